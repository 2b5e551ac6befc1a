namespace Zorvane.Engine.Core;

/// <summary>The keys and mouse buttons that the game and its widgets tell apart.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete, Shift, Control, F11,
    MouseLeft, MouseRight,
}
