namespace Zorvane.Engine.Ui;

/// <summary>A control that is clicked. Its hover, pressed and disabled looks are derived from its skin.</summary>
public class Button : Control
{
    private readonly Signal _wired = new();
    private bool _isHovered;
    private bool _isPressed;

    public Button(Action? onClick = null) : this("Button", onClick)
    {
        if (onClick is not null) _wired.Add(onClick);
    }

    private protected Button(string kind, Delegate? handler) : base(kind, handler) { }

    /// <summary>Listeners added at run time. Clearing them leaves the view's own handler in place.</summary>
    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>The pointer left the button, or was released.</summary>
    public Signal Left { get; } = new();

    /// <summary>Whether the button looks dull while it is not interactable.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    protected internal override Vector2 ContentShift => new(0, Sink);

    protected internal override float ContentOpacity => IsDimmed ? 0.7f : 1;

    private bool IsDimmed => DimsWhenDisabled && !IsInteractable;

    private float Sink => _isPressed ? MathF.Max((Skin?.Depth ?? 0) - 1, 2) : _isHovered && Skin is null ? -2 : 0;

    /// <summary>Does what a click does, if the button can be clicked: for keys that stand for it.</summary>
    public void Click()
    {
        if (IsLive && IsUsable) OnClicked();
    }

    protected internal override void Draw(Pen pen)
    {
        var skin = IsDimmed ? Skin?.Recoloured(Dull) : _isHovered ? Skin?.Recoloured(color => color.Lighter(0.14f)) : Skin;
        skin?.Draw(pen, Size, MathF.Min(Sink, skin.Depth));
    }

    protected internal override void OnHover(bool isOver)
    {
        Repaint(ref _isHovered, isOver && IsUsable);
        if (!isOver) Left.Raise();
    }

    protected internal override void OnPress(Vector2 point)
    {
        Repaint(ref _isPressed, true);
        Pressed.Raise();
    }

    protected internal override void OnRelease(bool isClick)
    {
        Repaint(ref _isPressed, false);
        if (isClick) Click();
    }

    protected virtual void OnClicked()
    {
        _wired.Raise();
        Clicked.Raise();
    }

    protected override void OnLivenessChanged()
    {
        base.OnLivenessChanged();
        _isHovered = _isPressed = false;
    }

    private static Color Dull(Color color) => Color.Lerp(color, new Color(66, 78, 104, color.A), 0.85f);
}
