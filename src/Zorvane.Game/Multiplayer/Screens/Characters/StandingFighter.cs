namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The part of the screen over one fighter. The fighter itself stands in the scene, on the spot of the floor that lies
/// under this widget's lower edge, so it keeps its place among the name tags at any shape of window.
/// </summary>
internal sealed class StandingFighter : Button
{
    private readonly Entity _spot;
    private (int Character, int Celebration)? _shown;

    public StandingFighter(Action? onClick) : base(onClick) => _spot = AddChild(new Entity("Spot").With(new Follower(this)));

    public Entity? Model { get; private set; }

    /// <summary>A fighter who stays the same is left alone, in mid-dance and turned as it was.</summary>
    public void Show(TeammatePlayer? member)
    {
        var wanted = member is { } details
            ? (details._selectedCharacterIndex, details._selectedAnimationIndex) : default((int, int)?);
        if (wanted == _shown) return;
        _shown = wanted;
        Model?.Destroy();
        Model = member is null ? null : FighterDisplay.Build(member.Value);
        if (Model is not null) _spot.AddChild(Model);
    }

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnDrag(Vector2 point, Vector2 delta) => Model?.Find<ClickAndDragRotator>()?.Drag(delta);

    private sealed class Follower(Widget widget) : Behaviour
    {
        protected override void OnLateFrame()
        {
            var bounds = widget.PixelBounds;
            if (Camera.Main is not { } camera || !camera.ScreenToRay(new(bounds.MidX, bounds.Bottom)).HitsLevel(0, out var spot))
                return;
            Entity.Position = spot;
            Entity.LookAt(camera.Entity.Position with { Y = 0 });
        }
    }
}
