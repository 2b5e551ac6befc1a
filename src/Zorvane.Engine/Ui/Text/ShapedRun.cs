using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>Glyphs of one typeface with their places, at size 1.</summary>
internal sealed record ShapedRun(SKTypeface Typeface, ushort[] Glyphs, Vector2[] Places, float Width);
