namespace Halvorn.Zorvane.Payments;

/// <summary>The older payment handler's announcement that a pack handed over from outside the shop is paid.</summary>
public sealed partial class PaymentHandler : Behaviour
{
    public static readonly Signal<string, PurchaseFrom> OnPaymentSuccessfulConsumableOutsideStore = new();
}
