/*
 * Plays out fights on the shared arena: damage and its limits, armour and medkits, kill credit,
 * loot and weapon cooldown. Characters are stood up through Arena, ordered about in the host's
 * game and, in most tests, checked through Everywhere, which gives the room calls time to arrive
 * and then asserts in both games. Clear runs after each test, so positions near the origin can be
 * used again.
 */
using static Halvorn.Zorvane.Characters.ZorvanePlayerType;
using static Zorvane.Game.Tests.Characters.Stage;

namespace Zorvane.Game.Tests.Characters;

public sealed class CombatTests(Arena arena) : ArenaTests(arena)
{
    /// <summary>
    /// The share is the factor on the gun's damage: a boost of 10 is a percentage and gives 1.1,
    /// while a bot's damage is divided by its divisor.
    /// </summary>
    [Theory]
    [InlineData(ZorvanePlayer, 0, 1f)]
    [InlineData(ZorvanePlayer, 10, 1.1f)]
    [InlineData(ZorvaneBot, 0, 1 / BotTuning.DamageDivisor)]
    public void The_last_round_deals_its_damage_once_and_an_empty_gun_none(ZorvanePlayerType kind, float boost, float share)
    {
        var (shooter, target) = (Arena.Puppet(kind, 0, 0, record => record._damageBoost = boost), Arena.Fighter(0, 10));
        // A bot gets two rounds so that one lands before it changes to its stick. All three cases
        // thus expect the damage of a single hit.
        var rounds = kind == ZorvaneBot ? 2 : 1;

        Host.Do(() =>
        {
            Of(shooter).CharacterWeapon.SetAmmoForNewWeapon(rounds);
            FireNorth(shooter);
        });

        // A bot has drawn its stick by the time its last round would land, so that one falls short.
        Arena.Everywhere(after: 1, check: () =>
        {
            Assert.Equal(100 - PickupTuning.Of(WeaponModel.Ump9).Weapon!._weaponConfig._damage * share, Of(target).Health, 0.01f);
            Assert.Equal(kind == ZorvaneBot ? WeaponType.Melee : WeaponType.Heavy, Held(shooter)._type);
            Assert.Equal(0, Held(shooter)._ammoCount);
        });
    }

    /// <summary>
    /// The numbers are the shooter's place on the z axis and the distance north to the target.
    /// </summary>
    [Theory]
    [InlineData("behind a wall", WallZ - 3, 6)]
    [InlineData("out of range", 0, 14)]
    [InlineData("a teammate", 0, 5)]
    public void Shots_hurt_nobody_who_is(string excuse, float z, float distance)
    {
        var (shooter, target) = (Arena.Fighter(0, z), Arena.Fighter(0, z + distance));
        Host.Do(() =>
        {
            if (excuse == "a teammate") Of(target).PlayerConfig._teamCode = Of(shooter).TeamCode;
            FireNorth(shooter);
        });

        // Ammo below 50 proves that the gun did fire; otherwise full health would say nothing.
        Arena.Everywhere(() => Assert.Equal((100, true), (Of(target).Health, Held(shooter)._ammoCount < 50)), after: 0.5);
    }

    [Fact]
    public void Every_weapon_wins_a_fight_against_a_still_target_in_two_to_four_seconds()
    {
        // The empty launcher is left out. The wait sets the upper limit of four seconds and the
        // assertion after it the lower one of two. Clearing inside the loop gives each weapon a
        // new pair on a bare stage.
        foreach (var model in Enum.GetValues<WeaponModel>().Except([WeaponModel.EmptyLauncher]))
        {
            var (shooter, target) = (Arena.Fighter(0, 0), Arena.Fighter(0, 4));
            Host.Do(() => Hand(shooter, model));
            Host.Do(() => FireNorth(shooter));
            var start = Arena.Rig.Now;

            Host.WaitUntil(() => Of(target).IsDead, within: 4, $"a kill with the {model}");

            Assert.True(Arena.Rig.Now - start >= 2, $"The {model} kills in {Arena.Rig.Now - start:0.00} s.");
            Arena.Clear();
        }
    }

    /// <summary>
    /// The blow lands between 1.9 and 2.2 seconds after the order and takes 45, leaving 55.
    /// Stepping two to the side just before that avoids it, so the reach is judged at the landing
    /// and not at the start.
    /// </summary>
    [Theory]
    [InlineData(false, 55)]
    [InlineData(true, 100)]
    public void A_giants_slow_blow_lands_only_on_someone_still_standing_there(bool stepsAside, float health)
    {
        var (giant, target) = (Arena.Puppet(ZorvaneStoneMonster, 0, 0), Arena.Fighter(0, 3));
        Host.Do(() => FireNorth(giant));
        Arena.Everywhere(() => Assert.Equal(100, Of(target).Health), after: 1.9);

        if (stepsAside) Host.Do(() => Of(target).Entity.Position = At(2, 3));

        Arena.Everywhere(() => Assert.Equal(health, Of(target).Health), after: 0.3);
    }

