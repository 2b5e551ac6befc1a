namespace Zorvane.Engine.Graphics;

/// <summary>An outlined bar over something in the world, filled from the left.</summary>
public sealed class WorldBar(Vector2 size, Color color) : OverheadVisual
{
    public float Value { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;
    public Color Color { get; set; } = color;
    public Color Background { get; init; } = new(16, 18, 38, 225);

    public override SpriteLayer Layer => SpriteLayer.OverheadBars;

    protected override void Draw(SpriteBatch batch, Vector2 centerInPixels)
    {
        var solid = SpriteAtlas.RegionOf(SpriteShape.Square);
        var inner = Vector2.Round(size * batch.PixelScale);
        var corner = centerInPixels - Vector2.Truncate(inner / 2);
        var edge = Math.Max(1, MathF.Round(batch.PixelScale));

        // Two crossed plates leave the corners notched, which reads as rounded at this size.
        var back = SpriteBatch.Ink(Background);
        Vector2 wide = new(edge * 2, edge), tall = new(edge, edge * 2);
        batch.AddOnScreen(corner - wide, inner + wide * 2, solid, back, back);
        batch.AddOnScreen(corner - tall, inner + tall * 2, solid, back, back);

        var shine = SpriteBatch.Ink(Color.Lerp(Color, Color.White, 0.4f));
        batch.AddOnScreen(corner, inner with { X = MathF.Ceiling(inner.X * Value) }, solid, shine, SpriteBatch.Ink(Color));
    }
}
