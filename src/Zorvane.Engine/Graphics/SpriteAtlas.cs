/*
 * Paints the fixed shapes into the top row once, then lets Add hand out the space below in
 * shelves, left to right and top to bottom. When no room is left, Add starts again under the
 * shapes and raises Generation, so a caller that keeps regions must compare it and paint again.
 * ChangedRows widens with each painting until it is set back from outside.
 */
using SkiaSharp;

namespace Zorvane.Engine.Graphics;

/// <summary>The one picture behind every sprite and overhead text, so that all of them are a single draw.</summary>
public sealed class SpriteAtlas : IDisposable
{
    public const int Side = 1024;
    /// <summary>
    /// The top row has room for Side / Cell = 8 shapes, placed by their enum value.
    /// </summary>
    private const int Cell = 128;
    private const float Radius = 60;

    private readonly SKCanvas _canvas;
    /// <summary>
    /// With _y, the next free spot on the current shelf; the rows above Cell belong to the shapes.
    /// </summary>
    private int _x;
    private int _y = Cell;
    private int _shelfHeight;

    public SpriteAtlas()
    {
        _canvas = new SKCanvas(Pixels);
        _canvas.Clear();
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            _canvas.Save();
            _canvas.Translate(((int)shape + 0.5f) * Cell, Cell / 2);
            Paint(shape);
            _canvas.Restore();
        }
    }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKBitmap Pixels { get; } = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Changes when the atlas was full and started afresh: regions from before are then void.</summary>
    public int Generation { get; private set; } = 1;

    /// <summary>The rows painted since the renderer last took them.</summary>
    public (int From, int To) ChangedRows { get; set; } = (0, Side);

    /// <summary>Left, top, right and bottom of a shape, as fractions of the atlas.</summary>
    public static Vector4 RegionOf(SpriteShape shape)
    {
        // The square is solid from 4 to 124 in its cell, so sampling only 32 to 96 keeps the
        // transparent border out of the quad.
        var inset = shape == SpriteShape.Square ? Cell / 4 : 2;
        return new Vector4((int)shape * Cell + inset, inset, ((int)shape + 1) * Cell - inset, Cell - inset) / Side;
    }

    /// <summary>Paints something into free space and returns its region.</summary>
    public Vector4 Add(int width, int height, Action<SKCanvas> paint)
    {
        // Wrapping comes first, as it moves _y down and can itself cause the overflow tested next.
        // At most 1024 by 896 pixels fit.
        if (_x + width > Side)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_y + height > Side)
            (_x, _y, _shelfHeight, Generation) = (0, Cell, 0, Generation + 1);

        _canvas.Save();
        _canvas.Translate(_x, _y);
        // Without the clip, Clear would wipe the whole atlas; with it, only what an earlier
        // generation left here goes.
        _canvas.ClipRect(SKRect.Create(width, height));
        _canvas.Clear();
        paint(_canvas);
        _canvas.Restore();

        // An empty range becomes (Side, 0), so that Min and Max take over the new rows alone.
        var (from, to) = ChangedRows.To > ChangedRows.From ? ChangedRows : (Side, 0);
        ChangedRows = (Math.Min(from, _y), Math.Min(Side, Math.Max(to, _y + height)));
        var region = new Vector4(_x, _y, _x + width, _y + height) / Side;
        (_x, _shelfHeight) = (_x + width, Math.Max(_shelfHeight, height));
        return region;
    }

    public void Dispose()
    {
        _canvas.Dispose();
        Pixels.Dispose();
    }

    private void Paint(SpriteShape shape)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        switch (shape)
        {
            case SpriteShape.Glow:
                FadingDisc(paint, middle: 0.35f, alpha: 150);
                break;
            case SpriteShape.Blob:
                FadingDisc(paint, middle: 0.6f, alpha: 225);
                break;
            case SpriteShape.Disc:
                _canvas.DrawCircle(0, 0, Radius, paint);
                break;
            case SpriteShape.Ring:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 10);
                _canvas.DrawCircle(0, 0, Radius - 5, paint);
                break;
            case SpriteShape.Square:
                _canvas.DrawRect(-Radius, -Radius, Radius * 2, Radius * 2, paint);
                break;
            case SpriteShape.Star:
                using (var star = SKPath.ParseSvgPathData("M0 -60Q9 -9 60 0Q9 9 0 60Q-9 9 -60 0Q-9 -9 0 -60Z"))
                    _canvas.DrawPath(star, paint);
                break;
            case SpriteShape.Puff:
                // Five lumps about a fifth of a turn (1.26 radians) apart; the largest reach 27 +
                // 32 = 59, just inside Radius.
                for (var lump = 0; lump < 5; lump++)
                    _canvas.DrawCircle(MathF.Sin(lump * 1.26f) * 27, MathF.Cos(lump * 1.26f) * 27, 32 - lump % 3 * 2, paint);
                break;
        }
    }

    private void FadingDisc(SKPaint paint, float middle, byte alpha)
    {
        // Alpha runs from 255 through the given value at the middle stop to 0 at the rim: for
        // Glow, 150 at 0.35 * 60 = 21 pixels from the centre.
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(default, Radius, colors, [0, middle, 1], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        _canvas.DrawCircle(0, 0, Radius, paint);
    }
}
