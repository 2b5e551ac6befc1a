/*
 * Removes the master at awkward moments and checks that the remaining client carries the match on
 * without losing or doubling anything. Each test starts two clients, lets the first be master,
 * takes it away by disposing it or cutting its link, and then examines the second. The moments are
 * the lobby countdown, its last second, the fall and a zone shrink. Checks look for exact numbers,
 * because both a missing and a repeated takeover would change them.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Match;

public class MasterChangeTests
{
    /// <summary>
    /// In Solo a bot takes the master's place, hence 27 bots and 40 characters. In Squad the list
    /// still names the master, so it holds 40 entries while only 39 characters exist.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Solo, 4, "27×b P 12m", 40)]
    [InlineData(GameMode.Solo, 2, "27×b P 12m", 40)]
    [InlineData(GameMode.Squad, 3, "PPbb 6×bbbb 12m", 39)]
    public void A_master_who_quits_the_lobby_leaves_one_full_field(GameMode mode, int second, string roster, int characters)
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        players.EnterLobby(new(mode) { LobbySeconds = 7 });
        players[0].WaitUntil(() => GameManager.Instance._lobbyTime == second);

        players[0].Dispose();
        players[1].WaitPhase(MatchPhase.InPlay, within: 8);
        rig.Sleep(2);

        Assert.Equal(roster, LobbyTests.Roster(players[1]));
        Assert.Equal(characters, players[1].Read(() => GameManager.Instance._characters.Count));
        // A second scatter by the new master would push the pickups over the sum of the limits.
        Assert.Equal(PickupTuning.Scatter.Sum(kind => kind.Limit), players[1].Read(() => Scenes.FindAll<Collectible>().Count()));
    }

    [Fact]
    public void A_master_who_vanishes_after_announcing_second_zero_does_not_strand_the_lobby()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        players.EnterLobby(new());
        players[0].Do(() =>
        {
            var countdown = GameManager.Instance._roomMatchServiceProvider!;
            // The countdown is halted and then set to zero, so the others hear of second zero but
            // no start follows from this client.
            countdown.StopRoutines();
            countdown.syncTime = 0;
        });
        rig.Sleep(0.3);

        // Cuts the link instead of disposing the client, so the master drops out without a proper
        // goodbye.
        players[0].RoomLink!.Cut();
        players[1].WaitPhase(MatchPhase.InPlay, within: 15);

        Assert.Equal(40, players[1].Read(() => GameManager.Instance._characters.Count));
    }

    [Fact]
    public void Bots_inherited_in_the_fall_land_with_one_brain_each_and_play_to_the_end()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        var heir = players[1];
        // Taken before the match and compared after leaving, to show that the match removed its
        // own listeners.
        var listeners = heir.Read(() => ZorvanePlayerEvents.OnLanded.Count);
        players.EnterLobby(new(Map: Map.Chattogram));
        heir.Do(() => Scenes.SpawnBehaviour(new MatchReferee()));
        heir.WaitPhase(MatchPhase.InPlay);
        rig.Sleep(6);

        players[0].Dispose();
        heir.WaitLanded();
        rig.Sleep(2);
        // 26 bots and 12 monsters make 38. A brain added twice on takeover would raise the number.
        Assert.Equal(38, heir.Read(() => Scenes.FindAll<AIEnemy>().Count()));

        heir.WaitPhase(MatchPhase.ShowingResults);
        Assert.Empty(heir.Read(() => MatchReferee.Instance.Report()).Fouls);
        // The first client is already disposed, so only the rest can leave.
        players[1..].LeaveMatch();
        Assert.Equal(listeners, heir.Read(() => ZorvanePlayerEvents.OnLanded.Count));
    }

    [Fact]
    public void A_master_change_during_a_shrink_keeps_the_phases_on_time_and_the_bots_outside_hurting()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 2 }, count: 2);
        var heir = players[1];
        heir.WaitUntil(() => Scenes.FindAll<CallAllScaleFunc>().Single().IsShrinking);

        // The wall jumps past everyone, and the bots are held where they stand.
        foreach (var player in players)
        {
            player.Do(() =>
            {
                Scenes.FindAll<CallAllScaleFunc>().Single().CallZone(new(0.5f, 1, 0.5f), new(0.1f, 1, 0.1f));
                GameManager.Instance._characters.ForEach(character => character.Body.IsFrozen = true);
            });
        }

        rig.Sleep(1);
        players[0].Dispose();
        rig.Sleep(0.5);
        // Copies the values into an array, so the earlier reading stays put while the match goes
        // on.
        static float[] BotHealth() =>
            [.. GameManager.Instance._characters.Where(c => c != MatchDriving.Own).Select(c => c.Health)];
        var before = heir.Read(BotHealth);
        rig.Sleep(1);
        // Each bot must lose exactly 2 in the second: 0 would mean that nobody deals the damage, 4
        // that it is dealt twice.
        Assert.Equal([2, 2], before.Zip(heir.Read(BotHealth), (then, now) => MathF.Round(then - now, 2)));

        heir.WaitUntil(() => !Scenes.FindAll<CallAllScaleFunc>().Single().IsShrinking);
        var shrinkEnded = rig.Now;
        // The radius falls below this mark only when the next shrink has begun, so the pause
        // between the two can be measured.
        heir.WaitUntil(() => CheckPositionFromPivot.Instance.RadiusOfSafeZone < 172);
        Assert.Equal(9, rig.Now - shrinkEnded, tolerance: 0.2);
    }
}
