/*
 * Checks the rewards that players earn over time: rank rewards, daily missions, referral steps and
 * referral contests. The tests seed players, bring them to a state by posting reports, moving the
 * clock or writing rank points straight to the database, then claim and compare what was paid.
 * Status is the HTTP status and Code the number inside the reply, and refusals use one or the
 * other, so the two are not interchangeable. Cash payouts are read from the ledger through
 * TakaPaid. Helpers at the end wrap the mission and referral requests.
 */
using Zorvane.Server.Ranks;
using static Zorvane.Protocol.Backend.DailyMissionDayState;

namespace Zorvane.Server.Tests;

public class ProgressionTests : ServerTest
{
    private const string Number = "8801712345678";

    /// <summary>
    /// The rows sit on the edges: 549 is the last point of badge 2 and 550 the first of badge 3,
    /// while at 50,000 there is no next badge, shown as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 2, 0, 9)]
    [InlineData(549, 6, 2, 3, 10, 549)]
    [InlineData(550, 7, 3, 4, 550, 1809)]
    [InlineData(50_000, 30, 6, -1, 6490, 50_000)]
    public async Task Points_give_a_rank_and_lie_within_its_badge(int points, int rank, int badge, int next, int least, int most)
    {
        var token = (await Seed()).token;
        // The assignment is also the value that ChangeAsync returns. Single holds because this
        // test seeds one player.
        await Server.ChangeAsync(call => call.Db.Players.Single().RankPoints = points);
        var progress = (await Get("get-player-rank", token)).As<RankInformationDataResponse>().data.player_progress;
        Assert.Equal((rank, badge, next), (progress.rank, progress.badge_Id, progress.next_badge_id));
        Assert.Equal((least, most, 30), (progress.badge_min_point, progress.badge_max_point, progress.total_rank));
    }

    [Fact]
    public async Task A_rank_pays_its_own_reward_once_and_only_when_reached()
    {
        var token = (await Seed(coins: 0)).token;
        // The item and amount are false claims by the client; the balances below show that they do
        // not decide the reward.
        Task<Answer> Claim(int rank) => Post("rank-reward-claim", new { rank, itemId = "GmsPck", amount = "9999" }, token);
        Assert.Equal(422, (await Claim(1)).Status);
        await Report(new { match_type = "Solo" }, token);

        // Either of the two simultaneous claims may win, so the statuses are sorted before they
        // are compared.
        Assert.Equal([200, 422], (await Task.WhenAll(Claim(1), Claim(1))).Select(answer => answer.Status).Order());
        // Rank 0 is below the range, 31 is above it, and 2 has not been reached.
        foreach (var rank in (int[])[0, 2, 31]) Assert.Equal(422, (await Claim(rank)).Status);
        var balances = (await RecordOf(token)).playerAdvanceInfo;
        Assert.Equal((200, 20), (balances.totalCoin, balances.totalGem));
    }

    [Fact]
    public async Task Every_rank_can_be_claimed_and_only_an_item_owned_before_turns_into_coins()
    {
        var token = (await Seed(coins: 0)).token;
        await Server.ChangeAsync(call =>
        {
            var player = call.Db.Players.Single();
            // Owning this item before the claims is what makes one rank pay coins in its place.
            Wallet.Grant(call, player, new Reward("Prcht_2"), "gift");
            return player.RankPoints = 50_000;
        });
        for (var rank = 1; rank <= 30; rank++) Assert.Equal(200, (await Post("rank-reward-claim", new { rank }, token)).Code);

        var track = (await Get("get-rank-rewards", token)).As<RankRewardItemResponse>().data;
        Assert.Equal(6, Assert.Single(track, stop => stop.reward_id == "replaced_with_coins").rank);
        Assert.DoesNotContain(track, stop => stop.claimable || stop.locked || stop.reward_name == "");
        var record = await RecordOf(token);
        var coins = RankRules.Current.Ranks.Where(rank => rank.Reward.IsCoins).Sum(rank => rank.Reward.Amount);
        // The player began with no coins, so the total is the sum of the coin rewards plus 500 for
        // the replaced item.
        Assert.Equal(coins + 500, record.playerAdvanceInfo.totalCoin);
        Assert.Equal(1, record.unlockedItems.unlockedCharacters[5].unlocked_status);
    }

