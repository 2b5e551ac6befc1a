/*
 * Holds one weapon's fixed numbers and makes a new config from them at each call, so changing one
 * config leaves this row and other configs alone.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>One row of <see cref="WeaponTuning"/>.</summary>
public sealed record WeaponStats(
    WeaponModel Model, WeaponType Type, int Id, float Range, float Damage, float Cooldown, int Rounds = 0, int MostRounds = 0)
{
    public WeaponConfig NewConfig() => new()
    {
        _type = Type,
        _id = Id,
        _range = Range,
        _damage = Damage,
        _ammoCount = Rounds,
        _maxAmmoCount = MostRounds,
        _cooldownTime = Cooldown,
    };
}
