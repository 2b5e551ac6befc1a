namespace Halvorn.Zorvane.Match;

/// <summary>
/// The safe zone on a map, with all that is outside it tinted. It is drawn afresh, so its line keeps its width.
/// </summary>
public sealed class ZoneCircle() : Widget(nameof(ZoneCircle))
{
    /// <summary>The circle's width at a magnification of 1.</summary>
    public const float Diameter = 100;

    /// <summary>From the middle of the widget, with y up.</summary>
    public Vector2 Centre { get; set => Repaint(ref field, value); }

    public Vector2 Magnification { get; set => Repaint(ref field, value); }

    protected override bool Paints => true;

    protected override void Draw(Pen pen)
    {
        var (x, y, radius) = (Size.X / 2 + Centre.X, Size.Y / 2 - Centre.Y, Magnification.X * Diameter / 2);
        var beyond = Size.Length();
        pen.Surface.ClipRect(SkiaSharp.SKRect.Create(Size.X, Size.Y));
        pen.Ring(x, y, radius + beyond / 2, Theme.Colors.Violet.WithAlpha(0.5f), beyond);
        pen.Ring(x, y, radius, Theme.Colors.Pink, 4.5f).Ring(x, y, radius, Theme.Colors.Cream, 2);
    }
}
