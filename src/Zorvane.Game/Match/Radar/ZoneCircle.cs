namespace Halvorn.Zorvane.Match;

/// <summary>
/// The safe zone on a map, with all that is outside it tinted. It is drawn afresh, so its line keeps its width.
/// </summary>
public sealed class ZoneCircle() : Widget(nameof(ZoneCircle))
{
    /// <summary>The circle's width at a magnification of 1.</summary>
    public const float Diameter = 100;

    /// <summary>From the middle of the widget, with y up.</summary>
    public Vector2 Centre
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    public Vector2 Magnification
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    /// <summary>Where the circle was last drawn, which trails a shrinking zone by less than <see cref="RadarView.Slack"/>.</summary>
    private (Vector2 Centre, float Radius) _drawn;

    protected override bool Paints => true;

    protected override void Draw(Pen pen)
    {
        var (x, y, radius) = (Size.X / 2 + _drawn.Centre.X, Size.Y / 2 - _drawn.Centre.Y, _drawn.Radius);
        var beyond = Size.Length();
        pen.Surface.ClipRect(SkiaSharp.SKRect.Create(Size.X, Size.Y));
        pen.Ring(x, y, radius + beyond / 2, Theme.Colors.Violet.WithAlpha(0.5f), beyond);
        pen.Ring(x, y, radius, Theme.Colors.Pink, 4.5f).Ring(x, y, radius, Theme.Colors.Cream, 2);
    }

    private void Follow()
    {
        var radius = Magnification.X * Diameter / 2;
        if (Vector2.Distance(Centre, _drawn.Centre) < RadarView.Slack && Math.Abs(radius - _drawn.Radius) < RadarView.Slack)
            return;
        _drawn = (Centre, radius);
        Repaint();
    }
}
