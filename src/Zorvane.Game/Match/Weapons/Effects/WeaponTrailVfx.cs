namespace Halvorn.Zorvane.Weapons;

/// <summary>A trail that is always there: firing neither starts nor stops it.</summary>
public sealed class WeaponTrailVfx(LineRenderer trailRenderer) : Behaviour, IWeaponVfx
{
    public LineRenderer TrailRenderer => trailRenderer;

    public void Play() { }

    public void Stop() { }
}
