namespace Halvorn.Zorvane.Payments.Bkash;

/// <summary>The aggregator's answer: status 200 with the page, or 400.</summary>
public sealed class PaymentResponseDataBkash
{
    public int statusCode;
    public BkashResponseData data = new();
}

public sealed class BkashResponseData
{
    public string paymentUrl = "";
}