    [Fact]
    public async Task A_server_killed_amid_claims_loses_none_that_it_confirmed_and_pays_the_rest_once_when_asked_again()
    {
        var tokens = await Task.WhenAll(Enumerable.Range(0, 9).Select(async _ => (await Seed()).token));
        // ToList loads the players so that each is changed and saved; the sum merely gives
        // ChangeAsync something to return.
        await Server.ChangeAsync(call => call.Db.Players.ToList().Sum(player => player.RankPoints = 50_000));
        // One player claims without interruption and sets the standard that the other eight are
        // held to.
        var (undisturbed, claimants) = (tokens[0], tokens[1..]);
        var confirmed = new int[claimants.Length];
        await InOwnProcess((api, kill) => Task.WhenAll(claimants.Select(async (token, seat) =>
        {
            try
            {
                for (var rank = 1; rank <= 30; rank++)
                {
                    Assert.Equal(200, (await Post(api + "rank-reward-claim", new { rank }, token)).Code);
                    // The rank is noted only after its 200 has arrived, so confirmed never runs
                    // ahead of the answers. The first seat to reach 10 kills the process while the
                    // others are still claiming.
                    if ((confirmed[seat] = rank) == 10) kill();
                }
            }
            catch (HttpRequestException) when (confirmed.Max() >= 10)
            {
            }
        })));
        // With eight claimants the upper bound is 239 of 240, which proves that the kill cut at
        // least one of them short.
        Assert.InRange(confirmed.Sum(), 10, 30 * claimants.Length - 1);

        var (_, expected) = await ClaimEveryRank(undisturbed);
        foreach (var (seat, token) in claimants.Index())
        {
            // The claim under way may have been kept without its answer getting out.
            var (refused, holdings) = await ClaimEveryRank(token);
            // A refusal here means that the rank was already paid. A claimant with 7 confirmed
            // ranks may see 7 refusals, or 8 if the interrupted claim was kept.
            Assert.InRange(refused, confirmed[seat], confirmed[seat] + 1);
            Assert.Equal(expected, holdings);
        }

        async Task<(int Refused, string Holdings)> ClaimEveryRank(string token)
        {
            var refused = 0;
            for (var rank = 1; rank <= 30; rank++)
                if ((await Post("rank-reward-claim", new { rank }, token)).Status == 422) refused++;
            var record = await RecordOf(token);
            var balances = record.playerAdvanceInfo;
            // As JSON text, the nested lists are compared by content.
            return (refused,
                Json.Write(new { balances.totalCoin, balances.totalGem, record.unlockedItems, record.totalBoostItems }));
        }
    }

    [Fact]
    public async Task Mission_days_roll_are_missed_and_begin_again_after_a_week()
    {
        var token = (await Seed(subscribed: true)).token;
        await WinMatches(token, 1);
        Assert.Equal(200, (await ClaimDay(token, (await Week(token))[0])).Code);
        Assert.Equal(0, (await Week(token))[0].lock_status);

        // Day 1 was claimed, so two days later day 2 has passed unplayed and day 3 is the open
        // one.
        Clock.Advance(TimeSpan.FromDays(2));
        var week = await Week(token);
        Assert.Equal([Claimed, Missed, InProgress, Locked, Locked, Locked, Locked], week.Select(StateOf));
        Assert.Equal(3, Assert.Single(week, day => day.lock_status == 0).day);

        // Seven days have now passed since the start, so the win counts for day 1 of a new week.
        Clock.Advance(TimeSpan.FromDays(5));
        await WinMatches(token, 1);
        Assert.Equal([Claimable, Locked], (await Week(token)).Take(2).Select(StateOf));
    }

