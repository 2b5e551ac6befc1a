/*
 * The program plays two parts here. The driver starts a second copy of it under taskset, and an
 * environment variable tells that copy to serve the relay instead. The copy reports its port on
 * its first line of output and stops when its input is closed. In between, the driver joins all
 * players to their rooms, lets them settle, measures a period of play, waits for late calls and
 * turns the players' counters into figures.
 */
using System.Diagnostics;
using System.Net;
using Zorvane.Server.Rooms;

namespace Zorvane.Bench;

/// <summary>
/// Twenty-five full matches on one relay. It runs in a process of its own, held to two cores, so that its share of the
/// processor can be told.
/// </summary>
internal static class RelayBenchmark
{
    private const int Rooms = 25, PlayersPerRoom = 40, Threads = 2;
    private const string ServeVariable = "ZORVANE_BENCH_SERVES_RELAY";
    private const string Cores = "0,1";

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(20);

    public static void Run()
    {
        // The copy arrives here too, through Program and the name "relay"; without this test it
        // would start a further copy.
        if (Environment.GetEnvironmentVariable(ServeVariable) is not null)
        {
            ServeUntilInputEnds();
            return;
        }

        // On two cores of its own choosing, as a small server would have them; the runtime then sizes itself for two.
        using var relay = Process.Start(new ProcessStartInfo(
            "taskset", ["--cpu-list", Cores, "dotnet", typeof(RelayBenchmark).Assembly.Location, "relay"])
        {
            Environment = { [ServeVariable] = "1" },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // Blocks until the relay has its port, so no player dials too early.
        var port = int.Parse(relay.StandardOutput.ReadLine()!);
        // Players 0 to 39 share Match0, 40 to 79 Match1, and 960 to 999 Match24.
        var players = Enumerable.Range(0, Rooms * PlayersPerRoom)
            .Select(i => new RelayLoadPlayer(port, $"Match{i / PlayersPerRoom}", i)).ToArray();
        Drive(players, TimeSpan.FromSeconds(60), isPlaying: false, until: () => players.All(player => player.IsInRoom));
        Drive(players, TimeSpan.FromSeconds(1), isPlaying: false);

        // taskset replaces itself with dotnet under the same process id, so this is the relay's
        // own time, without the driver's load.
        var processorBefore = relay.TotalProcessorTime;
        Drive(players, Duration, isPlaying: true);
        relay.Refresh();
        // Processor time over wall time: 30 s spent in 20 s would be 1.5 cores.
        var cores = (relay.TotalProcessorTime - processorBefore) / Duration;
        // Each call is owed to the 39 others in the room. It is counted afresh at every use, so
        // the wait below sees it shrink.
        long LostCalls() => players.Sum(player => player.CallsSent * (PlayersPerRoom - 1L) - player.CallsReceived);
        Drive(players, TimeSpan.FromSeconds(5), isPlaying: false, until: () => LostCalls() == 0);

        var arrived = players.Sum(player => player.Delays.Sum());
        long Within(int milliseconds) => players.Sum(player => player.Delays.Take(milliseconds + 1).Sum());
        // Finds the smallest delay that covers 99% of arrivals. The last bucket also holds
        // everything slower, so First always finds one.
        Figure.Print("relay.p99_ms",
            Enumerable.Range(0, RelayLoadPlayer.LongestDelay + 1).First(ms => Within(ms) >= arrived * 0.99));
        Figure.Print("relay.lost_reliable", LostCalls());
        Figure.Print("relay.lost_states_percent",
            100 - 100.0 * arrived / players.Sum(player => player.StatesSent * (PlayersPerRoom - 1L)));
        Figure.Print("relay.cores", cores);
        foreach (var player in players) player.Dispose();
        relay.StandardInput.Close();
    }

    private static void ServeUntilInputEnds()
    {
        using var relay = new UdpRelay(IPAddress.Loopback, port: 0);
        Console.WriteLine(relay.Port);
        Console.In.ReadToEnd();
    }

    /// <summary>
    /// Each player belongs to one share of 500, so two threads never update the same player at
    /// once. The until test runs on both threads.
    /// </summary>
    private static void Drive(RelayLoadPlayer[] players, TimeSpan longest, bool isPlaying, Func<bool>? until = null)
    {
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(players.Chunk(players.Length / Threads), share =>
        {
            for (; clock.Elapsed < longest && until?.Invoke() != true; Thread.Sleep(1))
                foreach (var player in share) player.Update(isPlaying);
        });
    }
}
