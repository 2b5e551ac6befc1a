namespace Zorvane.Engine.Ui;

/// <summary>Shows part of a longer content, moved by the wheel or by dragging. Give it a size, or let it grow.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 70;
    private const float ThumbWidth = 4;

    private float _scroll;

    public ScrollView(Widget content, bool isHorizontal = false) : base("ScrollView") =>
        (Content, IsHorizontal, Clips, BlocksPointer) = (AddChild(content), isHorizontal, true, true);

    public Widget Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>The colour of the mark that shows where in the content the view is.</summary>
    public Color ThumbColor { get; set; }

    /// <summary>How far the content has moved, in design units.</summary>
    public float Scroll
    {
        get => _scroll;
        set
        {
            Canvas.Layout();
            Repaint(ref _scroll, Math.Clamp(value, 0, Range));
        }
    }

    protected internal override bool Paints => true;

    protected internal override Vector2 ContentShift => Axis * -_scroll;

    private protected Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private protected float Range { get; private set; }

    /// <summary>Scrolls until a widget inside is in the middle of the view, or as near as it gets.</summary>
    public virtual void Reveal(Widget inside) => Scroll = ScrollToCentre(inside);

    protected internal override void Draw(Pen pen)
    {
        base.Draw(pen);
        if (Range <= 0) return;
        var view = Along(Size);
        var length = MathF.Max(view * view / (view + Range), 24);
        var corner = Axis * ((view - length) * _scroll / Range) + (Size - new Vector2(ThumbWidth)) * (Vector2.One - Axis);
        var size = Axis * length + (Vector2.One - Axis) * ThumbWidth;
        pen.Rect(corner.X, corner.Y, size.X, size.Y, ThumbColor, ThumbWidth / 2);
    }

    protected internal override bool TakesDrag(Vector2 direction) =>
        Range > 0 && IsHorizontal == MathF.Abs(direction.X) > MathF.Abs(direction.Y);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Scroll -= Along(delta);

    protected internal override bool OnWheel(float notches)
    {
        Scroll -= notches * WheelStep;
        return Range > 0;
    }

    protected override Vector2 MeasureContent(float available) =>
        Content.Measure(IsHorizontal ? float.PositiveInfinity : available) * (Vector2.One - Axis);

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var length = MathF.Max(Along(Content.Measure(IsHorizontal ? float.PositiveInfinity : room.X)), Along(room));
        Content.Arrange(corner, room * (Vector2.One - Axis) + Axis * length);
        if (Range != length - Along(room)) Repaint();
        Range = length - Along(room);
        _scroll = MathF.Min(_scroll, Range);
    }

    private protected float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    private protected float ScrollToCentre(Widget inside)
    {
        Canvas.Layout();
        return _scroll + Along(ToLocal(inside.ToPixel(inside.Size / 2)) - Size / 2);
    }
}
