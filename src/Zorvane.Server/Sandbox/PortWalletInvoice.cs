namespace Zorvane.Server.Sandbox;

internal enum GatewayPaymentState { Open, Paid, Declined }

/// <summary>An invoice of the sandbox invoice gateway. Its id is the only key to its page.</summary>
[Table("PortWalletInvoices")]
[Index(nameof(InvoiceId), IsUnique = true)]
internal sealed class PortWalletInvoice
{
    public long Id { get; set; }
    public string InvoiceId { get; set; } = "";
    public GatewayPaymentState State { get; set; }
    public DateTime CreatedAt { get; set; }
    public string Amount { get; set; } = "";
    public string ProductName { get; set; } = "";
    public string CustomerName { get; set; } = "";
    public string CustomerPhone { get; set; } = "";
    public string RedirectUrl { get; set; } = "";
}
