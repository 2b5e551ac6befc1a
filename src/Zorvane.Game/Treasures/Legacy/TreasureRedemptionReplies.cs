namespace Halvorn.Zorvane.Treasures.Legacy;

// What the older treasure screens read of the vendor list and of a redemption.

public sealed class VendorList
{
    public List<VendorData> vendors = [];
}

public sealed class VendorData
{
    public string name = "";

    /// <summary>The address of the vendor's picture.</summary>
    public string logo = "";
    public string address = "";
    public string area = "";
    public string city = "";
    public string division = "";

    /// <summary>The agent's number.</summary>
    public string mobile = "";
    public string treasure_type = "";
}

public sealed class TreasureRedeemSuccessResponse
{
    /// <summary>200 on success. The same endpoint refuses with another code inside HTTP 200.</summary>
    public int code;
    public string message = "";
    public RedemptionDetails redemptionDetails = new();
}

public sealed class RedemptionDetails
{
    public int serial;
    public int treasureId;
    public int campaign_id;
    public string name = "";
    public string type = "";
    public int amount;
    public int exchangingCoins;
    public int exchangingGems;
    public int exchangingMB;
    public string exchangedWith = "";
    public string winningTime = "";
    public string collectedOn = "";
    public string collectedPoint = "";
    public string closingTime = "";
    public int status;
    public string description = "";
}

public sealed class TreasureRedeemErrorResponse
{
    public string error = "";
}
