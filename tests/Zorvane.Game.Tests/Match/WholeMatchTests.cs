/*
 * Plays twenty seeded matches in a row with one client and one account, on the map that the
 * derived class names. PlayOut drives each match and returns a report, and the account is read
 * before and after, so every check is on the difference that one match made. Fouls and causes of
 * death are judged over all the matches together at the end.
 */
using Xunit.Abstractions;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Match;

/// <summary>Matches played out in full, the human by keys and mouse. Each map is a class, so the two run side by side.</summary>
public abstract class WholeMatchTests(Map map, ITestOutputHelper output)
{
    private const int Seeds = 20;

    [Fact]
    public void Seeded_matches_end_by_fighting_with_nobody_stuck_and_reach_the_account()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        var reports = new List<MatchReport>();

        foreach (var seed in Enumerable.Range(0, Seeds))
        {
            // Twenty seeds over the remainders 0 to 4 give each of the five modes four matches;
            // seed 7, for example, plays mode 2.
            var (mode, before) = ((GameMode)(seed % 5), player.AccountOnServer());
            player.Do(() => Rng.Seed(seed));
            var report = players.PlayOut(new(mode, map), seed)[0];
            // Kills, outcome and reward are read before LeaveMatch, while the match's objects are
            // still there to ask.
            var kills = player.Read(() => MatchDriving.Own.TotalKillCount);
            var isWon = player.Read(() => !MatchDriving.Own.IsDead && !GameManager.Instance._isLost);
            output.WriteLine($"{map} seed {seed} {mode}: {report.Seconds} s, {report.FightDeaths} deaths by fighting and "
                + $"{report.ZoneDeaths} by the zone; the newcomer killed {kills} and {(isWon ? "won" : "lost")}");
            reports.Add(report);
            rig.Step();
            var reward = player.Read(() => GameManager.Instance.Owner.Get<GameOverDataHolder>().TotalReward);
            players.LeaveMatch();

            var after = player.AccountOnServer();
            Assert.Equal(before.statistics.totalBattlesPlayed + 1, after.statistics.totalBattlesPlayed);
            Assert.Equal(kills, Kills(after) - Kills(before));
            Assert.InRange(after.statistics.totalXP - before.statistics.totalXP, 80, 198);
            Assert.Equal(reward, after.playerAdvanceInfo.totalCoin - before.playerAdvanceInfo.totalCoin);
            // Holds both ways: a kill or a win must pay something, and a loss without a kill must
            // pay nothing.
            Assert.Equal(kills > 0 || isWon, reward > 0);
        }

        Assert.Empty(reports.SelectMany(report => report.Fouls));
        // Summed over the seeds, so a single match may lean on the zone: 10 zone deaths in all
        // call for at least 21 by fighting.
        Assert.True(reports.Sum(report => report.FightDeaths) > 2 * reports.Sum(report => report.ZoneDeaths));
    }

    private static int Kills(PlayerInformationData account) =>
        account.statistics.totalOpponentsKilled + account.statistics.totalMonsterKilled;

    public class InDhaka(ITestOutputHelper output) : WholeMatchTests(Map.Dhaka, output);

    public class InChattogram(ITestOutputHelper output) : WholeMatchTests(Map.Chattogram, output);
}
