using System.Diagnostics;
using Raylib_cs;

namespace Zorvane.Desktop.Windowing;

/// <summary>Reports the window's keyboard and mouse to the engine.</summary>
internal sealed unsafe class InputDevices
{
    private const uint TouchUpEvent = 14, TouchDownEvent = 15;

    private static readonly (KeyboardKey Device, Key Key)[] Keys =
    [
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control), (KeyboardKey.RightSuper, Key.Control),
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.F11, Key.F11),
    ];

    private readonly bool[] _heldKeys = new bool[Keys.Length];
    private readonly bool[] _heldButtons = new bool[2];
    private readonly Stopwatch _sinceTouched = Stopwatch.StartNew();
    private Vector2 _pointer;
    private bool _hadFocus;

    /// <summary>How long the player has done nothing.</summary>
    public TimeSpan Untouched => _sinceTouched.Elapsed;

    public void Read(float pixelsPerPoint)
    {
        // The library keeps only each button's last state, so a tap that begins and ends within one frame would vanish. But
        // every button event also overwrites that button's touch state: a touch planted before polling reveals a release.
        SetTouches(TouchDownEvent);
        Raylib.PollInputEvents();
        ReadOnlySpan<bool> wasReleased =
            [!Raylib.IsMouseButtonDown(MouseButton.Left), !Raylib.IsMouseButtonDown(MouseButton.Right)];
        SetTouches(TouchUpEvent);

        // Only changes count: without a window manager a window never gains the focus, and yet it gets the keys.
        if (_hadFocus != Raylib.IsWindowFocused())
            Input.HasFocus = _hadFocus = !_hadFocus;
        var (pointer, notches) = (Raylib.GetMousePosition(), Raylib.GetMouseWheelMoveV().Y);
        if (pointer != _pointer || notches != 0 || wasReleased.Contains(true))
            _sinceTouched.Restart();
        if (pointer != _pointer)
            Input.MovePointer((_pointer = pointer) * pixelsPerPoint);
        if (notches != 0)
            Input.Scroll(notches);
        ReadButton(MouseButton.Left, Key.MouseLeft, wasReleased[0]);
        ReadButton(MouseButton.Right, Key.MouseRight, wasReleased[1]);
        ReadKeys();
    }

    private static void SetTouches(uint eventType)
    {
        for (var button = 0; button < 2; button++)
        {
            var touch = new AutomationEvent { Type = eventType };
            touch.Params[0] = button;
            Raylib.PlayAutomationEvent(touch);
        }
    }

    private void ReadButton(MouseButton button, Key key, bool wasReleased)
    {
        ref var isHeld = ref _heldButtons[(int)button];
        bool isDown = Raylib.IsMouseButtonDown(button);
        if (!isHeld && (isDown || wasReleased))
            Input.Press(key);
        if (!isDown && (isHeld || wasReleased))
            Input.Release(key);
        isHeld = isDown;
    }

    private void ReadKeys()
    {
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(character));

        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            _sinceTouched.Restart();
            if (pressed == (int)KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            for (var i = 0; i < Keys.Length; i++)
            {
                if ((int)Keys[i].Device != pressed)
                    continue;
                _heldKeys[i] = true;
                Input.Press(Keys[i].Key);
            }
        }
        // Backwards, so that the modifiers are let go after the keys they modify.
        for (var i = Keys.Length - 1; i >= 0; i--)
        {
            if (!_heldKeys[i])
                continue;
            _heldKeys[i] = Raylib.IsKeyDown(Keys[i].Device);
            if (!_heldKeys[i])
                Input.Release(Keys[i].Key);
            else if (Raylib.IsKeyPressedRepeat(Keys[i].Device))
                Input.Press(Keys[i].Key);
        }
    }
}
