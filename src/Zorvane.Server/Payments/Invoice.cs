namespace Zorvane.Server.Payments;

internal enum Gateway { PortWallet, Robi }

internal enum InvoiceState { Open, Paid, Declined }

/// <summary>A sale to one player at a fixed price. Whoever knows its secret id can pay or decline it, and nothing else.</summary>
[Table("Invoices")]
[Index(nameof(SecretHash), IsUnique = true)]
internal sealed class Invoice
{
    public long Id { get; set; }
    public string SecretHash { get; set; } = "";
    public int PlayerId { get; set; }
    public Gateway Gateway { get; set; }
    public InvoiceState State { get; set; }
    public DateTime ExpiresAt { get; set; }

    public string Title { get; set; } = "";
    public int Taka { get; set; }
    public string Reason { get; set; } = "";
    public bool IsOnceOnly { get; set; }
    public List<string> GoodsIds { get; set; } = [];
    public List<int> GoodsAmounts { get; set; } = [];
}
