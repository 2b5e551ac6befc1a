namespace Zorvane.Engine.Ui;

/// <summary>
/// The controller of a window or panel. It sits on the root widget of its view, which is active while it is open.
/// </summary>
public abstract class Screen : Behaviour
{
    public string ScreenId { get; internal set; } = "";

    public ScreenFrame Frame { get; internal set; } = null!;

    public bool IsOpen => Owner.IsActive;

    internal ScreenDepth Depth { get; set; }

    /// <summary>Closes the window, or hides the panel.</summary>
    public void Close() => Owner.SetActive(false);

    internal void Open(ScreenProperties? properties)
    {
        if (properties is not null) Store(properties);
        OnPropertiesSet();
        Owner.SetActive(true);
    }

    /// <summary>Once, when the frame is made, also for a screen that is never opened. Subscribe with ListenForLife.</summary>
    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }

    /// <summary>At every opening, before the screen is enabled; so it may start tweens, and routines only in OnEnabled.</summary>
    protected virtual void OnPropertiesSet() { }

    protected sealed override void OnCreated() => AddListeners();

    protected sealed override void OnDestroyed() => RemoveListeners();

    private protected virtual void Store(ScreenProperties properties) { }
}
