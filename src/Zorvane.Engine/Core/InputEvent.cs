namespace Zorvane.Engine.Core;

public enum InputKind { Pressed, Released, Moved, Scrolled, Typed }

/// <summary>One thing a device did. <paramref name="Amount"/> is the pointer's place, or the wheel's notches in y.</summary>
public readonly record struct InputEvent(InputKind Kind, Key Key = default, Vector2 Amount = default, string Text = "");
