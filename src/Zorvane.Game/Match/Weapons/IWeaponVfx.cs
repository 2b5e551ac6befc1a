namespace Halvorn.Zorvane.Weapons;

/// <summary>An effect that a weapon plays with each shot or blow.</summary>
public interface IWeaponVfx
{
    void Play();

    void Stop();
}
