/*
 * Shows the referral journey and settles its two kinds of reward: steps, reached by the number of
 * referrals, and contest prizes, won by place in a round. ShowJourney gives the game the step
 * numbers and the contest number that ClaimStep and SettleContest expect back. The steps and
 * contests are computed afresh on each call, while Claims tells whether a finished contest has
 * been settled.
 */
namespace Zorvane.Server.Referrals;

internal static class ReferralEndpoints
{
    // What the game sends as "mobile" when no number was given.
    private const string NoNumber = "88";

    private static ReferralRules Rules => ReferralRules.Current;

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("get-referral-journey", ShowJourney);
        routes.Player.Post("refer-step-reward-claim", ClaimStep);
        routes.Player.Post("refer-contest-reward-claim", SettleContest);
        routes.Player.Post("check-refer-gems", call => Reply.Bare(new checkReferGems
        {
            status = call.Player.ReferredBy is not null,
            StatusCode = 200,
            message = call.Player.ReferredBy is null ? "Not referred." : "Referred.",
        }));
    }

    /// <summary>
    /// Gathers the steps, the finished contest and the running one into a single reply. The
    /// finished contest decides which panel the game opens, and both boards are sent whichever it
    /// is.
    /// </summary>
    private static Reply ShowJourney(Call call)
    {
        var (steps, finished) = (Steps(call), ReferralContest.Finished(call));
        // A caller who took no part, or has settled the last round, sees the running contest.
        // Others see their result, as winner or loser, until SettleContest is called for the same
        // claim or a newer round finishes.
        var panel = !finished.HasTakenPart || Claims.IsMade(call, finished.Claim)
            ? ReferralContestWindowPanel.OngoingContestLeadboard
            : finished.Prize is null ? ReferralContestWindowPanel.ContestLoser : ReferralContestWindowPanel.ContestWinner;
        var mine = finished.Board.Mine;
        return Reply.Ok(new ReferralJourneyData
        {
            user_current_step = steps.Count(step => step.IsReached),
            step_reward_limit_status = steps.TrueForAll(step => step.IsClaimed),
            step_reward = [.. steps.Select((step, index) => new StepReward
            {
                step_no = index + 1,
                reward_id = step.Id,
                amount = step.Reward.Amount,
                reward_name = step.Name,
                claimable = step.IsClaimable,
                locked = !step.IsReached,
            })],
            contest_panel_id = (int)panel,
            // The game draws the running contest only once the last one's result is out of the way.
            ongoing_contest_status = panel == ReferralContestWindowPanel.OngoingContestLeadboard,
            ongoing_contest = Describe(call, ReferralContest.Running(call)),
            previous_leaderboard = finished.Board.Top.ConvertAll(entry =>
                new PreviousLeaderboard { standing = entry.Place, player_name = entry.Name, refer_points = entry.Score }),
            previous_contest_user_position = { standing = mine.Place, name = mine.Name, refer_points = mine.Score },
            claimable_prize = new ClaimablePrize
            {
                status = panel == ReferralContestWindowPanel.ContestWinner,
                contest_no = finished.Round.Number,
                standing = mine.Place,
                prize_id = finished.Prize is null ? "" : finished.Prize.Currency,
                amount = finished.Prize?.Amount.ToString() ?? "",
                message = finished.Prize is null ? "" : Wording(finished.Prize),
            },
        });
    }

    private static OnGoingContest Describe(Call call, ReferralContest contest)
    {
        // Taken apart by position, so a change in the order of the parameters of ReferralContest
        // or Board matters here.
        var (round, (top, mine)) = contest;
        return new OnGoingContest
        {
            contest_no = round.Number,
            days_left = call.DaysLeftOf(round),
            start_date = call.Calendar.Format(round.Start),
            end_date = call.Calendar.Format(round.End),
            refer_points = Rules.PointsPerReferral.ToString(),
            prizes = [.. Rules.Prizes.Select((prize, index) => new Prizes { id = index + 1, message = Wording(prize) })],
            ongoing_leaderboard = top.ConvertAll(entry =>
                new OngoingLeaderboard { standing = entry.Place, player_name = entry.Name, refer_points = entry.Score }),
            current_player_position = { standing = mine.Place, name = mine.Name, refer_points = mine.Score },
        };
    }

    private static Reply ClaimStep(Call call)
    {
        var steps = Steps(call);
        // Steps are numbered from 1, as in ShowJourney, and a number outside the list is not
        // accepted.
        steps[call.Body.Int("step_no", least: 1, most: steps.Count) - 1].Pay(call);
        return Reply.PlayerRecord(call);
    }

    /// <summary>Pays a winner. A loser, or a winner who skips a cash prize, only puts the result behind them.</summary>
    private static Reply SettleContest(Call call)
    {
        var contest = ReferralContest.Finished(call);
        // Only the latest finished round can be settled. If round 7 has just ended, a request that
        // still names round 6 is turned down, and no prize of round 7 is paid by mistake.
        if (call.Body.Int("contest_no") != contest.Round.Number) throw Fields.Wrong("contest_no");

        // The prize becomes null in two cases: the caller won nothing, or won taka and gave no
        // number. A prize in another currency is kept whatever "mobile" holds.
        var prize = contest.Prize is { IsTaka: true } && call.Body.Text("mobile") == NoNumber ? null : contest.Prize;
        // Both ways use the claim that ShowJourney checks. Waiving also passes on whether the
        // caller took part, since someone without a score has no result to put away.
        if (prize is null) Claims.Waive(call, contest.Claim, contest.HasTakenPart);
        else Claims.Pay(call, contest.Claim, prize);
        // The reply tells what was paid and not what was won: a winner who skips a cash prize gets
        // a win_status of false and an empty amount.
        return Reply.Ok(new ReferralContestPrizeData
        {
            win_status = prize is not null,
            amount = prize?.Amount.ToString() ?? "",
            data = PlayerRecords.Own(call),
        });
    }

    /// <summary>
    /// Counts referrals over all time, unlike the contest, which looks at one round. The count can
    /// rise without a new referral, when a player referred earlier gets a phone number. With 3 such
    /// players, the track is built with 3 as the progress made.
    /// </summary>
    private static List<TrackReward> Steps(Call call)
    {
        // Read into a local so that the query below compares with a plain value and not with a
        // property of the call.
        var playerId = call.Player.Id;
        // A scripted guest costs nothing to make; an account with a proven number does, and each number proves one account.
        var referrals = call.Db.Players.Count(player => player.ReferredBy == playerId && player.Phone != null);
        return TrackReward.Track(call, "referral step", Rules.Steps, referrals);
    }

    /// <summary>
    /// Used for the prize just won and for the list of prizes, so that both read alike.
    /// </summary>
    private static string Wording(Reward prize) => $"{prize.Amount} {prize.Currency}";
}
