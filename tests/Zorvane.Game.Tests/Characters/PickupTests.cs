/*
 * Lays items, crates and loot in the yard and checks who gets them, after how long, and what
 * remains on the ground. Taking an item needs a collector to stand by it for a while, so most
 * tests are a sequence of placing, waiting and moving, and their waits are chosen to fall just
 * before or after a deadline. Pickups leaves out doomed items, so its length tells what was taken.
 * Expected values combine the collector's state with that length, which catches an item that is
 * both taken and left.
 */
using static Zorvane.Game.Tests.Characters.Stage;

namespace Zorvane.Game.Tests.Characters;

public sealed class PickupTests(Arena arena) : ArenaTests(arena)
{
    /// <summary>
    /// The first has up to 0.8 seconds of progress when it leaves. The second still has nothing 1.4
    /// seconds later and has the armour at 1.8, so it needed the full time; inheriting that
    /// progress would have finished it before the first check.
    /// </summary>
    [Fact]
    public void The_second_in_line_starts_from_zero_when_the_first_steps_off()
    {
        var (first, second) = (Arena.Fighter(0, 0), Arena.Fighter(5, 0));
        Host.Do(() => Lay(PickupTuning.Armor, 0.5f, 0));
        Host.Sleep(0.7);
        Host.Do(() => Of(second).Entity.Position = At(1.2f, 0));
        Host.Sleep(0.1);
        Host.Do(() => Of(first).Entity.Position = At(-5, 0));

        Arena.Everywhere(() => Assert.Equal((0, 0), (Of(first).Armor, Of(second).Armor)), after: 1.4);
        Arena.Everywhere(() => Assert.Equal((0, 50, 0), (Of(first).Armor, Of(second).Armor, Pickups.Length)), after: 0.4);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("vanishes")]
    public void An_item_can_still_be_taken_after_its_collector_at_the_last_moment(string fate)
    {
        var (unlucky, next) = (Arena.Fighter(0, 0), Arena.Fighter(5, 0));
        Host.Do(() => Lay(PickupTuning.Armor, 0, 0));
        // The trigger going off marks the last moment: the item has stopped looking for collectors
        // but has not been handed over yet.
        Host.WaitUntil(() => !Pickups[0].Owner.Get<Trigger>().IsOn);

        Host.Do(() =>
        {
            // Death leaves the character in the game, while Destroy removes its object altogether,
            // so the item has to cope with both a dead collector and a missing one.
            if (fate == "dies") MatchDriving.Kill(Of(unlucky), byZone: true);
            else Of(unlucky).RoomView.Destroy();
        });
        Host.Sleep(1);
        Host.Do(() => Of(next).Entity.Position = At(0, 0));

        Arena.Everywhere(() => Assert.Equal((50, 0), (Of(next).Armor, Pickups.Length)), after: 2);
    }

    [Fact]
    public void A_guest_who_swaps_guns_leaves_the_old_one_out_of_reach_with_its_rounds()
    {
        var guest = Guest.Read(() => Own.RoomView.ViewId);
        Guest.Do(() => Own.Entity.Position = At(0, 0));
        // 17 differs from the 50 rounds this gun starts with, so the dropped gun shows whether it
        // kept its own count.
        Guest.Do(() => Own.CharacterItemConsumer.SetAmmo(17));

        Host.Do(() => Lay(PickupTuning.Of(WeaponModel.Awm), 0, 0));

        Arena.Everywhere(after: 6, check: () =>
        {
            // Exactly one pickup after six seconds also proves the distance: a gun dropped within
            // reach would have been collected again and swapped for the new one.
            var dropped = ((PickupItemWeapon)Assert.Single(Pickups)).Config._weaponConfig;
            Assert.Equal((6, 8, 5, 17), (Held(guest)._id, Held(guest)._ammoCount, dropped._id, dropped._ammoCount));
        });
    }

