using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>What a <see cref="Pen"/> fills with: a colour, to which one converts by itself, or a gradient.</summary>
public readonly struct Ink
{
    private readonly Color _color;
    private readonly Func<SKRect, SKShader>? _gradient;

    private Ink(Color color, Func<SKRect, SKShader>? gradient) => (_color, _gradient) = (color, gradient);

    public static implicit operator Ink(Color color) => new(color, null);

    /// <summary>From the top of the shape to its bottom.</summary>
    public static Ink Down(params Color[] stops) => new(Color.White, box =>
        SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), ToSkia(stops), SKShaderTileMode.Clamp));

    /// <summary>From the left of the shape to its right.</summary>
    public static Ink Across(params Color[] stops) => new(Color.White, box =>
        SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), ToSkia(stops), SKShaderTileMode.Clamp));

    /// <summary>From the middle of the shape outwards.</summary>
    public static Ink Radial(params Color[] stops) => new(Color.White, box => SKShader.CreateRadialGradient(
        new(box.MidX, box.MidY), MathF.Max(box.Width, box.Height) / 2, ToSkia(stops), SKShaderTileMode.Clamp));

    internal void Load(SKPaint paint, SKRect box, float opacity)
    {
        paint.Color = _color.ToSkia(opacity);
        using var shader = _gradient?.Invoke(box);
        paint.Shader = shader;
    }

    private static SKColor[] ToSkia(Color[] stops) => Array.ConvertAll(stops, stop => stop.ToSkia());
}
