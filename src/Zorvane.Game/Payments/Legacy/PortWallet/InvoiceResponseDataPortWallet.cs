namespace Halvorn.Zorvane.Payments.PortWallet;

/// <summary>The gateway's answer to an invoice request: status 200 with the invoice, or 400.</summary>
public sealed class InvoiceResponseDataPortWallet
{
    public int status;
    public Data data = new();
}

public sealed class Data
{
    public string invoice_id = "";
}
