/*
 * Holds a player's treasures, sorted by the reply into three lists of one entry type, and the
 * reply to a redemption, which has only a code.
 */
namespace Zorvane.Protocol.Backend;

// Treasures that a player has won.

public sealed class TreasureListDataResponse
{
    public int code;
    public TreasureListData data = new();
}

public sealed class TreasureListData
{
    public List<TreasureListItemData> redeemed = [];
    public List<TreasureListItemData> requested = [];
    public List<TreasureListItemData> remained = [];
}

public sealed class TreasureListItemData
{
    public int serial;
    /// <summary>
    /// Written treasureId here but treasure_id in TreasureRedeemRequestData, so copying an entry
    /// into a request goes member by member.
    /// </summary>
    public int treasureId;
    public int campaign_id;
    public string type = "";
    public string name = "";
    public string description = "";
    public int status;
    public int amount;
    public int treasureCost;
    public int exchangingCoins;
    public int exchangingGems;
    public int exchangingMB;
    public string exchangedWith = "";
    public string winningTime = "";
    public string collectedOn = "";
    public string collectedPoint = "";
    public string closingTime = "";
}

public sealed class TreasureRedeemDataResponse
{
    public int code;
}
