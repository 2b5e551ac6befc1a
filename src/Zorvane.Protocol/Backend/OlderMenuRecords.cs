namespace Zorvane.Protocol.Backend;

// What the older menu's profile and board screens read. Their members stand at the top level of the reply.

/// <summary>Another player's public record, as the older profile reader takes it.</summary>
public sealed class OtherPlayerInfo
{
    public PlayerBasicInfo playerBasicInfo = new();
    public Statistics statistics = new();
    public DuoStatistics duoStatistics = new();
}

/// <summary>The older boards: no "code", the solo figures as texts and the duo ones as numbers.</summary>
public sealed class LeaderBoardResponse
{
    public List<TopLeader> topLeaders = [];
    public List<DuoTopLeader> duoTopLeaders = [];
    public DuoMyPossition duoMyPossition = new();
}

public sealed class TopLeader
{
    public string name = "";
    public string totalKill = "";
    public string treasureWon = "";
    public string level = "";
    public string profilePic = "";
    public string location = "";
    public string facebookId = "";
}

public sealed class DuoTopLeader
{
    public string name = "";
    public int totalKill;
    public int treasureWon;
    public int level;
    public string profilePic = "";
    public string facebookId = "";
    public string location = "";
}

/// <summary>The player's own row of the duo board.</summary>
public sealed class DuoMyPossition
{
    public int position;
    public string name = "";
    public int totalKill;
    public int treasureWon;
    public int level;
    public string profilePic = "";
}

/// <summary>Whether the player came by a referral and so gets its gems.</summary>
public sealed class checkReferGems
{
    public bool status;
    public int StatusCode;
    public string message = "";
    public string data = "";
}
