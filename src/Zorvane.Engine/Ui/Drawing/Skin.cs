namespace Zorvane.Engine.Ui;

/// <summary>The look of a box: a rounded face, with a border, a lip below for depth and a gloss as it asks.</summary>
public sealed record Skin(Color Fill, float Radius = 0)
{
    /// <summary>When set, the face shades from <see cref="Fill"/> at the top to this.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>How much of the box's height is a darker lip under the face.</summary>
    public float Depth { get; init; }

    /// <summary>The strength of the shine on the upper half, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The same look with the face's colours changed.</summary>
    public Skin Recoloured(Func<Color, Color> change) =>
        this with { Fill = change(Fill), FillBottom = FillBottom is { } bottom ? change(bottom) : null };

    /// <param name="pen">Draws at the box's top left corner.</param>
    /// <param name="size">The whole box, lip included.</param>
    /// <param name="sink">How far the face is pressed into the lip.</param>
    public void Draw(Pen pen, Vector2 size, float sink = 0)
    {
        var (width, height) = (size.X, size.Y - Depth);
        var radius = MathF.Min(Radius, MathF.Min(width, height) / 2);
        if (Depth > 0) pen.Rect(0, sink, width, size.Y - sink, (FillBottom ?? Fill).Darker(0.45f), radius);
        if (Fill.A > 0 || FillBottom is not null)
            pen.Rect(0, sink, width, height, FillBottom is { } bottom ? Ink.Down(Fill, bottom) : Fill, radius);
        if (Gloss > 0 && width > 8)
            pen.Rect(3, sink + 3, width - 6, height / 2 - 3, Color.White.WithAlpha(Gloss), MathF.Max(radius - 3, 0));
        if (BorderWidth <= 0) return;
        var inset = BorderWidth / 2;
        pen.Frame(inset, sink + inset, width - BorderWidth, height - BorderWidth, Border, BorderWidth,
            MathF.Max(radius - inset, 0));
    }
}
