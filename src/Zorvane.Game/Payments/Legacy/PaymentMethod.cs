namespace Halvorn.Zorvane.Payments;

/// <summary>Which gateway serves an older purchase for taka.</summary>
public enum PaymentMethod { PortWallet, Bkash, RobiWallet }