    [Fact]
    public void Armour_takes_a_whole_hit_and_a_medkit_stops_at_full_health()
    {
        var victim = Arena.Fighter(0, 0);
        Host.Do(() => Of(victim).CharacterItemConsumer.EquipArmor(5));
        foreach (var damage in (float[])[30, 20])
        {
            Host.Sleep(0.1);
            Host.Do(() => Of(victim).GetDamaged(damage, Own.RoomView.ViewId, false));
        }

        // The first hit of 30 is taken whole by 5 points of armour, which ends at 5 - 30 = -25
        // with health untouched. Armour below zero absorbs nothing, so the hit of 20 leaves 80.
        Arena.Everywhere(() => Assert.Equal((-25, 80), (Of(victim).Armor, Of(victim).Health)));

        Host.Do(() => Of(victim).CharacterItemConsumer.EquipMedkit(50));
        // 80 + 50 would be 130, and stops at 100.
        Arena.Everywhere(() => Assert.Equal(100, Of(victim).Health));
    }

    [Theory]
    [InlineData(ZorvaneBot, false, 1, 0, "TreasureBox Weapon Medkit")]
    [InlineData(ZorvaneGoatMonster, false, 0, 1, "TreasureBox Medkit")]
    [InlineData(ZorvaneBot, true, 0, 0, "")]
    public void Two_fatal_hits_make_one_kill_and_one_heap_of_loot_but_the_zone_makes_neither(
        ZorvanePlayerType kind, bool byZone, int opponents, int monsters, string loot)
    {
        var (killer, victim) = (Arena.Fighter(20, 0), Arena.Puppet(kind, 0, 0, record => record._treasureWonCount = 1));

        Host.Do(() =>
        {
            // Both calls go out back to back, and each would kill alone. The second must find the
            // victim dead and add neither a kill nor loot.
            for (var hit = 0; hit < 2; hit++)
                Of(victim).RoomView.Call(RoomEnums.RPC.RPC_GetDamagedOverNetwork, Target.All, 500f, killer, byZone);
        });

        Arena.Everywhere(() =>
        {
            var credited = Of(killer);
            Assert.True(Of(victim) is { IsDead: true, Body: { IsFrozen: true, IsOn: false } });
            Assert.Equal((opponents, monsters), (credited.OpponentKillCount, credited.MonsterKillCount));
            // The total counts opponents and monsters together, so it is 1 for either kind and 0
            // for the zone.
            Assert.Equal(opponents + monsters, credited.TotalKillCount);
            Assert.Equal(loot, string.Join(' ', Pickups.Select(pickup => pickup.ItemTypeOfCollectible)));
        });
    }

    [Fact]
    public void Someone_killed_with_empty_hands_still_drops_a_medkit()
    {
        var victim = Arena.Fighter(0, 0);
        Host.Do(() =>
        {
            Hold(victim, WeaponType.Light, 9);
            Of(victim).CharacterItemConsumer.IncreaseAmmo(30);
            Of(victim).CharacterItemConsumer.SetAmmo(30);
            // Using up all 30 rounds leaves no active weapon, the state in which the loot has to
            // be dropped.
            Assert.Null(Of(victim).CharacterWeapon.ActiveWeapon);
            MatchDriving.Kill(Of(victim));
        });

        // The medkit is the only pickup, and its value lies from 10 to 79, both included.
        Arena.Everywhere(() => Assert.InRange(((PickupItem)Assert.Single(Pickups)).Config._value, 10, 79));
    }

    [Fact]
    public void A_weapon_put_away_in_its_cooldown_comes_back_ready()
    {
        var shooter = Arena.Fighter(0, 0);
        // All of this runs in one call, with no game time in between, so the cooldown cannot have
        // run out by itself. Putting the gun away must reset it.
        Host.Do(() =>
        {
            var gun = Of(shooter).CharacterWeapon.ActiveWeapon!;
            gun.Fire();
            Assert.True(gun.isWeaponFiring);
            Hold(shooter, WeaponType.Melee, 0);
            Hold(shooter, WeaponType.Heavy, 5);
            Assert.True(gun is { isWeaponFiring: false, IsReadyToFire: true });
        });
    }
}
