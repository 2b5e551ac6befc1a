using System.Globalization;
using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>One line that the player edits. While it has the focus it swallows the keys.</summary>
public sealed class TextField(TextStyle style, Action<string>? onChanged = null) : Control("TextField", onChanged)
{
    private const float BlinkSeconds = 0.53f;

    private string _text = "";
    private int _caret;
    private int _selectionStart;
    private float _scroll;
    private bool _isCaretLit;
    private Tween? _blink;

    /// <summary>Raised for every change, whether the player or the code made it.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>The field lost the focus, by Enter, Tab, Escape or a click elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    public Signal<string> Submitted { get; } = new();

    /// <summary>Code may assign any text; the limit and the digit rule bind only the player.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (value != _text) Change(value, value.Length);
        }
    }

    public TextStyle Style { get; set => Reshape(ref field, value); } = style;

    public string Placeholder { get; set => Repaint(ref field, value); } = "";

    public Color PlaceholderColor { get; set => Repaint(ref field, value); } = style.Color.WithAlpha(0.55f);

    /// <summary>The colour of caret, selection and the focused border.</summary>
    public Color Accent { get; set; } = style.Color;

    public TextAlign Align { get; set => Repaint(ref field, value); }

    /// <summary>The most characters the player can enter; 0 for no limit.</summary>
    public int Limit { get; set; }

    public bool IsDigitsOnly { get; set; }

    public bool IsLocked { get => !IsInteractable; set => IsInteractable = !value; }

    public bool HasFocus => UiInput.Focused == this;

    protected internal override bool Paints => true;

    private Range Selection => Math.Min(_caret, _selectionStart)..Math.Max(_caret, _selectionStart);

    private float Room => MathF.Max(Size.X - Padding.Total.X, 0);

    public void Focus() => UiInput.Focus(this);

    internal void OnFocusChanged(bool hasFocus)
    {
        _blink?.Stop();
        MoveCaret(_text.Length, extends: false);
        if (!hasFocus) EditEnded.Raise(_text);
        else
            _blink = Animate(0, 2, BlinkSeconds * 2, phase => Repaint(ref _isCaretLit, phase < 1))
                .Eased(Ease.Linear).InRealTime().Looping();
    }

    internal bool Insert(string typed)
    {
        if (!IsUsable) return true;
        var (start, length) = Selection.GetOffsetAndLength(_text.Length);
        var accepted = string.Concat(typed.Where(c => IsDigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)));
        var room = Limit > 0 ? Math.Max(Limit - (_text.Length - length), 0) : int.MaxValue;
        if (accepted.Length > room)
            accepted = accepted[..(room > 0 && char.IsHighSurrogate(accepted[room - 1]) ? room - 1 : room)];
        if (accepted.Length > 0 || typed.Length == 0)
            Change(_text.Remove(start, length).Insert(start, accepted), start + accepted.Length);
        return true;
    }

    internal bool HandleKey(Key key)
    {
        switch (key)
        {
            case Key.Left: MoveCaret(Stops().LastOrDefault(stop => stop < _caret), Input.IsShiftDown); break;
            case Key.Right: MoveCaret(NextStop(), Input.IsShiftDown); break;
            case Key.Home: MoveCaret(0, Input.IsShiftDown); break;
            case Key.End: MoveCaret(_text.Length, Input.IsShiftDown); break;
            case Key.Backspace: Erase(towards: Stops().LastOrDefault(stop => stop < _caret)); break;
            case Key.Delete: Erase(towards: NextStop()); break;
            case Key.A when Input.IsControlDown: _selectionStart = 0; MoveCaret(_text.Length, extends: true); break;
            case Key.C or Key.X when _caret == _selectionStart: break;
            case Key.C when Input.IsControlDown: Device.Clipboard = _text[Selection]; break;
            case Key.X when Input.IsControlDown: Device.Clipboard = _text[Selection]; Insert(""); break;
            case Key.V when Input.IsControlDown: Insert(Device.Clipboard); break;
            case Key.Tab: FocusNeighbour(Input.IsShiftDown ? -1 : 1); break;
            case Key.Enter: UiInput.Focus(null); Submitted.Raise(_text); break;
            case Key.Escape: UiInput.Focus(null); break;
        }
        return key != Key.F11;
    }

    protected internal override void Draw(Pen pen)
    {
        (HasFocus && Skin is not null ? Skin with { Border = Accent } : Skin)?.Draw(pen, Size);
        pen.Surface.ClipRect(SKRect.Create(Padding.Left - 2, 0, Room + 4, Size.Y));
        using var shown = new Paragraph(_text.Length > 0 ? _text : Placeholder, Style, hasMarkup: false);
        var (caret, top) = (WidthUpTo(_caret), (Size.Y - shown.Size.Y) / 2);
        _scroll = HasFocus ? Math.Clamp(_scroll, MathF.Max(caret - Room, 0), MathF.Max(caret, 0)) : 0;
        var left = TextLeft(WidthUpTo(_text.Length));
        if (HasFocus && _caret != _selectionStart)
        {
            var other = WidthUpTo(_selectionStart);
            pen.Rect(left + MathF.Min(caret, other), top, MathF.Abs(caret - other), shown.Size.Y, Accent.WithAlpha(0.35f));
        }
        var color = _text.Length == 0 ? PlaceholderColor : Style.Color;
        shown.Draw(pen.Surface, new(TextLeft(shown.Size.X), top), color, pen.Opacity * (IsLocked ? 0.7f : 1));
        if (HasFocus && _isCaretLit) pen.Rect(left + caret - 1, top, 2, shown.Size.Y, Accent);
    }

    protected internal override void OnPress(Vector2 point) => MoveCaret(StopAt(point.X), Input.IsShiftDown);

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => MoveCaret(StopAt(point.X), extends: true);

    protected override Vector2 MeasureContent(float available) => new(0, Style.Size * 1.3f);

    protected override void OnLivenessChanged()
    {
        base.OnLivenessChanged();
        if (!IsLive && HasFocus) UiInput.Focus(null);
    }

    /// <summary>Where the caret can stand: between whole letters, never inside one with its marks.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(_text), _text.Length];

    private int NextStop() => Stops().FirstOrDefault(stop => stop > _caret, _text.Length);

    private int StopAt(float x)
    {
        var left = TextLeft(WidthUpTo(_text.Length));
        return Stops().MinBy(stop => MathF.Abs(left + WidthUpTo(stop) - x));
    }

    private float WidthUpTo(int index) => new Paragraph(_text[..index], Style, hasMarkup: false).Size.X;

    private float TextLeft(float width) => Padding.Left + (width > Room ? -_scroll : (Room - width) * (int)Align / 2);

    private void MoveCaret(int to, bool extends)
    {
        (_caret, _isCaretLit) = (to, true);
        if (!extends) _selectionStart = to;
        Repaint();
    }

    private void Erase(int towards)
    {
        if (_caret == _selectionStart) _selectionStart = towards;
        Insert("");
    }

    private void Change(string text, int caret)
    {
        var changed = Repaint(ref _text, text);
        MoveCaret(caret, extends: false);
        if (changed) Notify(onChanged, Changed, text);
    }

    private void FocusNeighbour(int step)
    {
        var fields = Canvas.ShownWidgets().OfType<TextField>()
            .Where(other => other == this || (other.IsUsable && Canvas.HitTest(other.ToPixel(other.Size / 2)) == other)).ToList();
        UiInput.Focus(fields.Count > 1 ? fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count] : null);
    }
}
