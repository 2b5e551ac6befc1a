using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>Draws vector art. Paths are SVG path data; y points down and angles run clockwise in degrees.</summary>
public sealed class Pen(SKCanvas canvas)
{
    [ThreadStatic] private static SKPaint? _paint;

    public SKCanvas Surface { get; } = canvas;

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    public Pen Fill(string path, Ink ink) => Path(path, ink, 0);

    /// <summary>Strokes with round caps and joins.</summary>
    public Pen Stroke(string path, Ink ink, float width) => Path(path, ink, width);

    /// <summary>Fills a shape inside an outline, as stickers are drawn.</summary>
    public Pen Shape(string path, Ink ink, Color outline, float width) => Path(path, outline, width * 2).Path(path, ink, 0);

    public Pen Rect(float x, float y, float width, float height, Ink ink, float radius = 0) =>
        Frame(x, y, width, height, ink, 0, radius);

    public Pen Frame(float x, float y, float width, float height, Ink ink, float stroke, float radius = 0)
    {
        var box = SKRect.Create(x, y, width, height);
        Surface.DrawRoundRect(box, radius, radius, Paint(ink, box, stroke));
        return this;
    }

    public Pen Circle(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public Pen Ring(float x, float y, float radius, Ink ink, float width) => Oval(x, y, radius, radius, ink, width);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Ink ink, float stroke = 0)
    {
        var box = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        Surface.DrawOval(box, Paint(ink, box, stroke));
        return this;
    }

    /// <summary>Part of a ring, from an angle where 0 is straight up.</summary>
    public Pen Arc(float x, float y, float radius, float from, float sweep, Ink ink, float width)
    {
        var box = new SKRect(x - radius, y - radius, x + radius, y + radius);
        Surface.DrawArc(box, from - 90, sweep, false, Paint(ink, box, width));
        return this;
    }

    public Pen Line(float x1, float y1, float x2, float y2, Ink ink, float width)
    {
        Surface.DrawLine(x1, y1, x2, y2, Paint(ink, new SKRect(x1, y1, x2, y2).Standardized, width));
        return this;
    }

    public Pen Polygon(Ink ink, params IEnumerable<Vector2> corners) =>
        Fill($"M{string.Join(' ', corners.Select(corner => $"{corner.X:0.##} {corner.Y:0.##}"))}Z", ink);

    /// <summary>Writes text centred on a point.</summary>
    public Pen Text(string text, float x, float y, TextStyle style)
    {
        using var paragraph = new Paragraph(text, style, hasMarkup: false);
        paragraph.Draw(Surface, new Vector2(x, y) - paragraph.Size / 2, style.Color, Opacity);
        return this;
    }

    /// <summary>Draws a picture stretched over a rectangle.</summary>
    public Pen Picture(Picture picture, float x, float y, float width, float height)
    {
        picture.Draw(this, SKRect.Create(x, y, width, height), Color.White);
        return this;
    }

    /// <summary>Draws with the origin moved to a point, then turned and scaled.</summary>
    public Pen At(float x, float y, Action<Pen> draw, float turn = 0, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(Surface);
        Surface.Translate(x, y);
        Surface.RotateDegrees(turn);
        Surface.Scale(scale);
        draw(this);
        return this;
    }

    /// <summary>Draws the same thing several times round a point: petals, rays, teeth.</summary>
    public Pen Around(float x, float y, int count, Action<Pen> draw, float turn = 0)
    {
        for (var i = 0; i < count; i++) At(x, y, draw, turn + 360f * i / count);
        return this;
    }

    /// <summary>Draws only inside a path.</summary>
    public Pen Within(string path, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(Surface);
        using var shape = Parse(path);
        Surface.ClipPath(shape, antialias: true);
        draw(this);
        return this;
    }

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Bad path: {path}");

    private Pen Path(string path, Ink ink, float stroke)
    {
        using var shape = Parse(path);
        Surface.DrawPath(shape, Paint(ink, shape.TightBounds, stroke));
        return this;
    }

    private SKPaint Paint(Ink ink, SKRect box, float stroke)
    {
        _paint ??= new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        ink.Load(_paint, box, Opacity);
        _paint.IsStroke = stroke > 0;
        _paint.StrokeWidth = stroke;
        return _paint;
    }
}
