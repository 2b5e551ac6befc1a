namespace Halvorn.Zorvane.Weapons;

/// <summary>One of the weapons that a character carries, shown while it is held.</summary>
/// <param name="weaponConfig">This weapon's own record: boosts and ammunition change it in place.</param>
public sealed class Weapon(
    WeaponConfig weaponConfig, Entity nozzlePoint, IReadOnlyList<Entity> fireVfxHolders, AudioClip fireSfx, AudioClip emptySfx)
    : Behaviour
{
    /// <summary>Frames add up to a hair less than the cooldown they should make.</summary>
    private const double Rounding = 1e-5;

    private IWeaponVfx[] _weaponVfxs = [];
    private double _readyAt;

    public WeaponConfig WeaponConfig => weaponConfig;
    public bool IsRanged => weaponConfig._type != WeaponType.Melee;
    public Vector3 NozzlePointPosition => nozzlePoint.Position;
    public bool IsReadyToFire => Time.Elapsed + Rounding >= _readyAt;

    /// <summary>From a shot until its cooldown ends.</summary>
    public bool isWeaponFiring => !IsReadyToFire;

    public float Damage { get => weaponConfig._damage; set => weaponConfig._damage = value; }
    public float Range { get => weaponConfig._range; set => weaponConfig._range = value; }

    /// <summary>Strikes or shoots, and starts the cooldown. False when an empty gun only clicked.</summary>
    public bool Fire()
    {
        _readyAt = Time.Elapsed + weaponConfig._cooldownTime;
        if (IsRanged && weaponConfig._ammoCount <= 0)
        {
            Play(emptySfx, Loudness.EmptyClick);
            return false;
        }

        if (IsRanged) weaponConfig._ammoCount--;
        Play(fireSfx, IsRanged ? Loudness.Shot : Loudness.Swing);
        foreach (var effect in _weaponVfxs) effect.Play();
        return true;
    }

    /// <summary>
    /// Shows a shot that hit a point, with its flash and streak, unless this copy's latest shot was already seen going
    /// there: the copy on another client may have fired a little off, or not yet.
    /// </summary>
    public void ShowShotAt(Vector3 point)
    {
        if (!IsRanged || _weaponVfxs.Any(effect => effect is TimedWeaponVfx timed && timed.WentTo(point))) return;
        foreach (var effect in _weaponVfxs) effect.PlayAt(point);
    }

    protected override void OnCreated()
    {
        if (IsRanged)
            foreach (var holder in fireVfxHolders) holder.Position = nozzlePoint.Position;
        _weaponVfxs = [.. fireVfxHolders.Select(holder => holder.Find<IWeaponVfx>()).OfType<IWeaponVfx>()];
    }

    protected override void OnEnabled()
    {
        foreach (var effect in _weaponVfxs) effect.Stop();
        _readyAt = 0;
    }

    private void Play(AudioClip clip, float volume) => NewAudioManager.PlayEffectAt(clip, volume, NozzlePointPosition);
}
