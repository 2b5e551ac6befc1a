namespace Halvorn.Zorvane.Payments;

/// <summary>Where an older purchase for taka started, so that only that screen grants it.</summary>
public enum PurchaseFrom { Shop, MiniShop, Subscription, BoostSelection }
