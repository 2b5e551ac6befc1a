using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Zorvane.Engine.Platform;
using Zorvane.Protocol.Backend;
using Zorvane.Protocol.Rooms;
using Zorvane.Server;

namespace Zorvane.Pilot.Harness;

/// <summary>
/// One running game without a window. Its statics are its own: reach them through <see cref="Do"/> and <see cref="Read"/>.
/// Waiting steps every client of the rig, and an exception that escapes from game code fails the call that was running.
/// </summary>
public sealed partial class GameClient : IDisposable
{
    public const double DefaultPatience = 30;

    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> _log = [];
    private readonly ConcurrentQueue<Exception> _faults = [];
    private readonly Crossing _inward;
    private readonly Crossing _outward = new(AssemblyLoadContext.Default);
    private readonly Action<float> _step;
    private readonly Func<int> _unfinishedWork;
    private bool _ownsRig;
    private bool _isClosed;

    internal GameClient(Rig rig, string name, AssemblyLoadContext context)
    {
        (Rig, Name, Wire, _inward) = (rig, name, new(() => rig.Now), new(context));
        _step = Inside(Cockpit.Step);
        _unfinishedWork = Inside(Cockpit.UnfinishedWork);
    }

    public Rig Rig { get; }

    public string Name { get; }

    public string ProfileFolder => Path.Combine(Rig.Folder, "profiles", Name);

    public Wire Wire { get; }

    /// <summary>The latest connection to the relay; cut it to lose the network.</summary>
    public MemoryLink? RoomLink { get; private set; }

    /// <summary>For benchmarks: what this game's latest frame took, and what it allocated.</summary>
    public (TimeSpan Time, long Bytes) LastFrameCost { get; private set; }

    public IReadOnlyCollection<string> LogLines => _log;

    public string Scene => Read(() => Scenes.Current);

    public PlayerInformationData SavedPlayer => Read(() => PlayerDataLocalStorage.GetPlayerInfo);

    public bool HasQuit => Read(() => Runtime.IsQuitting);

    public string Clipboard => Read(() => Device.Clipboard);

    public IReadOnlyList<string> OpenedLinks => Read(() => ((HeadlessDevice)Device.Current).OpenedLinks);

    /// <summary>
    /// What the machine says of its network. To lose traffic as well, use <see cref="Wire"/> and <see cref="RoomLink"/>.
    /// </summary>
    public bool IsOnline
    {
        set => Do(() => ((HeadlessDevice)Device.Current).Reachability = value ? Reachability.LocalNetwork : Reachability.None);
    }

    /// <summary>A game on a rig of its own. No frame has run yet, so the wire and the saves can still be arranged.</summary>
    public static GameClient Start(Launch? launch = null, int seed = 1, Action<ServerSettings>? configure = null)
    {
        var client = new Rig(seed, configure).Start(launch);
        client._ownsRig = true;
        return client;
    }

    /// <summary>Runs code inside this game. It may use captured variables, but not the harness's own objects.</summary>
    public void Do(Action code) => Call(code);

    /// <summary>Runs code inside this game and brings its result out: any data, but no scene object or behaviour.</summary>
    public T Read<T>(Func<T> code) => (T)_outward.Carry(Call(code))!;

    public void Sleep(double seconds) => Rig.Sleep(seconds);

