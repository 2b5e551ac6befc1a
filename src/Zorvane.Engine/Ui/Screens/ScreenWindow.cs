namespace Zorvane.Engine.Ui;

public abstract class ScreenWindow : Screen
{
    /// <summary>An ordinary window closes when another opens over it, unless it overrides this. Popups close nothing.</summary>
    protected internal virtual bool StaysOpenWhenCovered => false;
}

public abstract class ScreenWindow<TProperties> : ScreenWindow where TProperties : ScreenProperties, new()
{
    /// <summary>The record of the latest opening that had one; an empty one before that.</summary>
    protected TProperties Properties { get; private set; } = new();

    private protected sealed override void Store(ScreenProperties properties) => Properties = (TProperties)properties;
}
