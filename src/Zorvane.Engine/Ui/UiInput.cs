/*
 * Routes input events to widgets and reports whether each is kept from the game. A left press
 * records the widget under the pointer; moves may turn that press into a drag, and the release
 * ends either one, as a click only if no drag began. This state is static, so there is one
 * hovered, one pressed and one dragged widget at a time. Keys and typed text go to the focused
 * field.
 */
namespace Zorvane.Engine.Ui;

/// <summary>Hands the pointer and the keyboard to the widgets before the game sees them.</summary>
public static class UiInput
{
    /// <summary>How far, in design units, a press may wander and still be a click.</summary>
    private const float DragThreshold = 6;

    private static Widget? _hovered;
    private static Widget? _pressed;
    private static Widget? _dragged;
    private static Vector2 _pressedAt;
    private static Vector2 _draggedAt;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Offered every key that no field takes. One that returns true keeps the key from the game.</summary>
    public static List<Func<Key, bool>> KeyFilters { get; } = [];

    /// <summary>
    /// Focused changes before the callbacks run, so both fields already see the new state.
    /// </summary>
    public static void Focus(TextField? field)
    {
        if (field == Focused) return;
        (var former, Focused) = (Focused, field);
        former?.OnFocusChanged(false);
        field?.OnFocusChanged(true);
    }

    /// <summary>
    /// The left button's cases must stand before the general press, which would otherwise treat it
    /// as a key. While a field has focus its answer is final, even when false, and the filters are
    /// not asked.
    /// </summary>
    internal static bool Intercept(InputEvent happened) => happened switch
    {
        { Kind: InputKind.Moved } => Move(),
        { Kind: InputKind.Pressed, Key: Key.MouseLeft } => Press(),
        { Kind: InputKind.Released, Key: Key.MouseLeft } => Release(),
        { Kind: InputKind.Scrolled } => Outwards(Canvas.HitTest(Input.Pointer), w => w.OnWheel(happened.Amount.Y)) is not null,
        { Kind: InputKind.Typed } => Focused?.Insert(happened.Text) ?? false,
        { Kind: InputKind.Pressed } => Focused?.HandleKey(happened.Key) ?? IsFiltered(happened.Key),
        _ => false,
    };

    // By index, because a filter that takes a key may well remove itself.
    private static bool IsFiltered(Key key) => KeyFilters.FindLastIndex(takes => takes(key)) >= 0;

    private static bool Move()
    {
        // Dividing by PixelsPerUnit makes the threshold independent of scale: at 2 pixels per
        // unit, 14 pixels are 7 units and pass it, while 10 are 5 and do not.
        var travel = (Input.Pointer - _pressedAt) / Canvas.PixelsPerUnit;
        if (_dragged is null && _pressed is { IsLive: true } pressed && travel.Length() > DragThreshold)
        {
            // The nearest usable widget that wants the drag gets it. If that is an ancestor, the
            // pressed widget is released without a click; if none does, the next move asks again.
            _dragged = Outwards(pressed, widget => widget.IsUsable && widget.TakesDrag(travel));
            if (_dragged is not null && _dragged != pressed) EndPress(isClick: false);
        }
        if (_dragged is { IsLive: true })
        {
            var point = _dragged.ToLocal(Input.Pointer);
            // Both points are converted now, so the step is in the widget's present coordinates.
            // The first step includes the travel since the press.
            _dragged.OnDrag(point, point - _dragged.ToLocal(_draggedAt));
            _draggedAt = Input.Pointer;
        }
        Hover(_dragged is null ? Canvas.HitTest(Input.Pointer) : null);
        return false;
    }

    private static bool Press()
    {
        // Ends a press whose release never arrived, so that its widget does not stay pressed.
        EndPress(isClick: false);
        var hit = Canvas.HitTest(Input.Pointer);
        Focus(hit is TextField { IsUsable: true } field ? field : null);
        Hover(hit);
        (_pressed, _dragged, _pressedAt, _draggedAt) = (hit, null, Input.Pointer, Input.Pointer);
        if (hit is { IsUsable: true }) hit.OnPress(hit.ToLocal(Input.Pointer));
        return hit is not null;
    }

    private static bool Release()
    {
        (var dragged, _dragged) = (_dragged, null);
        if (dragged is { IsDestroyed: false }) dragged.OnDragEnd();
        // Judged before EndPress clears the field: the pointer must still be over the widget that
        // was pressed.
        EndPress(isClick: dragged is null && _pressed is { IsUsable: true } && _pressed == Canvas.HitTest(Input.Pointer));
        Hover(null);
        return false;
    }

    /// <summary>
    /// The field is cleared before the callback, so a handler that leads back here cannot release
    /// the widget twice.
    /// </summary>
    private static void EndPress(bool isClick)
    {
        (var pressed, _pressed) = (_pressed, null);
        if (pressed is { IsDestroyed: false }) pressed.OnRelease(isClick);
    }

    private static void Hover(Widget? widget)
    {
        if (widget == _hovered) return;
        (var former, _hovered) = (_hovered, widget);
        if (former is { IsDestroyed: false }) former.OnHover(false);
        widget?.OnHover(true);
    }

    /// <summary>
    /// Climbs from the widget through its parents to the first that takes the event; null when none
    /// does or a parent is not a widget.
    /// </summary>
    private static Widget? Outwards(Widget? widget, Func<Widget, bool> takes) =>
        widget is null || takes(widget) ? widget : Outwards(widget.Parent as Widget, takes);
}
