namespace Zorvane.Engine.Graphics;

/// <summary>A shape lying level at its entity: a blob shadow, a team ring, a glow under a pickup.</summary>
public sealed class GroundSprite(SpriteShape shape, float radius, Color color) : SpriteVisual
{
    public float Radius { get; set; } = radius;
    public Color Color { get; set; } = color;
    public bool IsAdditive { get; init; }

    /// <summary>How far above the entity it floats, to clear road markings.</summary>
    public float Lift { get; init; } = 0.09f;

    public override SpriteLayer Layer => SpriteLayer.Ground;

    public override void Draw(SpriteBatch batch)
    {
        var world = Entity.WorldMatrix;
        var center = world.Translation + Vector3.UnitY * Lift;
        var reach = Radius * world.X.Length();
        if (batch.Lens.Sees(center, reach))
            batch.Add(center, Vector3.UnitX * reach, Vector3.UnitZ * reach, shape, SpriteBatch.Ink(Color, IsAdditive));
    }
}
