namespace Zorvane.Game.Tests.Characters;

/// <summary>A match of two that never ends, on a <see cref="Stage"/>. It is slow to start, so tests share it.</summary>
public sealed class Arena : IDisposable
{
    public Arena()
    {
        Players = Rig.StartOnTheGround(MatchSetup.Quiet, count: 2, subscribed: true);
        foreach (var player in Players) player.Do(Stage.Build);
    }

    public Rig Rig { get; } = new();
    public GameClient[] Players { get; }
    public GameClient Host => Players[0];
    public GameClient Guest => Players[1];

    public void Clear()
    {
        Rig.Rooms.Delay = Rig.Rooms.Jitter = Rig.Rooms.Loss = 0;
        foreach (var player in Players) player.Do(Stage.Clear);
        Rig.Sleep(0.3);
    }

    /// <summary>Stands up a character of the host's that does only what it is told, and gives its view id.</summary>
    public int Puppet(ZorvanePlayerType kind, float x, float z, Action<ZorvanePlayerConfig>? change = null)
    {
        var team = 0;
        foreach (var player in Players) team = player.Read(() => Stage.Enrol(kind, x, z, change));
        var id = Host.Read(() => Stage.Spawn(team));

        // Its parachute opens even at this height, and gives it a hop.
        Host.WaitUntil(() => Stage.Of(id).CharacterFlying.IsLanded);
        Rig.Sleep(0.1);
        Host.WaitUntil(() => Stage.Of(id).Body.IsGrounded);
        Guest.WaitUntil(() => Stage.Of(id).Entity.Position.Y < 0.01f);
        return id;
    }

    public int Fighter(float x, float z, Action<ZorvanePlayerConfig>? change = null) =>
        Puppet(ZorvanePlayerType.ZorvanePlayer, x, z, change);

    /// <summary>Lets the calls on their way arrive, then runs the assertions inside both games.</summary>
    public void Everywhere(Action check, double after = 0.1)
    {
        Rig.Sleep(after);
        foreach (var player in Players) player.Do(check);
    }

    public void Dispose() => Rig.Dispose();
}

[CollectionDefinition(nameof(Arena))]
public sealed class SharedArena : ICollectionFixture<Arena>;

/// <summary>Lambdas that run inside a game cannot reach a disposable test class, which keeps the arena out of them.</summary>
[Collection(nameof(Arena))]
public abstract class ArenaTests(Arena arena) : IDisposable
{
    protected Arena Arena => arena;
    protected GameClient Host => arena.Host;
    protected GameClient Guest => arena.Guest;

    public void Dispose()
    {
        arena.Clear();
        GC.SuppressFinalize(this);
    }
}
