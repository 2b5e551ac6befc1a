/*
 * Checks that prizes won in matches are paid to the right player, once, and at the right time.
 * Play reports a fixed winning match and moves the clock, WinTalkTime builds on it to win a
 * treasure, and the tests then jump ahead by days to end an event, a season or a tournament. Money
 * is followed in the ledger through TakaPaid, where payouts are positive and entry fees negative,
 * and gems through the player's record. Joining a tournament takes two steps, Order and then Pay,
 * which lets a test leave time between them.
 */
using System.Web;
using Zorvane.Server.Treasures;

namespace Zorvane.Server.Tests;

/// <summary>
/// Treasures, the seasonal event, the season's leaderboard and the tournament, moved by match reports and the clock.
/// </summary>
public class ContestTests : ServerTest
{
    private const string Phone = "01712345678";

    /// <summary>
    /// Without sample rivals the boards hold only the players seeded here, so exact rows and
    /// positions can be asserted.
    /// </summary>
    public ContestTests() => Settings.SampleRivals = false;

    [Fact]
    public async Task Talk_time_is_paid_once_to_its_subscribed_winner_and_to_a_real_number()
    {
        var (token, stranger, unsubscribed) = (await Token(subscribed: true), await Token(subscribed: true), await Token());
        var (won, other) = (await WinTalkTime(token), await WinTalkTime(unsubscribed));
        // In turn: another player's treasure, a winner without a subscription, a number of ten
        // digits, one of eleven characters that are not all digits, and no number. None of them
        // may use up the treasure, since its owner redeems it next.
        foreach (var (asker, item, phone) in new[]
        {
            (stranger, won, Phone), (unsubscribed, other, Phone), (token, won, "0171234567"), (token, won, "1171234567x"),
            (token, won, ""),
        })
            Assert.Equal(422, (await Redeem(asker, item, phone)).Status);
        Assert.Empty(await TakaPaid());

        Assert.Equal(200, (await Redeem(token, won, Phone)).Code);
        Assert.Equal(422, (await Redeem(token, won, Phone)).Status);
        Assert.Equal([won.treasureCost], await TakaPaid());
        // The operator's inbox uses the number with its country code, so 88 goes in front of the
        // eleven digits.
        Assert.Contains(won.name, (await Get($"{Server.SandboxOrigin}sms?number=88{Phone}")).Text);
        Assert.Equal(Phone, Assert.Single((await Treasures(token)).requested).collectedPoint);

        // An hour later the claim has moved on from requested to redeemed, and the other two lists
        // are empty.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(await Treasures(token) is { remained: [], requested: [], redeemed: [_] });
    }

    [Fact]
    public async Task An_expired_treasure_and_food_cannot_be_claimed()
    {
        var token = await Token(subscribed: true);
        await Server.ChangeAsync(call =>
        {
            var playerId = call.Db.Players.Single().Id;
            // Both wins are written straight to the database. This one is eight days old, while
            // treasure 5 was won just now and must be refused for what it is. Both are still
            // listed as remaining.
            call.Db.Add(new WonTreasure { PlayerId = playerId, TreasureId = 1, WonAt = call.Now.AddDays(-8) });
            return call.Db.Add(new WonTreasure { PlayerId = playerId, TreasureId = 5, WonAt = call.Now });
        });
        var items = (await Treasures(token)).remained;
        Assert.Equal(2, items.Count);
        foreach (var item in items) Assert.Equal(422, (await Redeem(token, item, Phone)).Status);
        Assert.Empty(await TakaPaid());
    }

