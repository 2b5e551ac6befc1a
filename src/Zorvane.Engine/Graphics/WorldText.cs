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

    /// <summary>The height in pixels under which the letters are never painted, however small the window.</summary>
    public float SmallestPixels { get; init; }

    /// <summary>The height of the letters in pixels, as last painted.</summary>
    public float PaintedSize { get; private set; }

    public override SpriteLayer Layer => SpriteLayer.OverheadTexts;

    protected override void Draw(SpriteBatch batch, Vector2 centerInPixels)
    {
        if (Text.Length == 0)
            return;
        if (_painted != (Text, Color, Badge, batch.PixelScale, batch.Atlas.Generation))
        {
            _region = Paint(batch.Atlas, PaintedSize = MathF.Max(size * batch.PixelScale, SmallestPixels));
            _painted = (Text, Color, Badge, batch.PixelScale, batch.Atlas.Generation);
        }
        var pixels = new Vector2(_region.Z - _region.X, _region.W - _region.Y) * SpriteAtlas.Side;
        batch.AddOnScreen(centerInPixels - Vector2.Truncate(pixels / 2), pixels, _region, Color.White, Color.White);
    }

    private Vector4 Paint(SpriteAtlas atlas, float textSize)
    {
        var edge = textSize / 8;
        var outline = Badge is null ? edge : 0;
        var style = new TextStyle(textSize, Color, TextWeight.Bold) { Outline = OutlineColor, OutlineWidth = outline };
        using var line = new Paragraph(Text, style, hasMarkup: false);
        var height = (int)(textSize * 1.6f) + 2;
        var width = Math.Min(Math.Max((int)(line.Size.X + textSize / 2), height), SpriteAtlas.Side);
        return atlas.Add(width, height, canvas =>
        {
            if (Badge is { } badge)
            {
                new Pen(canvas).Rect(0, 0, width, height, OutlineColor, height / 2f)
                    .Rect(edge, edge, width - edge * 2, height - edge * 2, badge, height / 2f - edge);
            }
            line.Draw(canvas, Vector2.Round((new Vector2(width, height) - line.Size) / 2), Color);
        });
    }
}
