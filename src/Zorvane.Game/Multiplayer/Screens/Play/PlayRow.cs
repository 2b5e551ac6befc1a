namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The play panel's controls in a row against the right, ending with the battle button. Where the row would reach into the
/// room kept free along the bottom on its left, as on a canvas narrower than the design, the others move onto a line of
/// their own above the battle button.
/// </summary>
/// <param name="keptFree">How much of the canvas's width, from the left, the row leaves to what lies there.</param>
internal sealed class PlayRow(float gap, float keptFree) : Widget(nameof(PlayRow))
{
    protected override Vector2 MeasureContent(float available)
    {
        var (others, last) = Lines(available);
        var between = others.X > 0 ? gap : 0;
        return Stacks(others, last)
            ? new(MathF.Max(others.X, last.X), others.Y + between + last.Y)
            : new(others.X + between + last.X, MathF.Max(others.Y, last.Y));
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var (others, last) = Lines(room.X);
        var stacks = Stacks(others, last);
        var (count, index) = (0, 0);
        foreach (var _ in Flow) count++;

        var x = room.X - others.X - (stacks || others.X == 0 ? 0 : gap + last.X);
        var line = stacks ? others.Y : room.Y;
        foreach (var child in Flow)
        {
            var width = child.Measure(room.X).X;
            if (++index < count)
            {
                child.Arrange(corner + new Vector2(x, 0), new(width, line));
                x += width + gap;
            }
            else
            {
                var height = stacks ? last.Y : room.Y;
                child.Arrange(corner + new Vector2(room.X - width, room.Y - height), new(width, height));
            }
        }
    }

    private bool Stacks(Vector2 others, Vector2 last) =>
        others.X > 0 && keptFree + others.X + gap + last.X > Canvas.Size.X;

    /// <summary>The size of the controls before the last, side by side, and of the last.</summary>
    private (Vector2 Others, Vector2 Last) Lines(float available)
    {
        var (others, last, count) = (Vector2.Zero, Vector2.Zero, 0);
        foreach (var child in Flow)
        {
            if (count++ > 0) others = new(others.X + (others.X > 0 ? gap : 0) + last.X, MathF.Max(others.Y, last.Y));
            last = child.Measure(available);
        }
        return (others, last);
    }
}
