namespace Halvorn.Zorvane.Payments;

/// <summary>Where an older purchase for taka started.</summary>
public enum PurchaseFrom { Shop, MiniShop, Subscription, BoostSelection }
