/*
 * Shapes the replies about referral step rewards and the referral contest, as plain holders that
 * Json fills by field name. ReferralJourneyData gathers the steps, the running contest, the
 * previous standings and a claimable prize in one reply, while ReferralContestPrizeResponse
 * reports a single prize together with player information. Lists and nested records start out
 * empty rather than null.
 */
namespace Zorvane.Protocol.Backend;

// The referral journey and its contest.

public enum ReferralContestWindowPanel { OngoingContestLeadboard, ContestWinner, ContestLoser, ContestOff }

public sealed class ReferralJourneyResponse
{
    public int code;
    public ReferralJourneyData data = new();
}

public sealed class ReferralJourneyData
{
    public int user_current_step;
    public List<StepReward> step_reward = [];
    public OnGoingContest ongoing_contest = new();
    public bool ongoing_contest_status;
    public bool step_reward_limit_status;
    public List<PreviousLeaderboard> previous_leaderboard = [];
    public PreviousContestUserPosition previous_contest_user_position = new();
    public ClaimablePrize claimable_prize = new();
    /// <summary>
    /// Arrives as a bare number. ReferralContestWindowPanel counts from 0 in declaration order, so
    /// a cast of 3 gives ContestOff, while a cast of 4 succeeds without naming a panel.
    /// </summary>
    public int contest_panel_id;
}

public sealed class StepReward
{
    public int step_no;
    public string reward_id = "";
    public int amount;
    public string reward_name = "";
    public bool claimable;
    public bool locked;
}

public sealed class OnGoingContest
{
    public int contest_no;
    public int days_left;
    public string start_date = "";
    public string end_date = "";
    /// <summary>
    /// Text here, whereas refer_points in the leaderboard entries is a number.
    /// </summary>
    public string refer_points = "";
    public List<Prizes> prizes = [];
    public List<OngoingLeaderboard> ongoing_leaderboard = [];
    public CurrentPlayerPosition current_player_position = new();
}

public sealed class Prizes
{
    public string message = "";
    public int id;
}

public sealed class OngoingLeaderboard
{
    public int standing;
    public int player_id;
    public string player_name = "";
    public int refer_points;
}

public sealed class PreviousLeaderboard
{
    public int standing;
    public int player_id;
    public string player_name = "";
    public int refer_points;
}

public sealed class CurrentPlayerPosition
{
    public int standing;
    /// <summary>
    /// The player's own entry says name where leaderboard entries say player_name, and it has no
    /// player_id.
    /// </summary>
    public string name = "";
    public int refer_points;
}

public sealed class PreviousContestUserPosition
{
    public int standing;
    public string name = "";
    public int refer_points;
}

public sealed class ClaimablePrize
{
    public bool status;
    public int contest_no;
    public int standing;
    public string prize_id = "";
    public string amount = "";
    public string message = "";
}

public sealed class ReferralContestPrizeResponse
{
    public int code;
    public ReferralContestPrizeData data = new();
}

public sealed class ReferralContestPrizeData
{
    public bool win_status;
    public string amount = "";
    /// <summary>
    /// Lies at data.data in the reply, one level deeper than in ShopPurchaseDataResponse.
    /// </summary>
    public PlayerInformationData data = new();
}
