namespace Zorvane.Engine.Graphics;

/// <summary>A visual made of a few unlit quads, drawn together with all the others.</summary>
public abstract class SpriteVisual : Visual
{
    public abstract SpriteLayer Layer { get; }

    public abstract void Draw(SpriteBatch batch);
}

/// <summary>Sprites are drawn layer by layer, in this order.</summary>
public enum SpriteLayer
{
    Ground,
    Air,
    OverheadBars,
    OverheadTexts,
}