    /// <summary>
    /// The fighter starts with gun 5, which the first Ak47 pushes out. An M416 then replaces the
    /// Ak47, so 5 and 0 lie on the ground; a second Ak47 only adds rounds; a Rocket goes to a slot
    /// of its own and drops nothing.
    /// </summary>
    [Theory]
    [InlineData(WeaponModel.M416, WeaponType.Heavy, 1, 75, new[] { 5, 0 })]
    [InlineData(WeaponModel.Ak47, WeaponType.Heavy, 0, 90, new[] { 5 })]
    [InlineData(WeaponModel.Rocket, WeaponType.VeryHeavy, 1, 5, new[] { 5 })]
    public void After_a_switch_the_next_pickup_replaces_or_refills_the_gun_really_carried(
        WeaponModel picked, WeaponType type, int id, int rounds, int[] droppedIds)
    {
        var fighter = Arena.Fighter(0, 0);
        Host.Do(() =>
        {
            Hand(fighter, WeaponModel.Ak47);
            // With the melee weapon in hand, the active weapon no longer tells which gun is
            // carried, so the next pickup has to find that out some other way.
            Hold(fighter, WeaponType.Melee, 0);
            Hand(fighter, picked);
        });

        Arena.Everywhere(() =>
        {
            Assert.Equal((type, id, rounds), (Held(fighter)._type, Held(fighter)._id, Held(fighter)._ammoCount));
            Assert.Equal(droppedIds, Pickups.Cast<PickupItemWeapon>().Select(pickup => pickup.Config._weaponConfig._id));
        });
    }

    /// <summary>
    /// BstPck_5 is the entry that bars armour, but only in the list of two: with three entries the
    /// bot takes it all the same. The monster leaves it even though its list holds just one empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData(ZorvanePlayerType.ZorvaneDogMonster, "", 1)]
    [InlineData(ZorvanePlayerType.ZorvaneBot, "BstPck_5 BstPck_7", 1)]
    [InlineData(ZorvanePlayerType.ZorvaneBot, "BstPck_6 BstPck_7", 0)]
    [InlineData(ZorvanePlayerType.ZorvaneBot, "BstPck_5 BstPck_6 BstPck_7", 0)]
    public void Monsters_take_nothing_and_only_a_short_list_bars_armour(ZorvanePlayerType kind, string barred, int left)
    {
        Arena.Puppet(kind, 0, 0);
        Host.Do(() =>
        {
            GameManager.Instance.PlayerCharacterItemData.restrained_bstpcks = [.. barred.Split(' ')];
            Lay(PickupTuning.Armor, 0, 0);
            // The list is emptied straight after laying, yet the barred case still expects the
            // item to stay, so the restriction has to be read while the item is being created. It
            // also leaves no rule behind for later tests.
            GameManager.Instance.PlayerCharacterItemData.restrained_bstpcks = [];
        });

        Arena.Everywhere(() => Assert.Equal(left, Pickups.Length), after: 2.5);
    }

    [Theory]
    [InlineData(true, true, 1, null)]
    [InlineData(false, true, 0, "Not subscribed")]
    [InlineData(true, false, 0, "You collected treasure today")]
    [InlineData(true, null, 0, null)]
    public void Only_an_eligible_subscriber_opens_the_crate_and_takes_the_treasure(
        bool subscribed, bool? eligible, int won, string? alert)
    {
        Host.Do(() =>
        {
            (Own.PlayerConfig._isSubscribed, Own.TreasureWonCount, Own.Entity.Position) = (subscribed, 0, At(0, 0));
            TreasureBoxDataHolder.Instance._availableTreasureData = eligible is null
                ? null
                : new() { treasure_type = "TalkTime", equivalent_price = 26, user_treasure_eligibility = eligible.Value };
            Lay(PickupTuning.TreasureCrate, 0, 0);
        });

        Host.Sleep(0.8);
        // SingleOrDefault gives null when neither text is shown, which is what the winning case
        // and the case without data expect, and throws if there is more than one.
        Assert.Equal(alert, Host.Texts.SingleOrDefault(text => text is "Not subscribed" or "You collected treasure today"));
        Host.Sleep(6);
        // The count was set to 0 beforehand, so the crate is either won and gone, (1, 0), or
        // refused and still there, (0, 1).
        Host.Do(() => Assert.Equal((won, 1 - won), (Own.TreasureWonCount, Pickups.Length)));
    }

