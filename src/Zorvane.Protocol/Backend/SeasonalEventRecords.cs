/*
 * Describes the seasonal event in a single reply: the tasks, the current contest and the previous
 * one. SeasonalEventData keeps current and previous prizes and leaderboards in separate members of
 * the same types, so a reader must take both from the same contest. The panel and claim states
 * arrive as plain integers, and the two enums at the end name such values.
 */
namespace Zorvane.Protocol.Backend;

// The seasonal event: tasks first, then a contest.

public sealed class SeasonalEventResponse
{
    public int code;
    public SeasonalEventData data = new();
}

public sealed class SeasonalEventData
{
    public bool seasonal_event_status;
    public int event_panel_id;
    public int total_score;
    public int days_left;
    public string current_contest_start_time = "";
    public string current_contest_end_time = "";
    public List<SeasonalEventContestPrize> current_contest_prizes = [];
    public List<SeasonalEventContestPrize> previous_contest_prizes = [];
    public List<SeasonalEventTask> tasks = [];
    public List<SeasonalEventContestLeaderboard> ongoing_event_leaderboard = [];
    public SeasonalEventContestLeaderboardMyPlayerPosition ongoing_event_player_position = new();
    public List<SeasonalEventContestLeaderboard> previous_event_leaderboard = [];
    public SeasonalEventContestLeaderboardMyPlayerPosition previous_event_player_position = new();
    public int previous_season_id;
    public SeasonalEventPreviousConstestPrize previous_season_contest_prize = new();
    public List<string> rules = [];
}

public sealed class SeasonalEventTask
{
    public int task_id;
    public string task_name = "";
    public int max_count;
    /// <summary>
    /// Nothing here holds this within max_count, so a reader that divides the two must allow for a
    /// max_count of 0 and a result above 1.
    /// </summary>
    public int progress_count;
    public int points;
    public string task_reward = "";
    public int reward_amount;
    /// <summary>
    /// An absent status reads as 0, which is NotClaimable if cast to
    /// SeasonalEventTaskCollectStatus.
    /// </summary>
    public int claim_status;
}

public sealed class SeasonalEventContestPrize
{
    public string description = "";
    public string prize_type = "";
    public string prize_amount = "";
    public string image_url = "";
}

public sealed class SeasonalEventContestLeaderboard
{
    public int standing;
    public string player_name = "";
    public int score;
}

public sealed class SeasonalEventContestLeaderboardMyPlayerPosition
{
    public int standing;
    /// <summary>
    /// Called name here but player_name in the leaderboard entries.
    /// </summary>
    public string name = "";
    public int score;
}

public sealed class SeasonalEventPreviousConstestPrize
{
    public string prize_id = "";
    public string description = "";
    public string amount = "";
}

/// <summary>
/// Values follow the declaration order, 0 to 2, so a new panel belongs at the end to keep the
/// existing numbers.
/// </summary>
public enum SeasonalEventPanel { EventTaskPanel, EventLeaderboardPanel, EventContestWinnerPanel }

/// <summary>
/// Order matters here too: Claimable is 1 and Claimed is 2, and inserting a state between them
/// would renumber Claimed.
/// </summary>
public enum SeasonalEventTaskCollectStatus { NotClaimable, Claimable, Claimed }
