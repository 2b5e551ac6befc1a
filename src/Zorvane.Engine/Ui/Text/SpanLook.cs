namespace Zorvane.Engine.Ui;

/// <summary>What markup can change within a text. Without a colour, a span takes the label's.</summary>
internal readonly record struct SpanLook(float Size, TextWeight Weight, Color? Color = null, bool IsStruck = false);
