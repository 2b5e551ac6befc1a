using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Loader;
using Zorvane.Protocol.Rooms;
using Zorvane.Server;
using Zorvane.Server.Rooms;

namespace Zorvane.Pilot.Harness;

/// <summary>
/// A real server on free ports with a temporary database, and any number of games stepped in lockstep against it. The clock
/// holds while a request is in flight and chance is seeded, so a run repeats.
/// </summary>
public sealed class Rig : IDisposable
{
    public const float FrameSeconds = Time.FixedStep;

    private readonly List<GameClient> _clients = [];
    private readonly ConcurrentQueue<string> _serverFaults = [];
    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private readonly int _seed;
    private Lazy<LocalServer> _server;
    private int _launched;

    public Rig(int seed = 1, Action<ServerSettings>? configure = null)
    {
        _seed = seed;
        var matches = new HostedMatches(Clock);
        Rooms = new(new Relay(matches: matches), seed);
        Settings = new() { DataFolder = Folder, Port = 0, Clock = Clock, OnError = _serverFaults.Enqueue, Matches = matches };
        configure?.Invoke(Settings);
        _server = new(() => LocalServer.Start(Settings));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorvane-").FullName;

    public SteppedClock Clock { get; } = new();

    public ServerSettings Settings { get; }

    /// <summary>Started on first use. It warms up beside the game, and early requests wait for it.</summary>
    public LocalServer Server => _server.Value;

    /// <summary>Carries the room traffic; set its delay, jitter and loss at any time.</summary>
    public MemoryNetwork Rooms { get; }

    /// <summary>Game seconds since the rig was built.</summary>
    public double Now => Rooms.Now;

    /// <summary>
    /// A running server to use in place of the rig's own. Games then run in real time, and reach rooms over UDP.
    /// </summary>
    public (string Host, int Port)? OutsideServer { get; init; }

    /// <summary>Runs the first client in the caller's own copy of the game, as a window needs.</summary>
    public bool IsUnisolated { get; init; }

    /// <summary>Called after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Saves the window to a file, when there is one.</summary>
    public Action<string>? SaveScreenshot { get; init; }

    /// <summary>Runs asynchronous work, such as a call on <see cref="Server"/>, from a synchronous test.</summary>
    public static T Await<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    public GameClient Start(Launch? launch = null)
    {
        launch ??= new();
        var name = launch.Profile ?? $"client{_launched + 1}";
        var context = IsUnisolated && _clients.Count == 0 ? AssemblyLoadContext.Default : new GameContext(name);
        var client = new GameClient(this, name, context);
        _clients.Add(client);
        client.Begin(launch, _seed + _launched++);
        return client;
    }

    /// <summary>Stops the server. The next game to start meets a new one, on other ports, with the same data.</summary>
    public void RestartServer()
    {
        StopServer();
        _server = new(() => LocalServer.Start(Settings));
    }

    /// <summary>One frame of every client.</summary>
    public void Step()
    {
        var seconds = OutsideServer is null ? FrameSeconds : WaitForRealTime();
        foreach (var client in _clients) client.HoldForBackgroundWork();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Rooms.Step(seconds);
        foreach (var client in _clients) client.StepAlone(seconds);
        if (_serverFaults.TryDequeue(out var fault)) throw new PilotException($"The server failed: {fault}");
        AfterFrame?.Invoke();
    }

    public void Sleep(double seconds)
    {
        for (var end = Now + seconds - 1e-4; Now < end;) Step();
    }

    /// <summary>Steps until the condition holds, for at most this many game seconds.</summary>
    public bool StepUntil(Func<bool> condition, double within)
    {
        for (var end = Now + within; Now < end; Step())
        {
            if (condition()) return true;
        }

        // Push events cross a real socket that nothing announces, and game seconds pass in no time: let them land.
        for (var grace = 0; grace < 10 && !condition(); grace++)
        {
            Thread.Sleep(30);
            Step();
        }
        return condition();
    }

    public void Dispose()
    {
        try
        {
            foreach (var client in _clients.ToArray()) client.Close();
        }
        finally
        {
            StopServer();
            Directory.Delete(Folder, recursive: true);
        }
    }

    internal void Forget(GameClient client) => _clients.Remove(client);

    private void StopServer()
    {
        if (_server.IsValueCreated) Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    private float WaitForRealTime()
    {
        var early = TimeSpan.FromSeconds(FrameSeconds) - _wallClock.Elapsed;
        if (early > TimeSpan.Zero) Thread.Sleep(early);
        var seconds = (float)_wallClock.Elapsed.TotalSeconds;
        _wallClock.Restart();
        return seconds;
    }
}
