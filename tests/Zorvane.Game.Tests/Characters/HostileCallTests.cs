/*
 * Checks that the host refuses room calls that a client may not make or that carry bad values, and
 * that broken set-up data or state packets do no harm. Calls are sent from the guest's game to the
 * master, and the effect is read in the host's, as log lines that begin with Ignored and as a
 * Snapshot of characters and pickups. The later tests cover roster entries, an unknown parachute
 * and a position that is no number.
 */
using static Zorvane.Protocol.Rooms.Target;
using static Zorvane.Game.Tests.Characters.Stage;
using RPC = Halvorn.Zorvane.Multiplayer.RoomEnums.RPC;

namespace Zorvane.Game.Tests.Characters;

public sealed class HostileCallTests(Arena arena) : ArenaTests(arena)
{
    /// <summary>
    /// The key names the rule that the call breaks. The lambdas run inside the guest's game, so
    /// Mine is the guest's own character there. Plain damage to another names Mine as its dealer,
    /// for example, and the case of another's name differs in giving Theirs.
    /// </summary>
    private static readonly Dictionary<string, Action> Attacks = new()
    {
        ["damage that is no number"] = () => Theirs.Call(RPC.RPC_GetDamagedOverNetwork, Master, float.NaN, Mine.ViewId, false),
        ["damage that heals"] = () => Mine.Call(RPC.RPC_GetArmorDamagedOverNetwork, Master, -50f, Mine.ViewId),
        ["damage in another's name"] = () => Theirs.Call(RPC.RPC_GetDamagedOverNetwork, Master, 9f, Theirs.ViewId, false),
        ["zone damage to another"] = () => Theirs.Call(RPC.RPC_GetDamagedOverNetwork, Master, 9f, 0, true),
        ["arguments of the wrong type"] = () => Theirs.Call(RPC.RPC_GetDamagedOverNetwork, Master, "all of it"),
        ["a second set-up"] = () => Mine.Call(RPC.RPC_InitializePlayerCharacter, Master, 0, 0),
        ["a weapon id out of range"] = () => Mine.Call(RPC.RPC_ActivateWeaponOnAllClient, Master, WeaponType.Heavy, 99),
        ["a weapon class out of range"] = () => Mine.Call(RPC.RPC_ActivateWeaponOnAllClient, Master, (WeaponType)(-1), 0),
        ["another's weapon switched"] = () => Theirs.Call(RPC.RPC_ActivateWeaponOnAllClient, Master, WeaponType.Melee, 0),
        ["a weapon that is not JSON"] = () => Mine.Call(RPC.RPC_EquipWeaponOverNetwork, Master, "<html>"),
        ["a weapon nobody carries"] = () => Mine.Call(RPC.RPC_EquipWeaponOverNetwork, Master, """{"_type":1,"_id":7}"""),
        ["another's loot dropped"] = () => Theirs.Call(RPC.RPC_DropItemsOverNetwork, Master),
        ["an item taken from afar"] = () => Item.Call(RPC.RPC_DestroyItemOverNetwork, Master),
        ["an item rewritten"] = () => Item.Call(RPC.RPC_InitializeOverNetwork, Master, "{}", -1, Vector3.Zero),
        ["another pushed onto an item"] = () => Item.Call(RPC.RPC_TriggeredItemEnterOverNetwork, Master, Theirs.ViewId),
    };

    private static RoomView Mine => Own.RoomView;
    /// <summary>
    /// The last character in the list is the fighter stood up at the start of the test, and the
    /// first pickup is the armour laid down beside it. Both must exist before a call is made.
    /// </summary>
    private static RoomView Theirs => GameManager.Instance._characters[^1].RoomView;
    private static RoomView Item => Pickups[0].Owner.Get<RoomView>();

