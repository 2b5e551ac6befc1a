namespace Halvorn.Zorvane.Match;

/// <summary>One pointer of <see cref="HitMarkers"/>, and the plate that names whom it points to.</summary>
internal sealed class HitMarker(Image pointer, Widget plate, Label name)
{
    /// <summary>From the pointer's centre to the nearest side of the plate, inwards.</summary>
    private const float PlateSpacing = 30;

    public Image Pointer => pointer;
    public Widget Plate => plate;
    public Label Name => name;

    /// <summary>The point, in the interface's units, and the direction of the screen that it points in.</summary>
    public Vector2 Spot { get; private set; }

    public Vector2 Direction { get; private set; }

    public bool IsShown => pointer.IsActive;

    public void Hide()
    {
        pointer.SetActive(false);
        plate.SetActive(false);
    }

    /// <summary>Shows the pointer at a point of the screen, turned to a direction; the plate only with a name.</summary>
    public void Show(Vector2 spot, Vector2 direction, float opacity, string? named)
    {
        (Spot, Direction) = (spot, direction);
        var fromCentre = spot - Canvas.Size / 2;
        pointer.Offset = fromCentre;
        pointer.Rotation = MathF.Atan2(direction.X, -direction.Y) * Maths.ToDegrees;
        pointer.Opacity = opacity;
        pointer.SetActive(true);

        plate.SetActive(named is not null);
        if (named is null) return;
        name.Text = named;
        var half = plate.Size / 2;
        var inwards = PlateSpacing + MathF.Abs(direction.X) * half.X + MathF.Abs(direction.Y) * half.Y;
        var room = Vector2.Max(Canvas.Size / 2 - half, Vector2.Zero);
        plate.Offset = Vector2.Clamp(fromCentre - direction * inwards, -room, room);
        plate.Opacity = opacity;
    }
}
