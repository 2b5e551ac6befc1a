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
        string gatewayName;
        switch (currency)
        {
            case Currency.Gem:
                var gems = PlayerDataLocalStorage.Gem;
                if (gems < amount) return PurchaseStatus.Failed;
                EventManager.TriggerEvent("UpdateGem", new() { gem = gems - amount });
                PlayerDataLocalStorage.Gem = gems - amount;
                gatewayName = "gem";
                break;
            case Currency.Coin:
                var coins = PlayerDataLocalStorage.Coin;
                if (coins < amount) return PurchaseStatus.Failed;
                EventManager.TriggerEvent("UpdateCoin", new() { coin = coins - amount });
                PlayerDataLocalStorage.Coin = coins - amount;
                gatewayName = "coin";
                break;
            default:
                return PurchaseStatus.Failed;
        }
        ServerCommunicationHandler.SendPurchaseUpdateToServer(itemId, gatewayName, "");
        return PurchaseStatus.Success;
    }
}
