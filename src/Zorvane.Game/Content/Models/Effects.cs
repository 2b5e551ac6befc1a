/*
 * Defines particle styles as shared values and offers ways to start some of them. Several are
 * copies of an earlier style with a few values changed, so an edit to Dust, DustCloud, Flames or
 * Sparks also reaches the styles built on it. Static fields are initialised from top to bottom, so
 * a base must stay above its copies. PickupBurst and DropClouds wrap a style in a new emitter for
 * the caller to attach, while Explode plays five styles at one point.
 */
using static Halvorn.Zorvane.Content.Paints;

namespace Halvorn.Zorvane.Content;

/// <summary>The look of a blow: after a delay an arc of colour, and perhaps a burst where it ends.</summary>
public sealed record BlowStyle(float Delay, Color Color, ParticleStyle? Burst = null);

/// <summary>The particles with which a match answers what happens in it.</summary>
public static class Effects
{
    /// <summary>
    /// FollowsEmitter keeps the flash at the muzzle if the weapon moves during its 0.09 seconds.
    /// </summary>
    public static readonly ParticleStyle MuzzleFlash = new()
    {
        Burst = 3, Seconds = 0.09f, Speed = 7, Direction = Vector3.UnitZ, Spread = 10, StartSize = 1.7f, EndSize = 0.9f,
        StartColor = Color.Hex(0xFFFDE0), EndColor = Yellow, Shape = SpriteShape.Star, FollowsEmitter = true,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Burst = 6, Seconds = 0.28f, Speed = 11, Spread = 100, Gravity = 14, Drag = 3, StartSize = 0.15f, EndSize = 0.05f,
        StartColor = Yellow, EndColor = Orange, Shape = SpriteShape.Disc, Stretch = 0.045f,
    };

    public static readonly ParticleStyle ImpactPuff = new()
    {
        Burst = 2, Seconds = 0.35f, Speed = 1.6f, Spread = 60, StartSize = 0.35f, EndSize = 0.9f,
        StartColor = Cream.WithAlpha(0.8f), Shape = SpriteShape.Puff,
    };

    public static readonly ParticleStyle Hurt = new()
    {
        Burst = 6, Seconds = 0.35f, Speed = 7, Drag = 5, Radius = 0.2f, StartSize = 0.75f, EndSize = 0.1f,
        StartColor = Color.Hex(0xFFF0C0), EndColor = Red, Shape = SpriteShape.Star,
    };

    public static readonly ParticleStyle Dust = new()
    {
        Rate = 11, Seconds = 0.55f, Speed = 0.9f, Spread = 70, Radius = 0.25f, StartSize = 0.35f, EndSize = 0.85f,
        StartColor = Cream.WithAlpha(0.7f), Shape = SpriteShape.Puff,
    };

    /// <summary>A landing, a death, a heavy blow.</summary>
    public static readonly ParticleStyle DustCloud = Dust with
    {
        Rate = 0, Burst = 14, Seconds = 0.7f, Speed = 6, Spread = 100, Drag = 4.5f, StartSize = 0.7f, EndSize = 1.5f,
        StartColor = Cream.WithAlpha(0.8f),
    };

    /// <summary>
    /// The negative gravity makes the flames rise, where the 14 of Sparks pulls those down.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Burst = 16, Seconds = 0.5f, Speed = 8, Drag = 5, Gravity = -5, StartSize = 1.7f, EndSize = 0.6f,
        StartColor = Orange, EndColor = Red.WithAlpha(0.3f), Shape = SpriteShape.Puff,
    };

    /// <summary>
    /// Slower than the flames and shorter-lived, 0.35 seconds against 0.5, so the bright core stays
    /// in their midst. Drag, rise and shape come from Flames.
    /// </summary>
    private static readonly ParticleStyle FlameCore = Flames with
    {
        Burst = 7, Seconds = 0.35f, Speed = 4.5f, StartSize = 1.5f, StartColor = Yellow.Lighter(0.35f), EndColor = Marigold,
    };

    /// <summary>
    /// Life and speed come from Dust: at a rate of 90 and 0.55 seconds each, about 50 puffs hang in
    /// the air at a time.
    /// </summary>
    public static readonly ParticleStyle RocketSmoke =
        Dust with { Rate = 90, Radius = 0.08f, StartColor = White.WithAlpha(0.8f) };

    /// <summary>
    /// Inherits the Rate of 0 from DustCloud, which makes it a single burst and not a stream.
    /// </summary>
    private static readonly ParticleStyle Smoke = DustCloud with
    {
        Burst = 10, Seconds = 1.3f, Speed = 9, Gravity = -2.5f, StartSize = 1.2f, EndSize = 2.8f,
        StartColor = Gunmetal.WithAlpha(0.7f),
    };

    /// <summary>
    /// A single ring without speed or variety: it stays where it is and only grows, from 1 to 7.
    /// </summary>
    private static readonly ParticleStyle ShockWave = new()
    {
        Burst = 1, Seconds = 0.35f, Speed = 0, Variety = 0, StartSize = 1, EndSize = 7, StartColor = Cream,
        Shape = SpriteShape.Ring, IsLevel = true,
    };

    private static readonly ParticleStyle Shrapnel = Sparks with { Burst = 18, Seconds = 0.6f, Speed = 17, Spread = 90 };

    private static readonly ParticleStyle Sparkle = new()
    {
        Burst = 16, Seconds = 0.65f, Speed = 7, Spread = 60, Drag = 2.5f, Gravity = 4, Radius = 0.4f, StartSize = 0.7f,
        StartColor = White, EndColor = Gold, Shape = SpriteShape.Star,
    };

    private static readonly ParticleStyle Clouds = new()
    {
        Burst = 10, Seconds = 4, Speed = 0.5f, Radius = 12, StartSize = 8, EndSize = 9, StartColor = White.WithAlpha(0.9f),
        Shape = SpriteShape.Glow, FollowsEmitter = true,
    };

    /// <summary>For a pickup to play when it has been collected.</summary>
    public static ParticleEmitter PickupBurst() => new(Sparkle);

    /// <summary>The clouds that a fighter falls out of.</summary>
    public static ParticleEmitter DropClouds() => new(Clouds) { PlaysOnEnable = true };

    /// <summary>
    /// The ring and the flame core last 0.35 seconds, the flames 0.5 and the shrapnel 0.6, while
    /// the smoke lingers for 1.3.
    /// </summary>
    public static void Explode(Vector3 position)
    {
        foreach (var style in (ReadOnlySpan<ParticleStyle>)[Smoke, ShockWave, Flames, FlameCore, Shrapnel])
            ParticleEmitter.Burst(style, position);
    }
}
