namespace Zorvane.Engine.Graphics;

/// <summary>
/// Part of a display pinned to a point of the world. It keeps its size on screen, measured in units of the 1280×720 design,
/// and nothing in the world hides it.
/// </summary>
public abstract class OverheadVisual : SpriteVisual
{
    /// <summary>From where the entity appears to this part's centre; y runs down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float Range { get; init; } = 70;

    public sealed override void Draw(SpriteBatch batch)
    {
        var anchor = Entity.Position;
        if (Vector3.Distance(anchor, batch.Lens.Position) > Range || !batch.Lens.Project(anchor, out var place))
            return;
        // Whole pixels keep text sharp, and rounding the anchor first keeps the parts of one display together.
        if (place is { X: > -0.1f and < 1.1f, Y: > -0.1f and < 1.1f })
            Draw(batch, Vector2.Round(place * batch.Size) + Vector2.Round(Offset * batch.PixelScale));
    }

    protected abstract void Draw(SpriteBatch batch, Vector2 centerInPixels);
}