    /// <summary>
    /// The last case shows that a known type is not enough: TalkTime at a price of 17 yields
    /// nothing either.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("burger", 0)]
    [InlineData("TalkTime", 17)]
    public void A_crate_holds_nothing_when_the_master_knows_no_such_treasure(string? type, int price) => Host.Do(() =>
    {
        TreasureBoxDataHolder.Instance._availableTreasureData =
            type is null ? null : new() { treasure_type = type, equivalent_price = price };
        GameManager.Instance.SpawnTreasure(At(0, 0));
        Assert.Empty(Pickups);
    });

    [Fact]
    public void A_second_scope_restarts_the_countdown_which_ends_on_time()
    {
        List<float> lifts = [];
        Host.Do(() =>
        {
            Own.Listen(ZorvanePlayerEvents.OnScopeEquiped, lifts.Add);
            Own.CharacterItemConsumer.EquipScope(6, 2);
        });
        Host.Sleep(1);
        Host.Do(() => Own.CharacterItemConsumer.EquipScope(4, 2));

        // The second scope, put on at 1 second, should end at 3. At 2.9 there is no -1 yet, so the
        // first one's end at 2 was cancelled; at 3.1 the -1 has come.
        Host.Sleep(1.9);
        Assert.Equal([6, 4], lifts);
        Host.Sleep(0.2);
        Assert.Equal([6, 4, -1], lifts);
    }

    /// <summary>
    /// Offsets are x and z pairs, one for each pickup in order. In the second case the centre is 5
    /// metres beyond the wall, so the first spot, 5 metres back, lies in it and the next three are
    /// used.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, -5, 3, -2.5f, 3, 1.15f })]
    [InlineData(0, WallZ + 5, new[] { 3, -2.5f, 3, 1.15f, 0, 2.3f })]
    public void Loot_takes_the_spots_of_a_ring_in_turn_and_skips_one_in_a_wall(float x, float z, float[] offsets)
    {
        Host.Do(() => DropEverything(At(x, z)));

        Arena.Everywhere(after: 0.7, check: () =>
        {
            Assert.Equal(3, Pickups.Length);
            foreach (var (i, pickup) in Pickups.Index())
                AssertNear(At(x + offsets[2 * i], z + offsets[2 * i + 1], 0.4f), pickup.Entity.Position);
        });
    }

    [Fact]
    public void Loot_from_deep_inside_a_building_comes_out_where_it_can_be_reached()
    {
        // The block is 16 metres wide, so from its centre every side is 8 metres away, further
        // than the ring spots of the test above reach.
        Host.Do(() => DropEverything(At(BlockX, 0)));

        Arena.Everywhere(after: 0.7, check: () =>
            Assert.Equal(3, Pickups.Count(pickup => NavigationMesh.Current!.IsReachable(At(0, 0), pickup.Entity.Position))));
    }

    [Fact]
    public void A_range_with_no_walkable_ground_does_not_hang_the_scatter_or_the_draw()
    {
        Host.Do(() =>
        {
            var (spawner, centre) = (new SpawnPickupTemplate(), At(BlockX, 0));
            // The bounds come as two x values, here the larger first, then two z values. They span
            // 4 by 4 metres, wholly inside the block.
            float[] range = [centre.X + 2, centre.X - 2, centre.Z - 2, centre.Z + 2];
            spawner.SpawnAllPickups(range);
            Assert.Empty(Pickups);
            // The nearest open ground starts at the block's side, 8 metres from its centre, so the
            // fallback has to land just outside it.
            Assert.InRange(Vector3.Distance(centre, spawner.RandomReachablePosition(range)), 8, 9.5f);
        });

        Assert.True(Host.HasLogged("No reachable place was found for PickupCoinBox"));
    }

    /// <summary>
    /// All three flags are on, which gives the three pickups the loot tests count. The gun dropped
    /// is a copy of what Own holds, so Own must have an active weapon.
    /// </summary>
    private static void DropEverything(Vector3 position) => GameManager.Instance.SpawnCharacterDropItems(
        position, Vector3.UnitZ, Vector3.UnitX, true, true, true, Own.CharacterWeapon.ActiveWeapon!.WeaponConfig);
}
