namespace Halvorn.Zorvane.InputSystems;

/// <summary>
/// An on-screen stick. One mouse cannot hold two, so besides being dragged it takes four keys and, for aiming, the held
/// mouse button. The game reads nothing but <see cref="Direction"/>.
/// </summary>
public class Joystick : Control
{
    private const float Diameter = 132;
    private const float KnobDiameter = 54;
    private const float Travel = (Diameter - KnobDiameter) / 2;
    private const float EdgeGap = 28;

    /// <summary>A drag shorter than this share of the travel is a resting thumb.</summary>
    private const float DeadZone = 0.15f;

    private readonly KeyCross _keys;
    private Vector2? _dragged;

    /// <param name="hint">Names the keys, under the stick.</param>
    public Joystick(KeyCross keys, string hint) : base("Joystick", null)
    {
        _keys = keys;
        (Width, Height) = (Diameter, Diameter);
        var knob = new Sketch(DrawKnob).Sized(KnobDiameter);
        // The hint may be wider than the stick, and then reaches out on both sides rather than shrinking.
        this.Holding(new Sketch(DrawPad), knob, new Label(hint, Theme.Text.Tag).At(Anchors.Bottom, 0, EdgeGap - 6).Floating());
        Add(new KnobFollower(this, knob));
    }

    /// <summary>When set, holding the mouse button pushes the stick from this entity towards the pointer.</summary>
    public Entity? Shooter { get; set; }

    /// <summary>Right and up, within the unit circle. Zero while the stick is hidden or the window has no focus.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!IsLive || !Input.HasFocus) return Vector2.Zero;
            var keys = _keys.Axes;
            return (_dragged ?? (keys != Vector2.Zero ? keys : TowardsPointer())).ClampedTo(1);
        }
    }

    public static Joystick ForWalking() => new CustomSingleJoystick(KeyCross.Wasd, "W A S D")
        .Named("MoveJoystick").At(Anchors.BottomLeft, EdgeGap, -EdgeGap);

    public static Joystick ForAiming() => new CustomSingleJoystick(KeyCross.Arrows, "Hold mouse to fire")
        .Named("TurnJoystick").At(Anchors.BottomRight, -EdgeGap, -EdgeGap);

    protected override void OnPress(Vector2 point)
    {
        var push = (point - Size / 2) / new Vector2(Travel, -Travel);
        _dragged = push.Length() > DeadZone ? push : Vector2.Zero;
    }

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnDrag(Vector2 point, Vector2 delta) => OnPress(point);

    protected override void OnRelease(bool isClick) => _dragged = null;

    private static void DrawPad(Pen pen, Vector2 size)
    {
        const float Radius = Diameter / 2;
        pen.Circle(Radius, Radius, Radius - 2, Theme.Colors.Night.WithAlpha(0.35f))
            .Ring(Radius, Radius, Radius - 2, Theme.Colors.Cream.WithAlpha(0.55f), 3)
            .Around(Radius, Radius, 4, arrow => arrow.Fill("M0-57 8-47H-8Z", Theme.Colors.Cream.WithAlpha(0.8f)));
    }

    private static void DrawKnob(Pen pen, Vector2 size)
    {
        const float Radius = KnobDiameter / 2;
        pen.Circle(Radius, Radius, Radius, Theme.Colors.Night.WithAlpha(0.6f))
            .Circle(Radius, Radius, Radius - 3, Ink.Down(Theme.Colors.Cream, Theme.Colors.Marigold))
            .Ring(Radius, Radius, Radius / 2, Theme.Colors.Night.WithAlpha(0.25f), 3);
    }

    private Vector2 TowardsPointer()
    {
        if (Shooter is null || !Input.IsDown(Key.MouseLeft) || Camera.Main is not { } camera) return Vector2.Zero;

        // Taken at the height shots fly at: the ground under a pointer on someone's chest lies well behind them.
        var (ray, from) = (camera.ScreenToRay(Input.Pointer), Shooter.Position);
        var towards = ray.HitsLevel(from.Y + CharacterWeapon.ShotHeight, out var spot) ? spot - from : ray.Direction;
        var stick = Vector3.Transform(towards, StickSpace.FromWorld);
        return new Vector2(stick.X, stick.Z).Normalized();
    }

    private sealed class KnobFollower(Joystick stick, Widget knob) : Behaviour
    {
        protected override void OnLateFrame() => knob.Offset = stick.Direction * new Vector2(Travel, -Travel);

        protected override void OnDisabled() => stick._dragged = null;
    }
}