    /// <summary>Waits for a condition that is tested inside this game.</summary>
    public void WaitUntil(
        Func<bool> condition, double within = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(Inside(condition), within, what);

    /// <summary>Starts again and goes on to the named scene, as `--scene` does, signed in where that scene needs it.</summary>
    public void OpenScene(string name, double within = DefaultPatience)
    {
        if (!Read(() => Scenes.Has(name))) throw new PilotException($"There is no scene \"{name}\".");
        Do(() =>
        {
            StartScene.Requested = name;
            Scenes.Load(SceneNames.Loading);
        });
        WaitScene(name, within);
    }

    public void WaitScene(string name, double within = DefaultPatience) =>
        WaitUntil(() => Scenes.Current == name, within, $"the scene {name}");

    /// <summary>Waits until any line written since the start contains the text.</summary>
    public void WaitLog(string text, double within = DefaultPatience) =>
        Await(() => HasLogged(text), within, $"the log line \"{text}\"");

    public bool HasLogged(string text) => _log.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Lets go of the lines kept so far, which a long run would otherwise count as the game's own memory.</summary>
    public void ForgetLog() => _log.Clear();

    /// <summary>Waits until a request for the path has been sent since the start, and gives the latest.</summary>
    public SeenRequest WaitRequest(string path, double within = DefaultPatience)
    {
        Await(() => Wire.To(path).Count > 0, within, $"a request for {path}");
        // The clock holds for its answer, which this frame hands to the game.
        Rig.Step();
        return Wire.To(path)[^1];
    }

    /// <summary>Ends this game, and its rig too when it has one of its own.</summary>
    public void Dispose()
    {
        if (_ownsRig) Rig.Dispose();
        else Close();
    }

    internal void Close()
    {
        if (_isClosed) return;
        _isClosed = true;
        Rig.Forget(this);
        Do(Cockpit.Shutdown);
        Wire.Dispose();
    }

    internal void Begin(Launch launch, int seed)
    {
        var settings = Rig.OutsideServer is var (host, port) ? new GameSettings { ServerHost = host, ServerPort = port } : new()
        {
            BackendOrigin = Rig.Server.BackendOrigin,
            SandboxOrigin = Rig.Server.SandboxOrigin,
            SigningKey = Rig.Server.SigningKey,
            PushKey = Rig.Settings.PushKey,
        };
        if (Rig.OutsideServer is null) Zorvane.Desktop.Hosting.EmbeddedServer.ShareGateways(Rig.Server.Gateways, settings);
        var (folder, size, firstScene) = (ProfileFolder, launch.Size, launch.FirstScene);
        Do(() =>
        {
            Rng.Seed(seed);
            Input.ViewportSize = size;
            ZorvaneGame.Configure(settings, folder);
        });
        var isStepped = Rig.OutsideServer is null;
        Inside(Cockpit.Connect)(Wire, isStepped ? Dial : null, isStepped ? Rig.Clock : TimeProvider.System, _log, _faults);

        if (launch.Player is { } given) SignIn(given, settings);
        Do(() =>
        {
            if (firstScene is not null) Scenes.Load(firstScene);
            if (firstScene != SceneNames.Loading) ZorvaneGame.SpawnLongLivedObjects();
        });
    }

    internal void StepAlone(float seconds)
    {
        Wire.ReleaseDue();
        HoldForBackgroundWork();
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _step(seconds);
        LastFrameCost = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        ThrowIfFaulted();
    }

    private IRoomLink Dial(int timeoutMilliseconds) => RoomLink = (MemoryLink)Rig.Rooms.Dial(timeoutMilliseconds);

    private void SignIn(GivenPlayer given, GameSettings settings)
    {
        var deviceId = Read(() => Device.Id);
        var player = Rig.Await(() => Rig.OutsideServer is null
            ? Rig.Server.SeedPlayerAsync(deviceId, given.Coins, given.Gems, given.Subscribed, given.Phone)
            : OutsideAccounts.RegisterGuestAsync(settings.BackendOrigin, deviceId, given));
        Do(() => JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(player));
    }

    internal void HoldForBackgroundWork()
    {
        if (Rig.OutsideServer is not null) return;
        var (began, spinner) = (Stopwatch.GetTimestamp(), new SpinWait());
        while (_unfinishedWork() > Wire.HeldCount)
        {
            if (Stopwatch.GetElapsedTime(began) > LongestHold) throw Failure("A request has been in flight for a real minute.");
            spinner.SpinOnce();
        }
    }

    private void Await(Func<bool> condition, double within, string what)
    {
        if (!Rig.StepUntil(condition, within)) throw Failure($"Waited {within:0.##} s in vain for {what}.");
    }

    private T Inside<T>(T code) where T : Delegate => (T)_inward.Carry(code)!;

    private object? Call(Delegate code)
    {
        var twin = (Delegate?)_inward.Carry(code) ?? throw new PilotException(
            "This lambda uses only members of a disposable object, which cannot enter the game. Copy them into locals first.");
        var result = twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (twin != code) Crossing.CopyCapturedVariables(twin.Target, code.Target);
        ThrowIfFaulted();
        return result;
    }

    private void ThrowIfFaulted()
    {
        if (!_faults.TryDequeue(out var first)) return;
        _faults.Clear();
        throw Failure($"The game threw {first}");
    }
}
