namespace Halvorn.Zorvane.Weapons;

/// <summary>An effect that a weapon plays with each shot or blow.</summary>
public interface IWeaponVfx
{
    void Play();

    /// <summary>Plays a shot that is known to have hit a point, wherever this copy of the weapon is aimed.</summary>
    void PlayAt(Vector3 point) => Play();

    void Stop();
}
