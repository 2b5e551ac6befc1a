namespace Zorvane.Engine.Core;

/// <summary>The scenes by name, and the root objects of the one that is loaded.</summary>
public static class Scenes
{
    /// <summary>A scene has been built. Its objects are created and enabled, and start in the next frame.</summary>
    public static readonly Signal<string> Loaded = new();

    /// <summary>The old scene has gone and the next is about to be built.</summary>
    public static readonly Signal Unloaded = new();

    internal static readonly List<SceneObject> RootList = [];

    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static string? _requested;
    private static double _loadedAt;

    /// <summary>The loaded scene's name; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>Game seconds since the current scene was loaded.</summary>
    public static double SecondsSinceLoad => Time.Elapsed - _loadedAt;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <param name="name">What <see cref="Load"/> calls it.</param>
    /// <param name="build">Spawns the scene's objects.</param>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Every scene that can be loaded, in the order of registration.</summary>
    public static IEnumerable<string> Names => Builders.Keys;

    public static bool Has(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the scene, even with itself, at the end of the frame.</summary>
    public static void Load(string name)
    {
        if (Builders.ContainsKey(name)) _requested = name;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>Puts an object into the scene. Its behaviours are created and enabled inside the call.</summary>
    public static T Spawn<T>(T root) where T : SceneObject
    {
        root.BecomeRoot();
        return root;
    }

    /// <summary>Puts a behaviour into the scene on an object of its own.</summary>
    public static T SpawnBehaviour<T>(T behaviour) where T : Behaviour
    {
        Spawn(new Entity(behaviour.GetType().Name).With(behaviour));
        return behaviour;
    }

    /// <summary>Every behaviour of a type, running or not. It walks the whole scene, so keep it out of frames.</summary>
    public static IEnumerable<T> FindAll<T>() =>
        RootList.SelectMany(root => root.Tree()).SelectMany(o => o.Behaviours).OfType<T>();

    internal static void DestroyAtEndOfFrame(SceneObject target) => Doomed.Enqueue(target);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (_requested is not { } name) return;
        _requested = null;
        DestroyRoots(root => !root.SurvivesScenes);
        Unloaded.Raise();
        (Current, _loadedAt) = (name, Time.Elapsed);
        try { Builders[name](); }
        catch (Exception fault) { Log.Fault(fault); }
        Loaded.Raise(name);
    }

    internal static void Clear()
    {
        DestroyRoots(_ => true);
        (_requested, Current) = (null, "");
    }

    private static void DestroyRoots(Predicate<SceneObject> which)
    {
        // Teardown may spawn more. Newest first, so that what was built on a scene's root controller goes before it.
        while (RootList.FindLast(which) is { } root) root.DestroyNow();
        DestroyDoomed();
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target)) target.DestroyNow();
    }
}
