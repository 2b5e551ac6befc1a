using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>How a widget was last painted. Bounds and clip are in pixels.</summary>
internal readonly record struct PaintRecord(Matrix3x2 Matrix, SKRect Bounds, SKRect Clip, Widget? RoundMask, float Opacity);