    [Fact]
    public async Task A_mission_claim_that_is_unearned_unsubscribed_foreign_repeated_or_for_a_bad_number_is_refused()
    {
        var token = (await SeedWithNumber(Number)).token;
        // The week is looked at before the clock moves, so that six days later its first day is
        // missed and its seventh, the cash day, is current.
        await Week(token);
        Clock.Advance(TimeSpan.FromDays(6));
        await WinMatches(token, 5);
        var week = await Week(token);
        var (missed, cash) = (week[0], week[6]);
        // The mission is won and the number is right; only the subscription is lacking.
        Assert.Equal(422, (await ClaimDay(token, cash, Number)).Status);

        await Post("subscription/add", new { subscriptionPackageId = 1 }, token);
        var stranger = (await Seed(subscribed: true)).token;
        // Each row breaks one condition: a missed day, another player's mission, a number too
        // short, and a number with a wrong prefix.
        foreach (var (who, day, mobile) in new[]
            { (token, missed, "88"), (stranger, cash, Number), (token, cash, "88"), (token, cash, "8802712345678") })
            Assert.Equal(422, (await ClaimDay(who, day, mobile)).Status);
        // A well-formed number that is not the player's own gets code 405 in the reply, unlike the
        // malformed ones, which get HTTP status 422.
        Assert.Equal(405, (await ClaimDay(token, cash, "8801898765432")).Code);
        // The refusals above must not have used up the claim.
        Assert.Equal(200, (await ClaimDay(token, cash, Number)).Code);
        Assert.Equal(422, (await ClaimDay(token, cash, Number)).Status);

        Assert.Equal([20], await TakaPaid());
        Assert.Contains("20 Taka", (await Get($"{Server.SandboxOrigin}sms?number={Number}")).Text);
    }

    [Fact]
    public async Task Each_registration_opens_a_step_and_claiming_them_all_reaches_the_limit()
    {
        var player = await SeedWithNumber(Number);
        Task<Answer> Claim(int step_no) => Post("refer-step-reward-claim", new { step_no, mobile = Number }, player.token);
        await Refer(player, 1);
        Assert.Equal(422, (await Claim(2)).Status);

        // This makes nine referrals in all, but the current step stops at 8.
        await Refer(player, 8);
        var journey = await Journey(player);
        Assert.Equal((8, false), (journey.user_current_step, journey.step_reward_limit_status));
        foreach (var step in journey.step_reward) Assert.Equal(200, (await Claim(step.step_no)).Code);
        Assert.Equal(422, (await Claim(3)).Status);
        Assert.True((await Journey(player)).step_reward_limit_status);
        // Of all the steps only two pay cash, and the repeated claim of step 3 added no entry.
        Assert.Equal([10, 50], await TakaPaid());
    }

    [Fact]
    public async Task Scripted_guests_open_no_step_and_cash_goes_only_to_the_claimants_own_proven_number()
    {
        var (player, guest) = (await SeedWithNumber(Number), await Seed());
        // These guests use the player's code without ever proving a number, so they must not
        // count.
        for (var i = 0; i < 8; i++)
            await Post("register/user/update", new { userName = "Bot", player.playerBasicInfo.refer_code }, (await Seed()).token);
        Assert.Equal(0, (await Journey(player)).user_current_step);

        await Refer(player, 3);
        await Refer(guest, 3);
        Assert.Equal(3, (await Journey(player)).user_current_step);
        Task<int> Claim(PlayerInformationData who, string mobile) =>
            Post("refer-step-reward-claim", new { step_no = 3, mobile }, who.token).ContinueWith(answer => answer.Result.Code);
        Assert.Equal(405, await Claim(player, "8801898765432"));
        // The guest has the referrals but no proven number, so naming the player's number must not
        // bring the cash.
        Assert.Equal(405, await Claim(guest, Number));
        Assert.Empty(await TakaPaid());
        Assert.Equal(200, await Claim(player, Number));
        Assert.Equal([10], await TakaPaid());
    }

