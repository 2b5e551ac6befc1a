namespace Halvorn.Zorvane.Match;

/// <summary>Asks the scene's <see cref="CameraShaker"/> for a shake, at most once a frame.</summary>
public sealed class CameraShake : Behaviour
{
    public bool yes;
    public bool shakeInFlying;

    public bool isShaking(bool i) => yes = i;

    public void StartShaking() => CameraShaker.Instance?.ShakeOnce(5, 2, 0, 1);

    protected override void OnStart()
    {
        if (shakeInFlying) After(0.3f, StartShaking);
    }

    protected override void OnFrame()
    {
        if (!yes) return;
        Log.Info("Camera SHAKING");
        CameraShaker.Instance?.ShakeOnce(4, 4, 0, 1);
        yes = false;
    }
}
