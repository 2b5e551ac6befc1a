namespace Zorvane.Engine.Ui;

/// <summary>
/// A root of widgets that fills the window. Spawn it; layers of a higher order draw above, and later ones among equals.
/// </summary>
public sealed class UiLayer(string name, int order = 0) : Widget(name)
{
    public int Order { get; } = order;

    protected override void OnLivenessChanged()
    {
        base.OnLivenessChanged();
        Canvas.Track(this);
    }
}
