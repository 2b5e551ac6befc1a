/*
 * Holds one payment as BkashSandbox keeps it: stored as Open when a signed request is accepted,
 * looked up by PaymentId, and moved to Paid or Declined by the first answer.
 */
namespace Zorvane.Server.Sandbox;

/// <summary>A payment page of the sandbox mobile-banking aggregator.</summary>
[Table("BkashPayments")]
[Index(nameof(PaymentId), IsUnique = true)]
internal sealed class BkashPayment
{
    public long Id { get; set; }
    public string PaymentId { get; set; } = "";
    public GatewayPaymentState State { get; set; }
    public DateTime CreatedAt { get; set; }
    public string OrderId { get; set; } = "";
    public string Amount { get; set; } = "";
    public string OrderInfo { get; set; } = "";
    public string CustomerMobile { get; set; } = "";
    public string CallbackUrl { get; set; } = "";
}
