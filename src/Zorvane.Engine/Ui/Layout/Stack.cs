namespace Zorvane.Engine.Ui;

/// <summary>Lines its children up along one axis.</summary>
public abstract class Stack(bool isHorizontal) : Widget(isHorizontal ? "Row" : "Column")
{
    public float Gap { get; set => Reshape(ref field, value); }

    /// <summary>Where the children lie when none grows and there is room to spare: 0 start, 0.5 middle, 1 end.</summary>
    public float Packing { get; set => Reshape(ref field, value); }

    protected override Vector2 MeasureContent(float available)
    {
        var (taken, shares) = Taken(available);
        var (along, across) = (taken, 0f);
        foreach (var child in Flow)
        {
            var grows = child.Growth > 0;
            var size = child.Measure(grows && isHorizontal ? MathF.Max(available - taken, 0) * child.Growth / shares : available);
            if (grows) along += Along(size);
            across = MathF.Max(across, isHorizontal ? size.Y : size.X);
        }
        return isHorizontal ? new(along, across) : new(across, along);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var (taken, shares) = Taken(room.X);
        var spare = MathF.Max(Along(room) - taken, 0);
        var at = shares > 0 ? 0 : spare * Packing;
        foreach (var child in Flow)
        {
            var length = child.Growth > 0 ? spare * child.Growth / shares : Along(child.Measure(room.X));
            if (isHorizontal) child.Arrange(corner + new Vector2(at, 0), room with { X = length });
            else child.Arrange(corner + new Vector2(0, at), room with { Y = length });
            at += length + Gap;
        }
    }

    private float Along(Vector2 size) => isHorizontal ? size.X : size.Y;

    /// <summary>The length used by gaps and by the children that do not grow, and the growth of those that do.</summary>
    private (float Length, float Shares) Taken(float available)
    {
        var (length, shares, count) = (0f, 0f, 0);
        foreach (var child in Flow)
        {
            if (count++ > 0) length += Gap;
            if (child.Growth > 0) shares += child.Growth;
            else length += Along(child.Measure(available));
        }
        return (length, shares);
    }
}