    [Fact]
    public async Task An_event_runs_from_tasks_to_the_board_to_a_prize_and_each_reward_is_paid_once()
    {
        var (token, idle) = ((await Server.SeedPlayerAsync("winner", gems: 0, phone: "88" + Phone)).token, await Token());
        async Task<SeasonalEventData> Event(string asker) =>
            (await Get("seasonal-event", asker)).As<SeasonalEventResponse>().data;
        // The body asks for 999 gems, but the balance below comes to 18, so the amount sent by the
        // client has no effect.
        Task<Answer> Collect(int task_id) =>
            Post("seasonal-task-reward-claim", new { task_id, reward = "gems", amount = 999 }, token);
        Task<Answer> Claim(string asker, string mobile) =>
            Post("seasonal-event-prize-claim", new { position = 1, mobile }, asker);

        Assert.Equal(422, (await Collect(1)).Status);
        await Play(token);
        var begun = await Event(token);
        // After one match two tasks are ready to collect. The second task's progress is 3, as many
        // as the opponents killed in the report.
        Assert.Equal([1, 0, 0, 1, 0, 0], begun.tasks.Select(task => task.claim_status));
        Assert.Equal([1, 3, 1, 1, 1, 1], begun.tasks.Select(task => task.progress_count));
        Assert.Equal((0, 87 + 20 + 80), (begun.event_panel_id, begun.total_score));

        // Eight matches in all complete every task. They take minutes on the clock, so days_left
        // still leads to the end of the event.
        for (var match = 0; match < 7; match++) await Play(token);
        // The tuple is evaluated from left to right: the first collection is paid and the second
        // is refused.
        foreach (var task in begun.tasks)
            Assert.Equal((200, 422), ((await Collect(task.task_id)).Status, (await Collect(task.task_id)).Status));
        Assert.Equal(3 + 5 + 10, await Gems(token));
        Assert.Equal(1, (await Event(token)).event_panel_id);
        // The player leads the board, but the prize cannot be claimed while the event is still
        // running.
        Assert.Equal(422, (await Claim(token, "88" + Phone)).Status);

        Clock.Advance(TimeSpan.FromDays(begun.days_left));
        Assert.True(await Event(token) is { event_panel_id: 2, total_score: 0, previous_season_contest_prize.prize_id: "taka" });
        Assert.Equal(0, (await Event(idle)).event_panel_id);
        // The order matters: the refused claims come before the good one and must not use up the
        // prize, and the last row repeats the good claim.
        foreach (var (asker, mobile, status) in new[]
            {
                (idle, "88" + Phone, 422), (token, "88", 422), (token, "8801898765432", 405), (token, "88" + Phone, 200),
                (token, "88" + Phone, 422),
            })
        {
            var answer = await Claim(asker, mobile);
            // A refusal may come as an HTTP status or as a code inside a successful reply. This
            // picks the one that carries the outcome.
            Assert.Equal(status, answer.Status == 200 ? answer.Code : answer.Status);
        }
        Assert.Equal([100], await TakaPaid());
        // The new event starts its tasks afresh, although all of them were collected in the last
        // one.
        Assert.All((await Event(token)).tasks, task => Assert.Equal(0, task.claim_status));
    }

    [Fact]
    public async Task The_season_ranks_kills_and_its_prize_waits_for_the_end()
    {
        var (token, better, idle) = (await Token(), await Token(), await Token());
        async Task<LeaderboardData> Board(string asker) => (await Get("leaders", asker)).As<LeaderboardDataResponse>().data;
        async Task<int> Claim(string asker) => (await Post("base-leader-claim", "", asker)).Status;

        // One match gives 3 opponents and 1 monster, 4 kills in all, so two matches give the other
        // player 8.
        await WinTalkTime(token);
        await Play(better);
        await Play(better);
        var board = await Board(token);
        // The second player's reports also claim a treasure won, but name no treasure id, and the
        // board shows 0 for them.
        Assert.Equal([("8", "0"), ("4", "1")], board.topLeaders.Select(row => (row.totalKill, row.treasureWon)));
        Assert.Equal((2, false, 422), (board.myPosition.position, board.base_leaderboard_claimable, await Claim(token)));

        // The new season begins with an empty board, while the prize of the old one becomes
        // claimable.
        Clock.Advance(TimeSpan.FromDays(int.Parse(board.days_left)));
        Assert.True(await Board(token) is { base_leaderboard_claimable: true, topLeaders: [] });
        Assert.Equal((422, 200, 422), (await Claim(idle), await Claim(token), await Claim(token)));
        Assert.Equal((50, false), (await Gems(token), (await Board(token)).base_leaderboard_claimable));
    }

