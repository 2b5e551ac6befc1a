namespace Halvorn.Zorvane.Match;

/// <summary>A team member's pin on the lobby map. Its point stands where the map's camera sees a place of the world.</summary>
public sealed class DropPin : Widget
{
    private readonly Camera _camera;

    public DropPin(Camera camera, int teamPosition) : base(nameof(DropPin))
    {
        _camera = camera;
        this.Sized(48, 64).At(Anchors.TopLeft).Holding(new Image(MapMarks.Pins[teamPosition]));
        Pivot = MapMarks.PinPoint;
    }

    public Vector3 WorldPosition
    {
        get;
        set
        {
            field = value;
            _camera.WorldToScreen(value, out var pixel);
            Offset = pixel / Canvas.PixelsPerUnit;
        }
    }
}
