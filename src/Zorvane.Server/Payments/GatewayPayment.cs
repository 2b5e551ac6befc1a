namespace Zorvane.Server.Payments;

/// <summary>
/// A payment that an outside gateway has taken, as it told the backend. The player who reports it first, for an item of that
/// price, gets the item; nobody gets it twice.
/// </summary>
[Table("GatewayPayments")]
[Index(nameof(Gateway), nameof(PaymentId))]
internal sealed class GatewayPayment
{
    public long Id { get; set; }

    /// <summary>"PortWallet", "bKash" or "RobiWallet", as the game names them in its report.</summary>
    public string Gateway { get; set; } = "";

    /// <summary>The invoice or payment id; for the operator, the number charged, which therefore repeats.</summary>
    public string PaymentId { get; set; } = "";

    /// <summary>The amount as the gateway took it: taka, or for the operator taka net of its factor.</summary>
    public string Amount { get; set; } = "";

    public DateTime PaidAt { get; set; }

    /// <summary>0 until credited.</summary>
    public int CreditedTo { get; set; }

    public string CreditedItem { get; set; } = "";

    /// <summary>The body of the request that credited it, by which a repeat of that request is known.</summary>
    public string Fingerprint { get; set; } = "";
}
