namespace Zorvane.Engine.Core;

/// <summary>
/// Keyboard and mouse. The host reports what the devices do; it takes effect, in order, at the start of the next frame.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Reported = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Fresh = [];

    /// <summary>The drawing area in pixels, which is also the pointer's space: origin top left, y down.</summary>
    public static Vector2 ViewportSize { get; set; } = new(1280, 720);

    public static Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool HasFocus { get; set; } = true;

    public static bool IsShiftDown { get; private set; }

    public static bool IsControlDown { get; private set; }

    /// <summary>Sees each event first. A press that it answers with true never reaches the game.</summary>
    internal static Func<InputEvent, bool>? Interceptor { get; set; }

    /// <summary>Whether the key is held, and its press was not taken by a control.</summary>
    public static bool IsDown(Key key) => HasFocus && Held.Contains(key);

    /// <summary>Whether the key went down in this frame, and was not taken by a control.</summary>
    public static bool WasPressed(Key key) => Fresh.Contains(key);

    /// <summary>Report auto-repeat as further presses: fields use them, and the game sees only the first.</summary>
    public static void Press(Key key) => Reported.Enqueue(new(InputKind.Pressed, key));

    public static void Release(Key key) => Reported.Enqueue(new(InputKind.Released, key));

    public static void MovePointer(Vector2 pixel) => Reported.Enqueue(new(InputKind.Moved, Amount: pixel));

    /// <summary>Positive notches roll away from the user.</summary>
    public static void Scroll(float notches) => Reported.Enqueue(new(InputKind.Scrolled, Amount: new(0, notches)));

    public static void Type(string text) => Reported.Enqueue(new(InputKind.Typed, Text: text));

    internal static void BeginFrame()
    {
        Fresh.Clear();
        var before = Pointer;
        while (Reported.TryDequeue(out var happened))
        {
            Apply(happened);
            // Whatever a click sets off gets to finish its frame before the next click arrives.
            if (happened is { Kind: InputKind.Released, Key: Key.MouseLeft }) break;
        }
        PointerDelta = Pointer - before;
    }

    internal static void Reset()
    {
        Reported.Clear();
        Held.Clear();
        Fresh.Clear();
        (IsShiftDown, IsControlDown, HasFocus) = (false, false, true);
    }

    private static void Apply(InputEvent happened)
    {
        var (kind, key) = (happened.Kind, happened.Key);
        if (kind == InputKind.Moved) Pointer = happened.Amount;
        if (key == Key.Shift) IsShiftDown = kind == InputKind.Pressed;
        if (key == Key.Control) IsControlDown = kind == InputKind.Pressed;

        var taken = true;
        try { taken = Interceptor?.Invoke(happened) ?? false; }
        catch (Exception fault) { Log.Fault(fault); }

        if (kind == InputKind.Released) Held.Remove(key);
        else if (kind == InputKind.Pressed && !taken && Held.Add(key)) Fresh.Add(key);
    }
}
