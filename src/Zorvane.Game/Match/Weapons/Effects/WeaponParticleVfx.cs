namespace Halvorn.Zorvane.Weapons;

/// <summary>Plays the particles of its own object, if it has any.</summary>
public sealed class WeaponParticleVfx : Behaviour, IWeaponVfx
{
    private ParticleEmitter? _particleSystem;

    public void Play() => _particleSystem?.Play();

    public void Stop() => _particleSystem?.Stop();

    protected override void OnCreated()
    {
        _particleSystem = Owner.Find<ParticleEmitter>();
        Stop();
    }
}
