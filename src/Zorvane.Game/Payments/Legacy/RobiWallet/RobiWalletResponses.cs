namespace Halvorn.Zorvane.Payments.RobiWallet;

// What the operator answers.

public sealed class AccessTokenResponseDataRobiWallet
{
    public string access_token = "";
}

/// <summary>"Charged" is paid, "Failed" is a balance too low, and any other word a refusal.</summary>
public sealed class DirectBillingResponseDataRobiWallet
{
    public AmountTransactionResponse amountTransaction = new();
}

public sealed class AmountTransactionResponse
{
    /// <summary>The charge's own correlator, sent back.</summary>
    public string clientCorrelator = "";
    public string transactionOperationStatus = "";
}

public sealed class SMSResponseDataRobiWallet
{
    public OutboundSMSMessageRequestResponse outboundSMSMessageRequest = new();
}

public sealed class OutboundSMSMessageRequestResponse
{
    public List<string> address = [];
    public DeliveryInfoList deliveryInfoList = new();
    public string senderAddress = "";
    public OutboundSMSTextMessageResponse outboundSMSTextMessage = new();
    public string clientCorrelator = "";
    public ReceiptRequest receiptRequest = new();
    public string senderName = "";
    public string resourceURL = "";
}

public sealed class OutboundSMSTextMessageResponse
{
    public string message = "";
}

public sealed class DeliveryInfoList
{
    public List<DeliveryInfo> deliveryInfo = [];
    public string resourceURL = "";
}

public sealed class DeliveryInfo
{
    public string address = "";
    public string deliveryStatus = "";
}

public sealed class ReceiptRequest
{
    public string notifyURL = "";
    public string callbackData = "";
}
