using System.Diagnostics;
using Halvorn.Zorvane.Frame;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Desktop.Windowing;
using Zorvane.Pilot.Harness;
using Zorvane.Pilot.Matches;

namespace Zorvane.Bench;

/// <summary>Ten whole matches in a row, on the two maps in turn, in a real window with the server in the same process.</summary>
internal static class MemoryBenchmark
{
    public const string Name = "memory";

    private const int Matches = 10;
    private const int StepsPerDrawing = 25;
    private const double Megabyte = 1 << 20;

    public static void Run()
    {
        using var window = GameWindow.Open(new WindowOptions { IsPaced = false });
        var steps = 0;
        using var rig = new Rig
        {
            IsUnisolated = true,
            AfterFrame = () =>
            {
                if (++steps % StepsPerDrawing == 0) window.Draw();
            },
        };
        GameClient[] players = [rig.Start(Launch.SignedIn())];
        players[0].WaitScene(SceneNames.MainMenu);
        players[0].Sleep(2);

        var (afterSecond, listeners) = (0.0, 0);
        for (var match = 1; match <= Matches; match++)
        {
            players.PlayOut(new MatchSetup(Map: match % 2 == 1 ? RoomEnums.Map.Dhaka : RoomEnums.Map.Chattogram), seed: match);
            players.LeaveMatch();
            // The harness keeps every line that the game logs, and a match logs about a megabyte of them.
            foreach (var player in players) player.ForgetLog();
            players[0].Sleep(3);
            if (match == 1) Figure.Print("load.first_match_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
            if (match == 2) (afterSecond, listeners) = (Settled(), Hubs.Listeners().Values.Sum());
        }

        var afterLast = Settled();
        Figure.Print("load.after_second_match_mb", afterSecond);
        Figure.Print("load.after_tenth_match_mb", afterLast);
        Figure.Print("load.growth_percent", (afterLast / afterSecond - 1) * 100);
        Figure.Print("load.listeners_left", Hubs.Listeners().Values.Sum() - listeners);
        Figure.Print("load.peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

        // The resident size once garbage, and the graphics memory that hangs on it, has been given back.
        double Settled()
        {
            for (var round = 0; round < 2; round++)
            {
                GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                GC.WaitForPendingFinalizers();
                window.Draw();
            }
            return Environment.WorkingSet / Megabyte;
        }
    }
}
