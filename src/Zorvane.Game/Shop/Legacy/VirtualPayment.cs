namespace Qarn.VirtualPaymentSystem;

public enum Currency { Coin, Gem, Taka }

public enum PurchaseStatus { Success, Failed }

/// <summary>
/// The older screens' way of spending: the balance is lowered on the device at once and the purchase reported. The server
/// charges its own price when the report arrives, and its next record replaces whatever the device holds.
/// </summary>
public static class VirtualPayment
{
    public static PurchaseStatus Purchase(string itemId, int amount, Currency currency)
    {
        if (currency is not (Currency.Coin or Currency.Gem)) return PurchaseStatus.Failed;
        var isGem = currency == Currency.Gem;
        var balance = isGem ? PlayerDataLocalStorage.Gem : PlayerDataLocalStorage.Coin;
        if (balance < amount) return PurchaseStatus.Failed;

        var left = balance - amount;
        EventManager.TriggerEvent(isGem ? "UpdateGem" : "UpdateCoin", isGem ? new() { gem = left } : new() { coin = left });
        if (isGem) PlayerDataLocalStorage.Gem = left;
        else PlayerDataLocalStorage.Coin = left;
        ServerCommunicationHandler.SendPurchaseUpdateToServer(itemId, isGem ? "gem" : "coin", "");
        return PurchaseStatus.Success;
    }
}
