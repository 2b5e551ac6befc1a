namespace Zorvane.Engine.Graphics;

/// <summary>The white shapes that particles, lines and ground sprites are tinted from.</summary>
public enum SpriteShape
{
    /// <summary>A round spot that fades to nothing at its edge.</summary>
    Glow,
    Disc,
    Ring,
    Square,

    /// <summary>A four-pointed sparkle.</summary>
    Star,

    /// <summary>A lumpy cloud, for dust and smoke.</summary>
    Puff,

    /// <summary>A disc with a soft edge, for shadows.</summary>
    Blob,
}
