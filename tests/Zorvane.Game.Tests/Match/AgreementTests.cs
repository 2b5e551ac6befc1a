/*
 * Runs several clients in one rig and asks that they all arrive at the same result. Whole matches
 * are played out and their reports compared by AssertAgreement, while the test of crossing
 * messages reads health and kill counts straight from both clients. The nested class repeats a
 * whole match with delay, jitter and loss switched on.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Match;

public class AgreementTests
{
    [Fact]
    public void Two_clients_agree_on_deaths_kills_and_winner_in_every_mode()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);

        foreach (var mode in Enum.GetValues<GameMode>())
        {
            // The remainder plus one picks map 1 for even modes and map 2 for odd ones, so both
            // maps get played.
            AssertAgreement(players.PlayOut(new(mode, (Map)((int)mode % 2 + 1)), seed: 1, zonePace: 5));
            players.LeaveMatch();
        }

        // One battle is counted per mode, so a new GameMode changes this number.
        Assert.All(players, player => Assert.Equal(5, player.AccountOnServer().statistics.totalBattlesPlayed));
    }

    [Fact]
    public void Hits_and_medkits_that_cross_on_the_wire_have_one_outcome_everywhere()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 1 }, count: 2);
        rig.Rooms.Delay = 0.15;
        // Single works because each team here has one member: host 0, guest 1 and bot 2.
        static Character Team(int code) => GameManager.Instance._characters.Single(character => character.TeamCode == code);
        static (float, int, int) Outcome() => (Team(1).Health, Team(0).TotalKillCount, Team(1).TotalKillCount);

        // Both finish off the bot, and the unhurt guest takes a medkit in the very frame in which the host hits.
        foreach (var player in players) player.Do(() => MatchDriving.Kill(Team(2)));
        players[0].Do(() => Team(1).GetDamaged(10, MatchDriving.Own.RoomView.ViewId, false));
        players[1].Do(() => Team(1).CharacterItemConsumer.EquipMedkit(40));
        // The wait is well over the delay of 0.15, so both clients have heard of each other's
        // actions before they are compared.
        rig.Sleep(1);
        Assert.Equal(players[0].Read(Outcome), players[1].Read(Outcome));

        // Each client kills the other's character, as 1 minus its own code is the opponent's;
        // still both must name team 0 the winner.
        foreach (var player in players) player.Do(() => MatchDriving.Kill(Team(1 - MatchDriving.Own.TeamCode)));
        rig.Sleep(3);
        Assert.Equal([0, 0], players.Select(player => player.Read(() => GameManager.Instance.WinningTeamCode)));
    }

    private static void AssertAgreement(MatchReport[] reports) =>
        Assert.Single(reports.Select(report => (report.Winner, report.Deaths, report.Kills)).Distinct());

    public class OnABadNetwork
    {
        [Fact]
        public void Four_clients_finish_a_squad_match_and_agree_despite_delay_jitter_and_loss()
        {
            using var rig = new Rig();
            (rig.Rooms.Delay, rig.Rooms.Jitter, rig.Rooms.Loss) = (0.15, 0.05, 0.05);

            AssertAgreement(rig.StartPlayers(4).PlayOut(new(GameMode.Squad) { LobbySeconds = 10 }, seed: 1, zonePace: 2));
        }
    }
}
