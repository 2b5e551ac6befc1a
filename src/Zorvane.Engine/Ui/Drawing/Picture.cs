using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>Something an <see cref="Image"/> can show.</summary>
public abstract class Picture(Vector2 size)
{
    private const int FiltersKept = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [ThreadStatic] private static SKPaint? _paint;
    [ThreadStatic] private static Dictionary<Color, SKColorFilter>? _filters;

    /// <summary>Its own size, in design units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The picture as pixels, at about this size. The picture keeps the image; do not dispose of it.</summary>
    public abstract SKImage Rasterize(int width, int height);

    /// <summary>Stretches the picture over a rectangle, multiplied by a tint.</summary>
    public void Draw(Pen pen, SKRect target, Color tint)
    {
        var matrix = pen.Surface.TotalMatrix;
        var zoom = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var image = Rasterize((int)MathF.Round(target.Width * zoom), (int)MathF.Round(target.Height * zoom));
        _paint ??= new SKPaint();
        _paint.Color = (Color.White with { A = tint.A }).ToSkia(pen.Opacity);
        _paint.ColorFilter = FilterFor(tint with { A = 255 });
        pen.Surface.DrawImage(image, target, Smooth, _paint);
    }

    /// <summary>Filters are kept, because the minimap's tinted markers are drawn again in every frame.</summary>
    private static SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White) return null;
        if ((_filters ??= []).TryGetValue(tint, out var known)) return known;
        if (_filters.Count == FiltersKept) _filters.Clear();
        return _filters[tint] = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
    }
}