    [Fact]
    public async Task A_tournament_counts_wins_after_the_fee_and_pays_its_winners_once_however_late_they_return()
    {
        var (token, late, winless, outsider) = (await Token(), await Token(), await Token(), await Token());
        var id = (await Tournament(token)).tournament.tournamentId;
        Assert.Equal(405, (await Order("buy-combopack", token, id)).Code);
        Assert.Equal(405, (await Order("join-in", token, id - 1)).Code);
        // Played before the fee is paid, so this win must not add to the points below.
        await Play(token);
        Clock.Advance(TimeSpan.FromMinutes(1));
        // Both orders are left unpaid for now: one is paid after its player has already joined,
        // the other after the tournament has ended.
        var (spare, tooLate) = (await Order("join-in", token, id), await Order("join-in", outsider, id));
        foreach (var entrant in new[] { token, late, winless }) await Pay(await Order("join-in", entrant, id));
        // A second payment by someone who has already joined adds no ledger entry, so the fees
        // stay at three.
        await Pay(spare);
        Assert.Equal([-20, -20, -20], await TakaPaid());

        foreach (var (player, mode) in
            new[] { (token, "Solo"), (token, "Duo"), (token, "Custom"), (late, "Solo"), (outsider, "Solo") })
            await Play(player, mode);
        var running = await Tournament(token);
        // The Solo and Duo wins count and the Custom one does not, which gives 2 points. The
        // entrant without wins and the outsider have no row.
        Assert.Equal([2, 1], running.leaderboard.Select(row => row.point));
        Assert.Equal((false, "2030-03-11", 0), (running.can_join, running.tournament.end_date, await Gems(token)));

        Clock.Advance(TimeSpan.FromDays(7));
        // Paid after the end, this order neither enters the outsider nor adds a fee: the ledger
        // still has three entries at the end of the test.
        await Pay(tooLate);
        // A win after the end leaves the final result at 2 points.
        await Play(token);
        Assert.Equal(300, await Gems(token));
        Assert.True(await Tournament(token) is { can_join: false, myprofile: { position: 1, point: 2 } });
        Assert.Equal(0, (await Tournament(winless)).myprofile.position);
        Assert.True((await Tournament(outsider)).can_join);

        Clock.Advance(TimeSpan.FromDays(30));
        // The second player returns only after another thirty days and still gets 150 gems, while
        // the winner's 300 have not been paid again.
        Assert.True((await Tournament(late)).can_join);
        Assert.Equal((300, 150, 0, 3), (await Gems(token), await Gems(late), await Gems(winless), (await TakaPaid()).Count));
    }

    private async Task<string> Token(bool subscribed = false) => (await Seed(gems: 0, subscribed: subscribed)).token;

    private async Task<int> Gems(string token) => (await RecordOf(token)).playerAdvanceInfo.totalGem;

    private Task<List<int>> TakaPaid() =>
        Server.ChangeAsync(call => call.Db.Set<LedgerEntry>().Where(entry => entry.Item == "taka").Select(entry => entry.Amount)
            .ToList());

    /// <summary>A won match with three opponents and a monster killed.</summary>
    private async Task Play(string token, string match_type = "Solo", int treasure_id = 0)
    {
        // Every report falls at a later moment than the one before, and a test that plays many
        // matches has to allow for the time they take.
        Clock.Advance(TimeSpan.FromMinutes(3));
        var report = new
        {
            match_type,
            win_status = true,
            totalOpponentsKilled = 3,
            totalMonsterKilled = 1,
            totalTreasureWon = 1,
            treasure_id
        };
        Assert.Equal(200, (await Report(report, token)).Code);
    }

    /// <summary>
    /// Asks for an offer first, because the match report must name the treasure that was offered.
    /// The player may hold no other open treasure, or Single fails.
    /// </summary>
    private async Task<TreasureListItemData> WinTalkTime(string token)
    {
        var offer = (await Post("treasure/check", new { map_id = "1" }, token)).As<TreasureDataResponse>().data;
        await Play(token, treasure_id: offer.treasure_id);
        return Assert.Single((await Treasures(token)).remained);
    }

    private async Task<TreasureListData> Treasures(string token) =>
        (await Get("treasure", token)).As<TreasureListDataResponse>().data;

    private Task<Answer> Redeem(string token, TreasureListItemData item, string phone) => Post("treasure/redemption",
        new TreasureRedeemRequestData(item.serial, item.treasureId, item.campaign_id, "TalkTime", phone, ""), token);

    private async Task<TournamentData> Tournament(string token) =>
        (await Post("check-twentyone", "", token)).As<TournamentDataResponse>().data;

    private Task<Answer> Order(string what, string token, int id) =>
        Post($"{what}-twentyone", new { wallet_type = "robi", tournament_id = $"{id}" }, token);

    /// <summary>
    /// Follows the address in the order's reply: the form goes to the page without its query, and
    /// the invoice number is taken out of that query. It works only on an order that was accepted.
    /// </summary>
    private Task<Answer> Pay(Answer order)
    {
        var page = new Uri(order.As<TournamentProductBuyRequestResponse>().data.url);
        return Post(page.GetLeftPart(UriPartial.Path),
            Form(("invoice", HttpUtility.ParseQueryString(page.Query)["invoice"]!), ("answer", "pay")));
    }
}
