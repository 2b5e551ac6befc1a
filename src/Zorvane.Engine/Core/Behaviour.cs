namespace Zorvane.Engine.Core;

/// <summary>A piece of logic on a scene object. Override the moments you need.</summary>
public abstract class Behaviour
{
    private static readonly Dictionary<Type, Phases> PhasesByType = [];

    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isStarted;
    private Action? _undoWhenDisabled;
    private Action? _undoWhenDestroyed;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner, for a behaviour that lives in the 3D world.</summary>
    public Entity Entity => (Entity)Owner;

    /// <summary>The behaviour's own switch. See <see cref="IsRunning"/>.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner is { IsDestroyed: true };

    /// <summary>The loops of the runtime that hold this behaviour at the moment.</summary>
    internal Phases Listed { get; set; }

    /// <summary>
    /// Runs the routine's first step now. It ends when the object is deactivated; an inactive object runs none.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Scheduler.Start(new Routine(this, steps.GetEnumerator()));

    public void StopRoutines() => Scheduler.StopAll(job => job is Routine routine && routine.Behaviour == this);

    /// <summary>Calls back after game seconds, even when the object has been deactivated meanwhile.</summary>
    public DelayedCall After(float seconds, Action call) => Scheduler.Start(new DelayedCall(Owner, seconds, call));

    /// <inheritdoc cref="SceneObject.Animate(float, float, float, Action{float})"/>
    public Tween Animate(float from, float to, float seconds, Action<float> apply) => Owner.Animate(from, to, seconds, apply);

    public Tween Animate(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Owner.Animate(from, to, seconds, apply);

    /// <summary>Subscribes until this behaviour is next disabled, or destroyed.</summary>
    public void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate =>
        _undoWhenDisabled += Subscribe(signal, listener);

    /// <summary>Subscribes until this behaviour is destroyed.</summary>
    public void ListenForLife<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate =>
        _undoWhenDestroyed += Subscribe(signal, listener);

    /// <summary>The object entered the scene, active or not. All its behaviours and children are there.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>
    /// Once, before the first frame in which the behaviour runs; later than creation, so a caller can fill it first.
    /// </summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and tween.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Asked as the object enters the scene. False turns the whole object away before any callback.</summary>
    internal virtual bool Admit() => true;

    internal virtual void Release() { }

    internal void Create()
    {
        if (_isCreated || !Owner.IsInScene) return;
        _isCreated = true;
        Guard(static self => self.OnCreated());
    }

    internal void Refresh()
    {
        var running = _isCreated && _isEnabled && Owner.IsLive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Runtime.Enlist(this, OverriddenPhases() | (_isStarted ? 0 : Phases.Start));
            Guard(static self => self.OnEnabled());
        }
        else
        {
            Undo(ref _undoWhenDisabled);
            Guard(static self => self.OnDisabled());
        }
    }

    internal void Tick(Phases phase)
    {
        switch (phase)
        {
            case Phases.Start when !_isStarted && !Owner.IsDoomed:
                _isStarted = true;
                OnStart();
                break;
            case Phases.FixedStep when _isStarted: OnFixedStep(); break;
            case Phases.Frame when _isStarted: OnFrame(); break;
            case Phases.LateFrame when _isStarted: OnLateFrame(); break;
        }
    }

    internal void Finish()
    {
        if (_isCreated) Guard(static self => self.OnDestroyed());
        Undo(ref _undoWhenDisabled);
        Undo(ref _undoWhenDestroyed);
        Release();
    }

    private static Action Subscribe<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.Add(listener);
        return () => signal.Remove(listener);
    }

    private static void Undo(ref Action? undo)
    {
        undo?.Invoke();
        undo = null;
    }

    private void Guard(Action<Behaviour> callback)
    {
        try { callback(this); }
        catch (Exception fault) { Log.Fault(fault); }
    }

    /// <summary>Thousands of behaviours have nothing to do each frame; they stay out of the loops.</summary>
    private Phases OverriddenPhases()
    {
        if (PhasesByType.TryGetValue(GetType(), out var known)) return known;
        return PhasesByType[GetType()] =
            If(OnFixedStep, Phases.FixedStep) | If(OnFrame, Phases.Frame) | If(OnLateFrame, Phases.LateFrame);

        static Phases If(Action callback, Phases phase) => callback.Method.DeclaringType == typeof(Behaviour) ? 0 : phase;
    }
}
