/*
 * Maps four backend entry types, from the running and finished contests, onto one way of showing a
 * row. The list rows and the player's own row are separate types over the same base.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>A row of a referral leaderboard. It shows only for someone who has points.</summary>
public abstract class ReferralStandingRow : StandingRow
{
    protected void Show(int place, string name, int points)
    {
        // The text overload is the inherited one. Visibility is set on each call, so a row hidden
        // at 0 points returns once it has some.
        Show(place, name, points.ToString());
        Owner.SetActive(points != 0);
    }
}

public sealed class ReferralLeaderboardItem : ReferralStandingRow
{
    public void UpdateOngoingReferralContestLeaderboardItem(OngoingLeaderboard entry) =>
        Show(entry.standing, entry.player_name, entry.refer_points);

    public void UpdatePreviousReferralContestLeaderboardItem(PreviousLeaderboard entry) =>
        Show(entry.standing, entry.player_name, entry.refer_points);
}

public sealed class ReferralLeaderbroadPlayerInfo : ReferralStandingRow
{
    public void UpdateReferralOngoingContestLeaderboardPlayerPosition(CurrentPlayerPosition own) =>
        Show(own.standing, own.name, own.refer_points);

    public void UpdateReferralPreviousContestLeaderboardPlayerPosition(PreviousContestUserPosition own) =>
        Show(own.standing, own.name, own.refer_points);
}
