/*
 * Checks what the server counts and pays out when the game reports a match, a treasure or mission
 * progress. A match has to be known to the server first, which Played sees to, and a report is
 * then held against it: repeats, excess kills and the client's own coin figures must not count.
 * Expected totals are written as sums where that shows how they arise. The tests about days move
 * Clock forward instead of waiting.
 */
namespace Zorvane.Server.Tests;

public class MatchReportTests : ServerTest
{
    [Fact]
    public async Task A_repeated_report_counts_once_and_its_rewards_come_from_the_server()
    {
        // Starting from nothing makes the final totals equal to what the matches paid.
        var player = await Seed(coins: 0, gems: 0);
        // Single needs exactly one player in the table, so this must run before anyone else is
        // seeded.
        await Server.ChangeAsync(call => call.Db.Players.Single().Boosts[BoostStock.XpMultiplier] = 1);
        var report = new
        {
            match_type = "Duo",
            win_status = true,
            totalOpponentsKilled = 3,
            totalMonsterKilled = 2,
            xpGainInCurrentMatch = 90,
            coinsGainInCurrentMatch = 9999,
            gemsGainInCurrentMatch = 9999,
            matchPlayDuration = "201.5",
        };
        Task<Answer> Send(object body) => Post("game-over", body, player.token);
        await Played(player.token);
        // The two reports are sent at the same time. Both must get the full answer, though only
        // one may count: 3 * 25 + 2 * 10 = 95 for the kills and 200 for the win.
        foreach (var answer in await Task.WhenAll(Send(report), Send(report)))
            Assert.Equal("""{"win_reward":200,"kill_reward":95}""", Json.Write(answer.As<GameOverResponse>().data.rewards));
        await Played(player.token);
        // A lost match with the same kills, which pays 95 and no win reward, and claims far more
        // XP than a match can give.
        await Send(report with { match_type = "Solo", win_status = false, xpGainInCurrentMatch = 9999 });

        var record = await RecordOf(player.token);
        var totals = record.statistics;
        // 200 + 95 from the first match and 95 from the second make 390; the 9999 coins and gems
        // claimed leave no trace.
        Assert.Equal((390, 0), (record.playerAdvanceInfo.totalCoin, record.playerAdvanceInfo.totalGem));
        Assert.Equal((2, 6), (totals.totalBattlesPlayed, totals.totalOpponentsKilled));
        Assert.Equal((1, 0), (totals.totalDuoWins, totals.totalSoloWins));
        // The single multiplier doubles the first match's 90 XP and is used up, and the second
        // match's 9999 is cut to 100, which makes 280.
        Assert.Equal((2 * 90 + 100, 3, 0), (totals.totalXP, totals.playerLevel, record.totalBoostItems.totalXPMultiplier));
        Assert.Equal(1, record.duoStatistics.totalBattlesPlayed);
    }

    [Fact]
    public async Task A_report_counts_no_more_kills_than_its_match_held_and_none_without_one()
    {
        var token = (await Seed(coins: 0)).token;
        var report = new { match_type = "Solo", totalOpponentsKilled = 10, totalMonsterKilled = 10, matchPlayDuration = "99.5" };
        // No match has been played yet, so the report is refused.
        Assert.Equal(405, (await Post("game-over", report, token)).Code);

        // One of the three fighters is the caller, so at most two opponents and one monster can
        // have been killed, whatever the report says.
        await Played(token, fighters: 3, monsters: 1, treasures: 0);
        var rewards = (await Post("game-over", report, token)).As<GameOverResponse>().data.rewards;
        Assert.Equal(2 * 25 + 1 * 10, rewards.kill_reward);
        var totals = (await RecordOf(token)).statistics;
        Assert.Equal((2, 1), (totals.totalOpponentsKilled, totals.totalMonsterKilled));
    }

