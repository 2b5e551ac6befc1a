/*
 * Holds the replies to a match's requests, each a status code beside a data object. The data
 * object exists even if nothing filled it, and then reads as zeros, empty texts and false, so the
 * code has to be checked before its values are believed.
 */
namespace Zorvane.Protocol.Backend;

// Replies that a match reads.

public sealed class GameOverResponse
{
    public int code;
    public GameOverData data = new();
}

public sealed class GameOverData
{
    public Rewards rewards = new();
}

public sealed class Rewards
{
    public int win_reward;
    public int kill_reward;
}

public sealed class TreasureDataResponse
{
    public int code;
    public TreasureData data = new();
}

public sealed class TreasureData
{
    public int treasure_id;
    public string treasure_type = "";
    public string treasure_name = "";
    public int equivalent_price;
    public int campaign_id;
    public string campaign_name = "";
    /// <summary>
    /// Starts as false, so a reply without this value makes the player not eligible.
    /// </summary>
    public bool user_treasure_eligibility;
}

public sealed class DailyMissionDataUploadDataResponse
{
    public int code;
    public DailyMissionDataUploadData data = new();
}

public sealed class DailyMissionDataUploadData
{
    public bool is_completed;
}

/// <summary>The backend's word that the caller's account holds the relay connection that it named.</summary>
public sealed class RoomTicketResponse
{
    public int code;
    public RoomTicketData data = new();
}

public sealed class RoomTicketData
{
    /// <summary>
    /// Empty unless the reply brought a ticket.
    /// </summary>
    public string ticket = "";
}
