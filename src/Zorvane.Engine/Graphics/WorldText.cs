using SkiaSharp;

namespace Zorvane.Engine.Graphics;

/// <summary>One outlined line of text over something in the world. It is painted once and reused until it changes.</summary>
public sealed class WorldText(string text, float size, Color color) : OverheadVisual
{
    private (string Text, Color Color, Color? Badge, float Scale, int Generation) _painted;
    private Vector4 _region;

    public string Text { get; set; } = text;
    public Color Color { get; set; } = color;
    public Color OutlineColor { get; init; } = new(16, 18, 38);

    /// <summary>The colour of a round plate behind the text.</summary>
    public Color? Badge { get; set; }

    public override SpriteLayer Layer => SpriteLayer.OverheadTexts;

    protected override void Draw(SpriteBatch batch, Vector2 centerInPixels)
    {
        if (Text.Length == 0)
            return;
        if (_painted != (Text, Color, Badge, batch.PixelScale, batch.Atlas.Generation))
        {
            _region = Paint(batch.Atlas, size * batch.PixelScale);
            _painted = (Text, Color, Badge, batch.PixelScale, batch.Atlas.Generation);
        }
        var pixels = new Vector2(_region.Z - _region.X, _region.W - _region.Y) * SpriteAtlas.Side;
        batch.AddOnScreen(centerInPixels - Vector2.Truncate(pixels / 2), pixels, _region, Color.White, Color.White);
    }

    private static SKColor ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private Vector4 Paint(SpriteAtlas atlas, float textSize)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), textSize);
        var textWidth = font.MeasureText(Text);
        var height = (int)(textSize * 1.6f) + 2;
        var width = Math.Clamp((int)(textWidth + textSize / 2), height, SpriteAtlas.Side);
        return atlas.Add(width, height, canvas =>
        {
            using var fill = new SKPaint { IsAntialias = true };
            using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            (outline.Color, outline.StrokeWidth) = (ToSkia(OutlineColor), textSize / 4);
            float x = (width - textWidth) / 2, y = MathF.Round(height / 2f + textSize * 0.36f);
            if (Badge is { } badge)
            {
                var plate = SKRect.Inflate(SKRect.Create(width, height), -textSize / 7, -textSize / 7);
                fill.Color = ToSkia(badge);
                canvas.DrawRoundRect(plate, plate.Height / 2, plate.Height / 2, outline);
                canvas.DrawRoundRect(plate, plate.Height / 2, plate.Height / 2, fill);
            }
            else
            {
                canvas.DrawText(Text, x, y, SKTextAlign.Left, font, outline);
            }
            fill.Color = ToSkia(Color);
            canvas.DrawText(Text, x, y, SKTextAlign.Left, font, fill);
        });
    }
}
