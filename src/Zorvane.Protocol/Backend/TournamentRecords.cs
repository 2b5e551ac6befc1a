/*
 * Holds the tournament reply, with its rules, standings and terms, and the reply to a tournament
 * purchase, which carries only a code and an address.
 */
namespace Zorvane.Protocol.Backend;

// The running tournament.

public sealed class TournamentDataResponse
{
    public int code;
    public TournamentData data = new();
}

public sealed class TournamentData
{
    public List<string> rules = [];
    public List<TournamentLeaderboardItemData> leaderboard = [];
    /// <summary>
    /// Shares the leaderboard's entry type but comes separately; if the reply omits it, position is
    /// 0 and username empty.
    /// </summary>
    public TournamentLeaderboardItemData myprofile = new();
    public Tournament tournament = new();
    /// <summary>
    /// Stays false when the reply leaves it out.
    /// </summary>
    public bool can_join;
}

public sealed class TournamentLeaderboardItemData
{
    public string username = "";
    public int position;
    public int point;
}

public sealed class Tournament
{
    public int tournamentId;
    public string name = "";
    public float join_fee;
    public string end_date = "";
    public float combopack_price;
}

public sealed class TournamentProductBuyRequestResponse
{
    public int code;
    public TournamentProductBuyRequestData data = new();
}

public sealed class TournamentProductBuyRequestData
{
    public string url = "";
}
