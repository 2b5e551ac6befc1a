/*
 * Checks how a player can read where a hit came from: the streak of the shot, the pointer at the
 * edge of the screen and the name of the killer. Stand places an armed, motionless bot up the
 * screen from its target, GetDamaged is then called with that bot's view id, and the tests inspect
 * Streak and the markers in Shown. Characters are handed from step to step by view id and found
 * again with Character.Find, which also lets two clients speak of the same bot. xUnit creates a
 * new _rig for each test case, and Dispose ends it.
 */
using static Zorvane.Pilot.Matches.MatchDriving;

namespace Zorvane.Game.Tests.Match;

public sealed class HitReadingTests : IDisposable
{
    /// <summary>Straight up the screen, in the world, from whoever the camera follows.</summary>
    private static readonly Vector3 UpTheScreen = Vector3.Normalize(new(-1, 0, 1));

    /// <summary>The player and two bots, so that the match goes on after the player's death.</summary>
    private static readonly MatchSetup WithTwoBots = MatchSetup.Quiet with { Absent = 2 };

    private readonly Rig _rig = new();

    private static HitMarkers Markers => Scenes.FindAll<HitMarkers>().Single();

    private static IEnumerable<HitMarker> Shown => Markers._markers.Where(marker => marker.IsShown);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(5, false)]
    [InlineData(20, true)]
    public void A_hit_is_seen_as_a_streak_from_the_shooter_and_pointed_at_from_the_edge_when_the_shooter_is_out_of_sight(
        float metres, bool isOutOfSight)
    {
        var player = _rig.StartOnTheGround(WithTwoBots)[0];
        var botId = player.Read(() => Stand(Own, metres, GameManager.Instance._characters).RoomView.ViewId);
        // The step lets the client run once with the bot in its new place before the camera is
        // asked what it sees.
        _rig.Step();

        player.Do(() =>
        {
            var bot = Character.Find(botId)!;
            // Confirms the setup itself: 5 metres must be within the camera's view and 20 outside
            // it, or the marker count below would prove nothing.
            Assert.Equal(isOutOfSight, !Camera.Main!.Lens.Sees(bot.Entity.Position + Vector3.UnitY, 0));
            Own.GetDamaged(5, botId, false);
        });
        _rig.Step();

        player.Do(() =>
        {
            var bot = Character.Find(botId)!;
            Assert.True(Streak(bot).WentTo(Own.Entity.Position + Vector3.UnitY * CharacterWeapon.ShotHeight));
            Assert.Equal(isOutOfSight ? 1 : 0, Shown.Count());
            if (isOutOfSight) AssertPointsUpAtTheEdge(Shown.Single());
        });
        // The pointer is passing, so two seconds after the hit none may be left.
        player.Sleep(2);
        Assert.Equal(0, player.Read(() => Shown.Count()));
    }

    [Fact]
    public void A_guest_sees_the_shot_of_a_bot_that_the_master_owns_and_where_it_came_from()
    {
        var players = _rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 1 }, count: 2);
        var guestId = players[1].Read(() => Own.RoomView.ViewId);
        // The master owns the bot, so the bot is placed on the host's client, beside the host's
        // copy of the guest.
        var botId = players[0].Read(() =>
            Stand(Character.Find(guestId)!, 20, GameManager.Instance._characters).RoomView.ViewId);
        // The bot's position and weapon have to reach the guest before the shot, since the guest's
        // streak and pointer are worked out from them.
        _rig.Sleep(1);

        players[0].Do(() => Character.Find(guestId)!.GetDamaged(5, botId, false));
        players[1].WaitUntil(() => Shown.Any(), within: 1);

        players[1].Do(() =>
        {
            Assert.True(Streak(Character.Find(botId)!).WentTo(Own.Entity.Position + Vector3.UnitY * CharacterWeapon.ShotHeight));
            AssertPointsUpAtTheEdge(Shown.Single());
        });
    }

    [Fact]
    public void The_killer_out_of_sight_stays_pointed_at_and_named_until_the_camera_turns_to_it()
    {
        var player = _rig.StartOnTheGround(WithTwoBots)[0];
        var botId = player.Read(() => Stand(Own, 20, GameManager.Instance._characters).RoomView.ViewId);
        _rig.Step();

        player.Do(() => Kill(Own, Character.Find(botId)!));
        // At 1.8 seconds after the death the camera has not yet turned to the killer, and at 2.2
        // it has. The two checks lie on either side of that switch.
        player.Sleep(1.8);
        player.Do(() =>
        {
            var marker = Shown.Single();
            Assert.Equal(Utilities.GetPlayerFirstName(Character.Find(botId)!.Name), marker.Name.Text);
            Assert.True(marker.Plate.IsActive);
            AssertPointsUpAtTheEdge(marker);
        });

        player.Sleep(0.4);
        player.Do(() =>
        {
            Assert.Equal(botId, GameManager.Instance._characterSpectator.CurrentCharacter!.RoomView.ViewId);
            // Once the camera follows the killer there is nothing left to point at, so both the
            // killer and its marker must be gone.
            Assert.Null(Markers.Killer);
            Assert.Empty(Shown);
        });
    }

    /// <summary>Puts a bot, armed and holding still, some metres up the screen from a character.</summary>
    private static Character Stand(Character target, float metres, List<Character> characters)
    {
        // First throws if no living bot is left, so the setup must include one.
        var bot = characters.First(it => it.CharacterType == ZorvanePlayerType.ZorvaneBot && !it.IsDead);
        // Without its input the bot neither walks off nor shoots by itself, so the only hits are
        // those the test deals.
        bot.Owner.Get<AIInputSystem>().IsEnabled = false;
        bot.Entity.Position = target.Entity.Position + UpTheScreen * metres;
        bot.Body.IsFrozen = true;
        // The bot needs a weapon in hand, because Streak looks for the tracer beneath the active
        // one.
        ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(bot, WeaponType.Heavy, CharacterWeapon.FirstHeavyWeaponId);
        return bot;
    }

    /// <summary>
    /// Hides the Kill that the static using brings in, because these tests need a named killer.
    /// Armour is set to 0 first so that it cannot absorb the 1000 damage.
    /// </summary>
    private static void Kill(Character victim, Character killer)
    {
        victim.Armor = 0;
        victim.GetDamaged(1000, killer.RoomView.ViewId, false);
    }

    private static WeaponTracerVfx Streak(Character bot) =>
        bot.CharacterWeapon.ActiveWeapon!.Owner.FindInChildren<WeaponTracerVfx>()!;

    private static void AssertPointsUpAtTheEdge(HitMarker marker)
    {
        // Screen Y grows downwards, so below -0.9 means up to within about 26 degrees. Stand puts
        // the bot straight up the screen, so the marker must also sit in the top 60 units.
        Assert.True(marker.Direction.Y < -0.9f, $"The pointer points along {marker.Direction}.");
        Assert.InRange(marker.Spot.Y, 0, 60);
    }
}
