namespace Halvorn.Zorvane.Frame;

public interface ILoom
{
    /// <summary>Runs <paramref name="action"/> on the main thread in the next frame. May be called from any thread.</summary>
    void QueueOnMainThread(Action action);
}

/// <summary>The way from other threads to the main one. Until the first dispatcher exists, what is queued is dropped.</summary>
public sealed class SceneLoomThreadDispatcher : Singleton<SceneLoomThreadDispatcher>
{
    private static readonly ILoom NullLoom = new DroppingLoom();
    private static volatile LoomDispatcher? _loom;

    public static ILoom Loom => _loom ?? NullLoom;

    protected override void OnCreated() => _loom ??= new();

    protected override void OnFrame() => _loom?.Update();

    private sealed class DroppingLoom : ILoom
    {
        public void QueueOnMainThread(Action action) { }
    }

    private sealed class LoomDispatcher : ILoom
    {
        private readonly List<Action> _queuedActions = [];
        private readonly List<Action> _actionsToRun = [];

        public void QueueOnMainThread(Action action)
        {
            lock (_queuedActions) _queuedActions.Add(action);
        }

        public void Update()
        {
            _actionsToRun.Clear();
            lock (_queuedActions)
            {
                _actionsToRun.AddRange(_queuedActions);
                _queuedActions.Clear();
            }
            foreach (var action in _actionsToRun)
            {
                try
                {
                    action();
                }
                catch (Exception failure)
                {
                    Log.Fault(failure);
                }
            }
        }
    }
}
