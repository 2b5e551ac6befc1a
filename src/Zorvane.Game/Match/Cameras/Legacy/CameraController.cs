namespace Halvorn.Zorvane.Match;

/// <summary>A camera fixed at an offset from its target.</summary>
public sealed class CameraController : Behaviour
{
    public Entity? target;
    public Vector3 offset;

    protected override void OnStart() => Log.Info(offset.ToString());

    protected override void OnLateFrame()
    {
        if (target is { IsDestroyed: false }) Entity.Position = target.Position + offset;
    }
}
