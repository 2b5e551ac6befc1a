using static Halvorn.Zorvane.Characters.ZorvanePlayerType;
using static Halvorn.Zorvane.Weapons.WeaponType;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// Every weapon's numbers. Against 100 health each needs two to three seconds of hits, and pays for reach with a lower pace
/// or fewer rounds. Bots close in to 2 m short of their range, so nothing reaches less than 4 m.
/// </summary>
public static class WeaponTuning
{
    /// <summary>What every fighter carries, hidden until it is held.</summary>
    public static readonly IReadOnlyList<WeaponStats> Carried =
    [
        new(WeaponModel.Bamboo, Melee, 0, Range: 4.8f, Damage: 34, Cooldown: 1),
        new(WeaponModel.Broom, Melee, 1, Range: 4.4f, Damage: 35, Cooldown: 0.8f),
        new(WeaponModel.Butcher, Melee, 2, Range: 4, Damage: 55, Cooldown: 1.35f),

        new(WeaponModel.P92, Light, 0, Range: 10, Damage: 10, Cooldown: 0.35f, Rounds: 24, MostRounds: 90),
        new(WeaponModel.Revolver, Light, 1, Range: 12, Damage: 24, Cooldown: 0.65f, Rounds: 18, MostRounds: 48),

        new(WeaponModel.Ak47, Heavy, 0, Range: 11, Damage: 11, Cooldown: 0.233f, Rounds: 45, MostRounds: 120),
        new(WeaponModel.M416, Heavy, 1, Range: 12, Damage: 6.5f, Cooldown: 0.15f, Rounds: 75, MostRounds: 180),
        new(WeaponModel.ScarL, Heavy, 2, Range: 12.5f, Damage: 9, Cooldown: 0.216f, Rounds: 50, MostRounds: 120),
        new(WeaponModel.S12K, Heavy, 3, Range: 8, Damage: 19, Cooldown: 0.4f, Rounds: 28, MostRounds: 60),
        new(WeaponModel.Win1300, Heavy, 4, Range: 7.5f, Damage: 48, Cooldown: 1, Rounds: 14, MostRounds: 40),
        new(WeaponModel.Ump9, Heavy, 5, Range: 10.5f, Damage: 7, Cooldown: 0.2f, Rounds: 50, MostRounds: 200),
        new(WeaponModel.Awm, Heavy, 6, Range: 14.5f, Damage: 65, Cooldown: 2.2f, Rounds: 8, MostRounds: 20),
        new(WeaponModel.Slr, Heavy, 7, Range: 13.5f, Damage: 26, Cooldown: 0.8f, Rounds: 18, MostRounds: 45),

        new(WeaponModel.EmptyLauncher, VeryHeavy, 0, Range: 12, Damage: 0, Cooldown: 1),
        new(WeaponModel.Rocket, VeryHeavy, 1, Range: 12, Damage: 85, Cooldown: 2, Rounds: 5, MostRounds: 8),
    ];

    /// <summary>A monster's own attack. Its cooldown outlasts its <see cref="BlowDelay"/>.</summary>
    public static WeaponConfig AttackOf(MonsterModel monster) => monster switch
    {
        MonsterModel.Tiger => Claws(range: 4.2f, damage: 18, cooldown: 1.2f),
        MonsterModel.Dog => Claws(range: 4, damage: 8, cooldown: 0.7f),
        MonsterModel.Fire => Claws(range: 4.6f, damage: 14, cooldown: 1.1f),
        MonsterModel.Goat => Claws(range: 4, damage: 16, cooldown: 1.4f),
        MonsterModel.Stone => Claws(range: 5, damage: 45, cooldown: 2.8f),
        _ => Claws(range: 4.6f, damage: 20, cooldown: 1.5f),
    };

    /// <summary>Seconds from the start of a swing until it lands.</summary>
    public static float BlowDelay(ZorvanePlayerType attacker) => attacker switch
    {
        ZorvaneTigerMonster => BlowTimes.Tiger,
        ZorvaneDogMonster => BlowTimes.Dog,
        ZorvaneFireMonster => BlowTimes.Fire,
        ZorvaneGoatMonster => BlowTimes.Goat,
        ZorvaneStoneMonster => BlowTimes.Stone,
        ZorvaneShakchunniMonster => BlowTimes.Shakchunni,
        _ => BlowTimes.Fighter,
    };

    private static WeaponConfig Claws(float range, float damage, float cooldown) =>
        new() { _type = Melee, _range = range, _damage = damage, _cooldownTime = cooldown };
}
