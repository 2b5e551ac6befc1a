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
    /// <summary>The treasure as it now stands, with the members of a listed treasure.</summary>
    public TreasureListItemData redemptionDetails = new();
}

public sealed class TreasureRedeemErrorResponse
{
    public string error = "";
}
