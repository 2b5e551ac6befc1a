namespace Halvorn.Zorvane.Payments.RobiWallet;

/// <summary>The fixed texts of every charge and message.</summary>
public static class GeneralInfoRobiWallet
{
    public const string currency = "BDT";
    public const string description = "Zorvane";
    public const string onBehalfOf = "Halvorn";
    public const string referenceCode = "MIFE-12345";
    public const string transactionOperationStatus = "Charged";
    public const string senderName = "";
}