    [Fact]
    public async Task Chosen_boosts_are_used_up_one_a_match_and_never_below_none()
    {
        var token = (await Seed()).token;
        var choice = new UpdateSelectedBoostItemRequestData(new() { isUsingLightBoost = true, isUsingArmorBoost = true });
        // Each pair is the stock after one more match. Armor runs out first and stays at 0 while
        // the request still succeeds, and the range boost, which was not chosen, keeps its 2.
        foreach (var (light, armor) in new[] { (2, 1), (1, 0), (0, 0) })
        {
            var stock = (await Post("update-selected-boost-items", choice, token)).Record.totalBoostItems;
            Assert.Equal((light, armor, 2), (stock.totalLightBoost, stock.totalArmorBoost, stock.totalRangeBoost));
        }
    }

    [Fact]
    public async Task Only_the_offered_treasure_can_be_won_and_only_one_a_day()
    {
        var token = (await Seed(subscribed: true)).token;
        var matches = 0;
        async Task<TreasureData> Check(string asker) =>
            (await Post("treasure/check", new { map_id = "1" }, asker)).As<TreasureDataResponse>().data;
        async Task<int> TreasuresAfterClaiming(int treasure_id)
        {
            // A new duration makes each report differ from the last, so that a claim is not
            // dismissed as a repeat.
            var matchPlayDuration = ++matches;
            await Report(new { match_type = "Solo", totalTreasureWon = 1, treasure_id, matchPlayDuration }, token);
            return (await RecordOf(token)).statistics.totalTreasureWon;
        }

        // The offer is first shown to another player. The claim fails because this player has not
        // been offered anything yet, although the next check offers the very same treasure.
        var offer = await Check((await Seed()).token);
        Assert.Equal(0, await TreasuresAfterClaiming(offer.treasure_id));
        Assert.Equal(Json.Write(offer), Json.Write(await Check(token)));
        // A treasure other than the offered one is not granted, and the failed claim does not
        // spend the offer.
        Assert.Equal(0, await TreasuresAfterClaiming(offer.treasure_id + 1));
        Assert.Equal(1, await TreasuresAfterClaiming(offer.treasure_id));
        Assert.False((await Check(token)).user_treasure_eligibility);
        Assert.Equal(1, await TreasuresAfterClaiming(offer.treasure_id));

        // Fifteen hours are less than a full day, so the limit follows the calendar day and not
        // the time since the last win.
        Clock.Advance(TimeSpan.FromHours(15));
        Assert.True((await Check(token)).user_treasure_eligibility);
        Assert.Equal(405, (await Post("treasure/check", new { map_id = "9" }, token)).Code);
    }

    [Fact]
    public async Task Missions_count_each_played_match_once_on_its_own_day()
    {
        var token = (await Seed()).token;
        async Task<bool> IsCompletedAfter(string type, string total_opponent_killed)
        {
            var report = new { type, total_opponent_killed, total_monster_killed = "1", player_position = "9", win_status = "0" };
            var answer = await Post("store-player-mission-progress", report, token);
            return answer.As<DailyMissionDataUploadDataResponse>().data.is_completed;
        }

        // A report from the main menu is no match, so its kills do not complete the mission.
        Assert.False(await IsCompletedAfter("mainMenu", "5"));
        Assert.True(await IsCompletedAfter("play", "5"));

        // The second day asks for two matches.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(await IsCompletedAfter("play", "5"));
        // The same report sent again at once is taken as a repeat and leaves the count at one.
        Assert.False(await IsCompletedAfter("play", "5"));
        // Three minutes later an equal report passes for a second match, which completes the
        // mission.
        Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.True(await IsCompletedAfter("play", "5"));

        // A year on there is still a mission to complete, and the progress of the earlier days
        // does not carry over to it.
        Clock.Advance(TimeSpan.FromDays(365));
        Assert.False(await IsCompletedAfter("mainMenu", "0"));
        Assert.True(await IsCompletedAfter("play", "1"));
    }
}
