/*
 * Keeps a static list of living hubs, each with its own table of signals by event name. Hubs join
 * when created and leave when destroyed, and the static calls use the earliest one left. Raising a
 * name that nobody has listened to does nothing.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The string-keyed hub of the older screens. A scene that uses it holds one, and its listeners go with that scene.
/// </summary>
public sealed class EventManager : Behaviour
{
    private static readonly List<EventManager> Hubs = [];

    private readonly Dictionary<string, Signal<EventParam>> _eventDictionary = [];

    public static EventManager? instance
    {
        get
        {
            if (Hubs.Count == 0) Log.Error("There needs to be one active EventManager on an object of the scene.");
            return Hubs.FirstOrDefault();
        }
    }

    public static void StartListening(string eventName, Action<EventParam> listener)
    {
        if (instance is not { } hub) return;
        // Keeps a signal that is already there, so earlier listeners are not lost.
        hub._eventDictionary.TryAdd(eventName, new());
        hub._eventDictionary[eventName].Add(listener);
    }

    /// <summary>
    /// Reads the list directly, so a listener leaving after its hub is gone logs no error.
    /// </summary>
    public static void StopListening(string eventName, Action<EventParam> listener) =>
        Hubs.FirstOrDefault()?._eventDictionary.GetValueOrDefault(eventName)?.Remove(listener);

    public static void TriggerEvent(string eventName, EventParam eventParam) =>
        instance?._eventDictionary.GetValueOrDefault(eventName)?.Raise(eventParam);

    protected override void OnCreated() => Hubs.Add(this);

    protected override void OnDestroyed() => Hubs.Remove(this);
}
