/*
 * Carries four edge distances and sums opposite sides in Total: (1, 2, 3, 4) gives (4, 6).
 */
namespace Zorvane.Engine.Ui;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
