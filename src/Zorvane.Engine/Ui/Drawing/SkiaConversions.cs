/*
 * Converts colours, truncating the scaled alpha to a byte, and matrices, transposed to suit Skia's
 * column vectors.
 */
using SkiaSharp;

namespace Zorvane.Engine.Ui;

public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float opacity = 1) =>
        new(color.R, color.G, color.B, (byte)(color.A * opacity));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
