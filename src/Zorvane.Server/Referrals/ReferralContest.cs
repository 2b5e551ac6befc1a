/*
 * Scores each referrer for a round and ranks them on a board together with sample rivals. Running
 * and Finished differ only in the round they hand to Of, which counts the referrals anew on each
 * call. The caller's prize and share in the contest are then read from the board.
 */
namespace Zorvane.Server.Referrals;

/// <summary>One round of the contest for the most referrals, as it stands for the caller.</summary>
internal sealed record ReferralContest(Cycle Round, Board Board)
{
    private static ReferralRules Rules => ReferralRules.Current;

    /// <summary>
    /// Holds the round's number, so that settling one round leaves the claims of others open.
    /// </summary>
    public string Claim => $"referral contest {Round.Number}";

    public bool HasTakenPart => Board.Mine.Score > 0;

    public Reward? Prize => Board.PrizeAmong(Rules.Prizes);

    public static ReferralContest Running(Call call) => Of(call, call.Calendar.CycleAt(call.Now, Rules.ContestDays));

    public static ReferralContest Finished(Call call) => Of(call, call.PreviousRound(Rules.ContestDays));

    private static ReferralContest Of(Call call, Cycle round)
    {
        var (start, end, points) = (round.Start, round.End, Rules.PointsPerReferral);
        // A referral counts once the referred player has a phone number. The end is exclusive, so
        // one made at that very moment is not in this round.
        var scores = call.Db.Players
            .Where(player => player.ReferredBy != null && player.Phone != null
                && player.ReferredAt >= start && player.ReferredAt < end)
            .GroupBy(player => player.ReferredBy!.Value)
            .Select(group => new { group.Key, Count = group.Count() })
            .ToDictionary(group => group.Key, group => group.Count * points);
        return new(round, Board.Rank(call, scores, SampleRivals.In(call, "referrals", round, Rules.BestRivalScore, points)));
    }
}
