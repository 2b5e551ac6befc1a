namespace Zorvane.Engine.Ui;

public abstract class ScreenPanel : Screen;

public abstract class ScreenPanel<TProperties> : ScreenPanel where TProperties : ScreenProperties, new()
{
    /// <summary>The record of the latest showing that had one; an empty one before that.</summary>
    protected TProperties Properties { get; private set; } = new();

    private protected sealed override void Store(ScreenProperties properties) => Properties = (TProperties)properties;
}
