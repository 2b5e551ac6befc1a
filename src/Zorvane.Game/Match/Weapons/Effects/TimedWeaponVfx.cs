namespace Halvorn.Zorvane.Weapons;

/// <summary>An effect that runs for a moment after each shot or blow, and takes no frame time in between.</summary>
public abstract class TimedWeaponVfx : Behaviour, IWeaponVfx
{
    /// <summary>A hit that comes this soon after a shot that went this near is that shot's.</summary>
    private const float SameShotSeconds = 0.4f, SameShotMetres = 1.5f;

    private double _began = double.NegativeInfinity;
    private IAim? _aim;

    protected TimedWeaponVfx() => IsEnabled = false;

    /// <summary>Where the latest shot ends: at what it struck, or as far ahead as the weapon reaches.</summary>
    protected Vector3 End { get; private set; }

    /// <summary>The latest shot ended on something, or was known to hit.</summary>
    protected bool EndsOnHit { get; private set; }

    public void Play() => Play(null);

    public void PlayAt(Vector3 point) => Play(point);

    public void Stop()
    {
        IsEnabled = false;
        Hide();
    }

    /// <summary>Whether the latest shot, a moment ago, was seen to go to the point.</summary>
    public bool WentTo(Vector3 point) =>
        Time.Elapsed - _began < SameShotSeconds && Vector3.Distance(End, point) < SameShotMetres;

    /// <summary>A point of the shot's end, some degrees right of it as seen from the shooter.</summary>
    protected static Vector3 Beside(IAim aim, Vector3 end, float degrees)
    {
        var from = aim.Entity.Position + Vector3.UnitY;
        return from + Vector3.Transform(end - from, Maths.Yaw(degrees));
    }

    protected abstract void Begin(IAim aim);

    /// <summary>Shows the effect as it is some seconds after it began. False once it is over.</summary>
    protected abstract bool Show(IAim aim, float seconds);

    protected abstract void Hide();

    protected sealed override void OnLateFrame()
    {
        if (!Show(_aim!, (float)(Time.Elapsed - _began))) Stop();
    }

    private void Play(Vector3? hit)
    {
        _aim ??= Owner.FindInParents<IAim>();
        if (_aim is null) return;
        (_began, IsEnabled) = (Time.Elapsed, true);
        End = hit ?? _aim.Ahead(_aim.HitDistance);
        EndsOnHit = hit is not null || _aim.HitsSomething;
        Begin(_aim);
    }
}
