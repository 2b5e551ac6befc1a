namespace Halvorn.Zorvane.Weapons;

/// <summary>One weapon's numbers. It travels as JSON inside weapon pickups, under these names.</summary>
public sealed record WeaponConfig
{
    public WeaponType _type;

    /// <summary>The weapon's place in the list of its class.</summary>
    public int _id;

    public float _range;
    public float _damage;
    public int _ammoCount;
    public int _maxAmmoCount;
    public float _cooldownTime;
}
