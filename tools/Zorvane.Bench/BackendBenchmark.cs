/*
 * Measures start-up time, throughput and latency of a local server on a temporary data folder.
 * MeasureAsync starts the server, seeds the accounts, then puts a read load and after it a write
 * load through LoadAsync. Both loads go through the local function Send, which shares one request
 * counter across all clients.
 */
using System.Diagnostics;
using System.Text;
using Zorvane.Server;
using Zorvane.Server.Accounts;

namespace Zorvane.Bench;

/// <summary>Ten thousand accounts read their records and report matches over HTTP, from clients in this same process.</summary>
internal static class BackendBenchmark
{
    private const int Accounts = 10_000;
    private const int Clients = 8;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Blocks until MeasureAsync is done, by which time the server has been disposed, so the folder
    /// is deleted only after that.
    /// </summary>
    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("zorvane-");
        try
        {
            Task.Run(() => MeasureAsync(folder.FullName)).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task MeasureAsync(string folder)
    {
        var clock = Stopwatch.StartNew();
        await using var server = LocalServer.Start(new ServerSettings { DataFolder = folder, Port = 0 });
        Figure.Print("backend.listening_ms", clock.Elapsed.TotalMilliseconds);
        await server.Ready;
        Figure.Print("backend.ready_ms", clock.Elapsed.TotalMilliseconds);

        var accounts = new List<(string Token, int Id)>();
        // Creates 20 accounts per change, so 500 changes in all. ToList makes the lazy query run
        // inside the change, while call is in use.
        while (accounts.Count < Accounts)
            accounts.AddRange(await server.ChangeAsync(call => Enumerable.Range(accounts.Count, 20)
                .Select(device => SeededPlayers.Create(call, $"device {device}", null, null, false))
                .Select(player => (player.token, int.Parse(player.playerBasicInfo.userId))).ToList()));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server.BackendOrigin) };
        var sent = 0;
        async Task Send(Func<int, HttpRequestMessage> build, bool isReport = false)
        {
            // Clients run in parallel, so the counter must be atomic. It runs on from reads to
            // writes and never repeats, which keeps each report's length distinct; the accounts
            // take turns, with request 10,000 falling on account 0.
            var number = Interlocked.Increment(ref sent);
            var (token, id) = accounts[number % Accounts];
            // A report is believed only for a match that the relay hosted with the player in it.
            if (isReport) server.Matches.Arrange([id], fighters: 40, monsters: 6, treasures: 1);
            using var request = build(number);
            request.Headers.Authorization = new("Bearer", token);
            using var response = await http.SendAsync(request);
            // A failed reply throws and ends the benchmark, so errors never count as throughput.
            response.EnsureSuccessStatusCode();
        }

        var reads = await LoadAsync(() => Send(_ => new(HttpMethod.Get, "api/v3/get-user-data")));
        var writes = await LoadAsync(() => Send(GameOver, isReport: true));
        Figure.Print("backend.reads_per_s", reads.Count / Measured.TotalSeconds);
        Figure.Print("backend.writes_per_s", writes.Count / Measured.TotalSeconds);
        // Takes the slower of the two loads. In a sorted list of 1,000 times the index is 990;
        // each list needs at least one entry.
        Figure.Print("backend.p99_ms", new[] { reads, writes }.Max(sorted => sorted[sorted.Count * 99 / 100]));
    }

    // Each report gives another length, or the server would take it for a repeat and write nothing.
    private static HttpRequestMessage GameOver(int number) => new(HttpMethod.Post, "api/v3/game-over")
    {
        Content = new StringContent($$"""
            {"match_type":"Solo","win_status":true,"totalOpponentsKilled":3,"totalMonsterKilled":2,
             "xpGainInCurrentMatch":90,"matchPlayDuration":"{{number}}"}
            """, Encoding.UTF8, "application/json"),
    };

    /// <summary>The milliseconds that each request after the warm-up took, in rising order.</summary>
    private static async Task<List<double>> LoadAsync(Func<Task> send)
    {
        var clock = Stopwatch.StartNew();
        // Each client sends its next request only after the last reply, so at most 8 are under
        // way. Each keeps its own list, which spares a lock.
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async _ =>
        {
            var times = new List<double>();
            for (var began = clock.Elapsed; began < WarmUp + Measured; began = clock.Elapsed)
            {
                await send();
                // The start decides: a request begun at 2.9 s is left out, one begun at 7.9 s
                // counts even if it ends after 8 s.
                if (began >= WarmUp) times.Add((clock.Elapsed - began).TotalMilliseconds);
            }

            return times;
        }));
        return [.. clients.SelectMany(times => times).Order()];
    }
}
