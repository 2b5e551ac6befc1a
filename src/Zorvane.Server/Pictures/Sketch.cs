using SkiaSharp;

namespace Zorvane.Server.Pictures;

/// <summary>One filled outline of a drawing: a colour, and a path in SVG notation within a square of 100.</summary>
internal sealed record Shape(string Fill, string Path);

/// <summary>A picture being drawn.</summary>
internal sealed class Sketch(int width, int height) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
    private readonly SKPaint paint = new() { IsAntialias = true };

    private SKCanvas Canvas => surface.Canvas;

    /// <summary>Fills the picture with a sunburst, as on the back of a rickshaw.</summary>
    public void Burst(string colour, float x, float y)
    {
        const int Rays = 14;
        Canvas.Clear(SKColor.Parse(colour));
        paint.Color = SKColors.White.WithAlpha(26);
        var reach = SKRect.Create(x - width - height, y - width - height, 2 * (width + height), 2 * (width + height));
        for (var ray = 0; ray < Rays; ray++) Canvas.DrawArc(reach, ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }

    /// <summary>Makes the whole picture transparent, for a drawing that is not on a ground of its own.</summary>
    public void Clear() => Canvas.Clear(SKColors.Transparent);

    public void Disc(string colour, float x, float y, float radius) => Canvas.DrawCircle(x, y, radius, Ink(colour));

    /// <summary>Draws shapes into the square of this size around a centre.</summary>
    public void Draw(IEnumerable<Shape> shapes, float x, float y, float size)
    {
        Canvas.Save();
        Canvas.Translate(x - size / 2, y - size / 2);
        Canvas.Scale(size / 100);
        foreach (var shape in shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path);
            Canvas.DrawPath(path, Ink(shape.Fill));
        }

        Canvas.Restore();
    }

    /// <summary>One centred, bold line, made smaller if it would be wider than <paramref name="room"/>.</summary>
    public void Write(string text, string colour, float x, float baseline, float size, float room)
    {
        using var face = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold);
        using var font = new SKFont(face, size) { SkewX = -0.12f };
        font.Size *= Math.Min(1, room / Math.Max(1, font.MeasureText(text)));
        Canvas.DrawText(text, x, baseline + font.Size / 16, SKTextAlign.Center, font, Ink("#50000000"));
        Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, Ink(colour));
    }

    /// <summary>A scalloped border along the top and bottom edges.</summary>
    public void Scallop(string colour, float radius)
    {
        for (var x = radius; x < width + radius; x += 2 * radius)
        {
            Disc(colour, x, 0, radius);
            Disc(colour, x, height, radius);
        }
    }

    public Reply ToReply()
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return new Reply(StatusCodes.Status200OK, "image/png", png.ToArray());
    }

    public void Dispose()
    {
        paint.Dispose();
        surface.Dispose();
    }

    private SKPaint Ink(string colour)
    {
        paint.Color = SKColor.Parse(colour);
        return paint;
    }
}
