using SkiaSharp;

namespace Zorvane.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in design units with y down. By itself it lays its children over one another, each
/// filling it unless sized or anchored; <see cref="Row"/>, <see cref="Column"/> and <see cref="Grid"/> line them up.
/// </summary>
public partial class Widget(string name = "Widget") : SceneObject(name)
{
    /// <summary>The background; its lip, if it has one, is left out of the room for children.</summary>
    public Skin? Skin { get; set => Reshape(ref field, value); }

    /// <summary>Moves the widget from where the layout put it.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Clockwise, in degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scale and rotation leave still, as a fraction of the size.</summary>
    public Vector2 Origin { get; set; } = Anchors.Centre;

    /// <summary>Applies to the children too. At 0 nothing is drawn and nothing takes the pointer.</summary>
    public float Opacity { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Cuts the children off at the edge, rounded by <see cref="ClipRadius"/>.</summary>
    public bool Clips { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>Promises to paint every pixel of its rectangle, so what it covers need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Keeps the pointer from what lies beneath. Controls do; pictures and texts do not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false the widget and the controls in it still block the pointer, and do nothing.</summary>
    public bool IsInteractable { get; set => Repaint(ref field, value); } = true;

    public bool IsUsable => IsInteractable && (Parent is not Widget parent || parent.IsUsable);

    /// <summary>Where the widget is in the window, in pixels.</summary>
    public SKRect PixelBounds
    {
        get
        {
            Canvas.Layout();
            return Bounds(PixelMatrix, 0);
        }
    }

    internal PaintRecord Painted { get; set; }

    /// <summary>The pixels that hold the widget's last drawing.</summary>
    internal SKRect DrawnBounds { get; set; }

    internal bool NeedsRepaint { get; set; }

    internal bool WasReordered { get; set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (Rotation == 0 && Scale == Vector2.One) return Matrix3x2.CreateTranslation(Position + Offset);
            var origin = Origin * Size;
            return Matrix3x2.CreateScale(Scale, origin) * Matrix3x2.CreateRotation(Rotation * Maths.ToRadians, origin)
                * Matrix3x2.CreateTranslation(Position + Offset);
        }
    }

    /// <summary>Whether <see cref="Draw"/> does anything. Widgets that only hold others are never repainted.</summary>
    protected internal virtual bool Paints => Skin is not null;

    /// <summary>How far the drawing may reach past the rectangle.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>Moves all the children together, as scrolling or pressing does.</summary>
    protected internal virtual Vector2 ContentShift => default;

    protected internal virtual float ContentOpacity => 1;

    private Matrix3x2 PixelMatrix => Parent is Widget parent
        ? LocalMatrix * Matrix3x2.CreateTranslation(parent.ContentShift) * parent.PixelMatrix
        : LocalMatrix * Matrix3x2.CreateScale(Canvas.PixelsPerUnit);

    /// <summary>A window pixel as a point of this widget, from its top left corner.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(PixelMatrix, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    public Vector2 ToPixel(Vector2 local) => Vector2.Transform(local, PixelMatrix);

    /// <summary>Asks for the widget to be drawn again. Its own properties do this by themselves.</summary>
    public void Repaint() => NeedsRepaint = true;

    public Tween FadeTo(float opacity, float seconds) => Animate(Opacity, opacity, seconds, value => Opacity = value);

    public Tween MoveTo(Vector2 offset, float seconds) => Animate(Offset, offset, seconds, value => Offset = value);

    public Tween ScaleTo(float scale, float seconds) => Animate(Scale, new Vector2(scale), seconds, value => Scale = value);

    internal SKRect Bounds(Matrix3x2 matrix, float overhang)
    {
        var (x, y) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var half = Size / 2 + new Vector2(overhang);
        var (centre, reach) = (Vector2.Transform(Size / 2, matrix), Vector2.Abs(x) * half.X + Vector2.Abs(y) * half.Y);
        return new SKRect(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y);
    }

    /// <summary>Draws the widget itself, from (0, 0) to <see cref="Size"/>. The pen carries the opacity.</summary>
    protected internal virtual void Draw(Pen pen) => Skin?.Draw(pen, Size);

    /// <summary>The pointer came over the widget or left it. A release counts as leaving, as lifting a finger does.</summary>
    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>The press ended: as a click if the pointer is still on the widget and nothing took it for a drag.</summary>
    protected internal virtual void OnRelease(bool isClick) { }

    /// <summary>Whether a drag that sets off this way is this widget's. If not, its ancestors are asked.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Returns whether the wheel was used. If not, the ancestors are asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>Stores a property that changes the look.</summary>
    protected bool Repaint<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;
        stored = value;
        return NeedsRepaint = true;
    }

    /// <summary>Stores a property that changes the layout.</summary>
    protected bool Reshape<T>(ref T stored, T value)
    {
        if (!Repaint(ref stored, value)) return false;
        if (IsLive) Canvas.InvalidateLayout();
        return true;
    }

    protected override void OnHierarchyChanged()
    {
        WasReordered = true;
        Canvas.InvalidateLayout();
    }

    protected override void OnLivenessChanged() => Canvas.InvalidateLayout();
}
