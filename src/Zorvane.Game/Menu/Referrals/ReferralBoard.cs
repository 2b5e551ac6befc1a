/*
 * Fills one set of leaderboard widgets from either contest's data, through two overloads of Show
 * that differ in entry type and in when the invitation to refer more appears.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The leaderboard of the running or of the finished referral contest.</summary>
internal sealed class ReferralBoard
{
    internal readonly ReferralLeaderbroadPlayerInfo _ownRow = new();
    internal Widget _rows = null!, _referMore = null!;

    public void Show(List<OngoingLeaderboard> top, CurrentPlayerPosition own)
    {
        _rows.Refill(top, Row, (ReferralLeaderboardItem row, OngoingLeaderboard entry) =>
            row.UpdateOngoingReferralContestLeaderboardItem(entry));
        _referMore.SetActive(top.Count == 0);
        _ownRow.UpdateReferralOngoingContestLeaderboardPlayerPosition(own);
    }

    public void Show(List<PreviousLeaderboard> top, PreviousContestUserPosition own)
    {
        _rows.Refill(top, Row, (ReferralLeaderboardItem row, PreviousLeaderboard entry) =>
            row.UpdatePreviousReferralContestLeaderboardItem(entry));
        // Rows with zero points hide themselves, so a list led by a zero would look empty. Points
        // 0, 0 show the invitation; 30, 0 do not.
        _referMore.SetActive(top is [] or [{ refer_points: 0 }, ..]);
        _ownRow.UpdateReferralPreviousContestLeaderboardPlayerPosition(own);
    }

    private static Widget Row(ReferralLeaderboardItem row) => StandingsView.Row(row);
}
