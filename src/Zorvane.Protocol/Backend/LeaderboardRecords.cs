/*
 * Holds the kill board: its season details, the leading players and the caller's own row. Kill and
 * treasure counts are texts, so parse them before comparing, since "9" sorts after "10" as text.
 */
namespace Zorvane.Protocol.Backend;

// The leaderboard of kills.

public sealed class LeaderboardDataResponse
{
    public int code;
    public LeaderboardData data = new();
}

public sealed class LeaderboardData
{
    public bool seasonal_leaderboard_status;
    public string days_left = "";
    public string current_contest_end_time = "";
    public bool base_leaderboard_claimable;
    public string prize_amount = "";
    public string prize = "";
    public List<LeaderboardItemData> topLeaders = [];
    public LeaderboardMyPositionData myPosition = new();
}

/// <summary>
/// Carries no position, unlike the player's own row, so a leader's place shows only in the order of
/// the list.
/// </summary>
public sealed class LeaderboardItemData
{
    public string name = "";
    public string totalKill = "";
    public string treasureWon = "";
    public string profilePic = "";
}

public sealed class LeaderboardMyPositionData
{
    public int position;
    public string name = "";
    public string totalKill = "";
    public string treasureWon = "";
    public string profilePic = "";
}
