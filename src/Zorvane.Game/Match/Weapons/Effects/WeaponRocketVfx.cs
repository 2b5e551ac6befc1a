/*
 * Flies a rocket model from the muzzle to the shot's end and sets off the blast there. Begin fixes
 * both points, Show places the model by elapsed time, and the frame that arrives explodes and
 * returns false, upon which the base class hides it.
 */
namespace Halvorn.Zorvane.Weapons;

/// <summary>A rocket's flight and its blast. The damage is dealt at once, so the flight is kept short.</summary>
public sealed class WeaponRocketVfx(MeshRenderer rocket, ParticleEmitter smoke) : TimedWeaponVfx
{
    private const float Speed = 55;

    private Vector3 _muzzle, _target;

    public static Entity Build(Mesh missile)
    {
        var (rocket, smoke) = (new MeshRenderer(missile) { IsEnabled = false }, new ParticleEmitter(Effects.RocketSmoke));
        // The model sits in a child entity, so moving it leaves the parent in place as the muzzle.
        return new Entity("Launch").With(new WeaponRocketVfx(rocket, smoke)).Holding(new Entity("Rocket").With(rocket, smoke));
    }

    protected override void Begin(IAim aim)
    {
        (_muzzle, _target) = (Entity.Position, End);
        rocket.IsEnabled = true;
        smoke.Play();
    }

    protected override bool Show(IAim aim, float seconds)
    {
        rocket.Entity.Position = Maths.MoveTowards(_muzzle, _target, seconds * Speed);
        rocket.Entity.Rotation = Maths.Facing(_target - _muzzle);
        // At 55 a second, a target 11 away is reached after 0.2 seconds.
        if (seconds * Speed < Vector3.Distance(_muzzle, _target)) return true;
        Effects.Explode(_target);
        NewAudioManager.PlayEffectAt(Sounds.Explosion, Loudness.Blast, _target);
        return false;
    }

    /// <summary>
    /// Also runs when the effect is stopped in mid-flight, in which case there is no blast.
    /// </summary>
    protected override void Hide()
    {
        rocket.IsEnabled = false;
        smoke.Stop();
    }
}
