namespace Halvorn.Zorvane.Payments.Legacy;

/// <summary>Where an older real-money purchase started.</summary>
public enum PurchaseFrom { Shop, MiniShop, Subscription, BoostSelection }

/// <summary>What the older payment handler tells the screens once a payment has gone through.</summary>
public sealed partial class PaymentHandler
{
    /// <summary>A permanent item is paid: its type word and its position in its list.</summary>
    public static readonly Signal<string, int> OnPaymentSuccessful = new();

    /// <summary>A pack that a shop card handed over is paid.</summary>
    public static readonly Signal<string> OnPaymentSuccessfulConsumable = new();

    /// <summary>A pack handed over from outside the shop is paid.</summary>
    public static readonly Signal<string, PurchaseFrom> OnPaymentSuccessfulConsumableOutsideStore = new();
}
