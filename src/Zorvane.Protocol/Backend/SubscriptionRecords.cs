namespace Zorvane.Protocol.Backend;

// Replies of the subscription and page endpoints as the older screens read them.

/// <summary>The reply to a status request.</summary>
public sealed class SubscriptionStatusResponse
{
    public PlayerSubscriptionDetails playerSubscriptionDetails = new();
    public SubscriptionPackageDetails subscriptionPackageDetails = new();
}

/// <summary>The reply to an activation, whose message is "1" when the subscription was activated.</summary>
public sealed class SubscriptionActivateResponse
{
    public string message = "";
    public int code;
    public PlayerSubscriptionDetails playerSubscriptionDetails = new();
    public SubscriptionPackageDetails subscriptionPackageDetails = new();
}

public sealed class SubscriptionPackageDetails
{
    public int subscriptionPackageId;
    public string name = "";
    public string type = "";
    public string time = "";
}

/// <summary>The reply to a purchase report: "success" when it was accepted.</summary>
public sealed class PurchaseSuccessServerResponse
{
    public string message = "";
}

/// <summary>The reply to turning auto-renewal on: the page on which the player confirms it.</summary>
public sealed class SubscriptionRenewal
{
    public DataRenewal data = new();
}

public sealed class DataRenewal
{
    public string url = "";
}

/// <summary>The reply to an invoice; the page's address is at the top.</summary>
public sealed class InvoiceCreate
{
    public string user_id = "";
    public string item_id = "";
    public string url = "";
    public string play_to_win = "";
}

/// <summary>The reply to an operator payment request.</summary>
public sealed class RobiPay
{
    public RobiData data = new();
}

public sealed class RobiData
{
    public string url = "";
}
