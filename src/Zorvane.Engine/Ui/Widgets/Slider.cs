namespace Zorvane.Engine.Ui;

/// <summary>A value on a track: a progress bar, or with <see cref="Widget.BlocksPointer"/> set, one the player drags.</summary>
public sealed class Slider : Control
{
    private readonly Action<float>? _onChanged;

    public Slider(Skin track, Skin fill, Action<float>? onChanged = null) : base("Slider", onChanged) =>
        (Skin, FillSkin, _onChanged, BlocksPointer) = (track, fill, onChanged, onChanged is not null);

    public Signal<float> Changed { get; } = new();

    public Skin FillSkin { get; set => Repaint(ref field, value); }

    public float Min { get; set => Repaint(ref field, value); }

    public float Max { get; set => Repaint(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            if (Repaint(ref field, value > Min ? MathF.Min(value, Max) : Min)) Notify(_onChanged, Changed, field);
        }
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float Fill { get => Maths.InverseLerp(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    protected internal override void Draw(Pen pen)
    {
        base.Draw(pen);
        if (Fill == 0) return;
        var room = Size - Padding.Total;
        pen.Surface.Translate(Padding.Left, Padding.Top);
        FillSkin.Draw(pen, room with { X = MathF.Max(room.X * Fill, MathF.Min(room.Y, room.X) / 2) });
    }

    protected internal override void OnPress(Vector2 point) => Fill = point.X / Size.X;

    protected internal override bool TakesDrag(Vector2 direction) => BlocksPointer;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => OnPress(point);
}
