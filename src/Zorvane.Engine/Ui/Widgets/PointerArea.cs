namespace Zorvane.Engine.Ui;

/// <summary>A surface that reports presses and drags, in its own coordinates.</summary>
public sealed class PointerArea() : Control("PointerArea", null)
{
    public Signal<Vector2> Pressed { get; } = new();

    /// <summary>The point, and how far it moved. Without listeners, drags go to whatever the area lies in.</summary>
    public Signal<Vector2, Vector2> Dragged { get; } = new();

    public Signal Released { get; } = new();

    protected internal override void OnPress(Vector2 point) => Pressed.Raise(point);

    protected internal override bool TakesDrag(Vector2 direction) => Dragged.Count > 0;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Dragged.Raise(point, delta);

    protected internal override void OnRelease(bool isClick) => Released.Raise();
}
