/*
 * Stores colours as bytes but blends them as floats from 0 to 1, clamped and rounded on the way
 * back.
 */
namespace Zorvane.Engine.Core;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Red is the highest of the three bytes: 0xFF8000 gives 255, 128, 0, opaque.
    /// </summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color From(Vector4 unit) => new(Channel(unit.X), Channel(unit.Y), Channel(unit.Z), Channel(unit.W));

    public static Color Lerp(Color from, Color to, float blend) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(blend)));

    public Color WithAlpha(float alpha) => this with { A = Channel(alpha) };

    /// <summary>
    /// Giving white this colour's alpha keeps the transparency unchanged by the blend.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest: 0.5 gives 128, not 127.
    /// </summary>
    private static byte Channel(float unit) => (byte)(Maths.Clamp01(unit) * 255 + 0.5f);
}