    [Fact]
    public async Task A_finished_referral_contest_pays_by_the_real_standing_once_and_then_makes_way_for_the_next()
    {
        // Without sample rivals the leaderboard holds only the players made here, so the standings
        // can be stated exactly.
        Settings.SampleRivals = false;
        var players = new List<PlayerInformationData>();
        for (var referrals = 4; referrals >= 0; referrals--)
        {
            // Only the first player needs a proven number, for the cash prize. The others start
            // without coins so that a coin prize shows up whole.
            players.Add(referrals == 4 ? await SeedWithNumber(Number) : await Seed(coins: 0));
            await Refer(players[^1], referrals);
        }
        var running = (await Journey(players[0])).ongoing_contest;
        // A referral is worth 10 points, and the fifth player, who has none, is not listed.
        Assert.Equal([40, 30, 20, 10], running.ongoing_leaderboard.Select(entry => entry.refer_points));
        // Every claimant says that he came first; the prizes below must follow the real standing
        // instead.
        Task<Answer> Claim(int who, string mobile = "88") =>
            Post("refer-contest-reward-claim", new { running.contest_no, standing = 1, mobile }, players[who].token);
        async Task<int[]> Panels() => [.. (await Task.WhenAll(players.Select(Journey))).Select(each => each.contest_panel_id)];

        Clock.Advance(TimeSpan.FromDays(running.days_left - 1));
        Assert.Equal(422, (await Claim(0, Number)).Status);
        Clock.Advance(TimeSpan.FromDays(1));
        // The panel is 1 for the three winners, 2 for the one who took part and won nothing, and 0
        // for the one without referrals.
        Assert.Equal([1, 1, 1, 2, 0], (await Panels()).AsEnumerable());

        // A malformed number is refused without spending the prize, which the next line collects.
        Assert.Equal(422, (await Claim(0, "88017")).Status);
        Assert.Equal(200, (await Claim(0, Number)).Code);
        var third = (await Claim(2)).As<ReferralContestPrizeResponse>().data;
        Assert.Equal((true, 2000), (third.win_status, third.data.playerAdvanceInfo.totalCoin));
        var loser = (await Claim(3)).As<ReferralContestPrizeResponse>().data;
        Assert.Equal((false, players[3].playerBasicInfo.userId), (loser.win_status, loser.data.playerBasicInfo.userId));
        foreach (var who in (int[])[0, 2, 3, 4]) Assert.Equal(422, (await Claim(who, Number)).Status);
        // Only the second player has not claimed, so only that panel remains.
        Assert.Equal([0, 1, 0, 0, 0], (await Panels()).AsEnumerable());
        Assert.Equal([100], await TakaPaid());
        Assert.Empty((await Journey(players[0])).ongoing_contest.ongoing_leaderboard);
    }

    private static DailyMissionDayState StateOf(DailyMissionListItemData day) => (DailyMissionDayState)day.progress_status;

    private async Task WinMatches(string token, int count)
    {
        var report =
            new { type = "play", win_status = 1, total_opponent_killed = 3, total_monster_killed = 1, player_position = 2 };
        for (var match = 0; match < count; match++)
        {
            // The clock moves three minutes for each match; five matches take 15 minutes and, from
            // nine in the morning, stay within the same day.
            Clock.Advance(TimeSpan.FromMinutes(3));
            await Post("store-player-mission-progress", report, token);
        }
    }

    private async Task<List<DailyMissionListItemData>> Week(string token) =>
        (await Post("show-player-mission-progress", new { }, token)).As<DailyMissionListItemDataResponse>().data;

    /// <summary>
    /// The claim names the mission by the id in its row, so a row from one player's week can be
    /// sent with another's token.
    /// </summary>
    private Task<Answer> ClaimDay(string token, DailyMissionListItemData day, string mobile = "88") =>
        Post("reward-claim", new { mission_progress_id = day.new_player_mission_progress_id, mobile }, token);

    /// <summary>
    /// Counts across all players of a test, so that no two friends share a number: the first is
    /// 8801900000001.
    /// </summary>
    private int _friends;

    /// <summary>Brings in friends who each prove a number of their own, as referrals must.</summary>
    private async Task Refer(PlayerInformationData player, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var friend = await SeedWithNumber($"88019{++_friends:D8}");
            await Post("register/user/update", new { userName = "Friend", player.playerBasicInfo.refer_code }, friend.token);
        }
    }

    private async Task<ReferralJourneyData> Journey(PlayerInformationData player) =>
        (await Get("get-referral-journey", player.token)).As<ReferralJourneyResponse>().data;

    /// <summary>
    /// Covers all players, in the order in which the entries were written.
    /// </summary>
    private Task<List<int>> TakaPaid() => Server.ChangeAsync(call =>
        call.Db.Set<LedgerEntry>().Where(entry => entry.Item == "taka")
            .OrderBy(entry => entry.Id).Select(entry => entry.Amount).ToList());
}
