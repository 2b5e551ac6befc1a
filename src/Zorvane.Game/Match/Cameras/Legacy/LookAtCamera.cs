namespace Halvorn.Zorvane.Match;

/// <summary>Faces the same way as the main camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    private Entity? _mainCameraTransform;

    protected override void OnCreated() => _mainCameraTransform = Camera.Main?.Entity;

    protected override void OnFrame()
    {
        if (_mainCameraTransform is { } camera) Entity.Rotation = camera.Rotation;
    }
}
