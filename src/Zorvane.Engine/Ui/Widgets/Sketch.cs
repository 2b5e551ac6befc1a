namespace Zorvane.Engine.Ui;

/// <summary>A widget that a function draws afresh at each <see cref="Widget.Repaint()"/>, given its size.</summary>
public sealed class Sketch(Action<Pen, Vector2> draw) : Widget("Sketch")
{
    protected internal override bool Paints => true;

    protected internal override void Draw(Pen pen)
    {
        base.Draw(pen);
        draw(pen, Size);
    }
}