    [Fact]
    public void Wrong_calls_from_another_client_are_logged_and_change_nothing()
    {
        Arena.Fighter(0, 0);
        Host.Do(() => Lay(PickupTuning.Armor, 9, 9));
        Host.Sleep(1);
        // Taken once, after a second for things to settle. Each later snapshot is compared with
        // this one, so a change made by any call shows.
        var before = Host.Read(Snapshot);

        foreach (var attack in Attacks.Keys)
        {
            var refusals = Refusals();
            Guest.Do(() => Attacks[attack]());
            Host.Sleep(0.1);
            // Exactly one more refusal is expected. The name of the call stands on both sides only
            // so that a failure shows which one it was.
            Assert.Equal((attack, refusals + 1, before), (attack, Refusals(), Host.Read(Snapshot)));
        }
    }

    [Theory]
    [InlineData("missing", "no entry for team 9999")]
    [InlineData("taken", "Ignored InitializePlayerCharacter on Fighter1")]
    [InlineData("a monster's", "Ignored InitializePlayerCharacter on Fighter2")]
    public void A_fighter_stays_inert_when_its_roster_entry_is(string entry, string logged)
    {
        var monsters = 0;
        // The monster is enrolled in both games, so that the host too has a roster entry for its
        // team.
        foreach (var player in Arena.Players)
            monsters = player.Read(() => Enrol(ZorvanePlayerType.ZorvaneDogMonster, 0, 0, null));
        // The template differs by case, so that the name in the log, Fighter1 or Fighter2, belongs
        // to the stray of this case.
        var (template, team) = entry switch { "missing" => (0, 9999), "taken" => (1, 0), _ => (2, monsters) };
        var stray = Guest.Read(() =>
        {
            var character = RoomClient.Main.Create(CharacterTemplates.Fighters[template], At(0, 0), Quaternion.Identity)!
                .Get<Character>();
            character.InitializeCharacter(team, 0);
            return character.RoomView.ViewId;
        });

        Arena.Everywhere(() => Assert.False(RoomView.Find(stray)!.Owner.Get<Character>().IsSetUp), after: 1);
        Assert.True(Host.HasLogged(logged));
        // The guest created the stray, so the guest removes it again from the shared arena.
        Guest.Do(() => RoomView.Find(stray)!.Destroy());
    }

    /// <summary>
    /// Fighter itself waits until the character has landed, so reaching the assertion already
    /// proves the landing.
    /// </summary>
    [Fact]
    public void A_fighter_with_an_unknown_parachute_still_lands()
    {
        Arena.Fighter(5, 5, record => record._parachuteId = -3);

        Assert.True(Guest.HasLogged("There is no parachute -3"));
    }

    [Fact]
    public void A_state_packet_that_is_no_number_does_not_move_the_copy()
    {
        var victim = Arena.Fighter(0, 0);
        Host.Sleep(0.5);
        // All three parts of the stick become NaN on the host, which spoils the position it sends.
        // The guest must drop that packet and keep its copy at the origin.
        Host.Do(() => Sticks(victim).MoveAmount = new Vector3(float.NaN));

        Guest.WaitLog("Ignored a state packet");
        Guest.Do(() => AssertNear(At(0, 0), Of(victim).Entity.Position));
    }

    /// <summary>
    /// One line for each character and each pickup. The fill of a pickup is included because
    /// someone entering its trigger could change it.
    /// </summary>
    private static string Snapshot() => string.Join('\n', GameManager.Instance._characters
        .Select(c => $"{c.TeamCode} {c.Health} {c.Armor} {c.CharacterWeapon.ActiveWeapon?.WeaponConfig}")
        .Concat(Pickups.Select(pickup => $"{pickup.ItemTypeOfCollectible} {pickup.Owner.FindInChildren<PickupUI>()!.Fill}")));

    /// <summary>
    /// Counts over the whole log of the shared arena, so only the difference between two readings
    /// means anything.
    /// </summary>
    private int Refusals() => Host.LogLines.Count(line => line.StartsWith("Ignored", StringComparison.Ordinal));
}
