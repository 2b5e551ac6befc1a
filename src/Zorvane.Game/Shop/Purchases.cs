using System.Globalization;

namespace Halvorn.Zorvane.Shop;

public enum PaymentGatewayType { Coins, Gems }

/// <summary>The steps and wordings that every way of buying shares.</summary>
public static class Purchases
{
    /// <summary>The price, under its struck-through list price when they differ.</summary>
    public static string PriceLabel<T>(T list, T offered) where T : INumber<T> => list == offered
        ? string.Create(CultureInfo.InvariantCulture, $"{list}")
        : string.Create(CultureInfo.InvariantCulture, $"<s>{list}</s>\n{offered}");

    /// <summary>Whether the saved balance covers the price. When it does not, says so.</summary>
    public static bool RequireBalance(PaymentGatewayType currency, int price, AlertType alert = AlertType.Error)
    {
        var balance = currency == PaymentGatewayType.Coins ? PlayerDataLocalStorage.Coin : PlayerDataLocalStorage.Gem;
        if (balance >= price) return true;
        CommonUiManager.Instance.ShowAlertMessage(alert, $"Not have enough {Word(currency)}");
        return false;
    }

    public static void Confirm(PaymentGatewayType currency, int price, Action onConfirmed, string confirmText = "CONFIRM") =>
        PopupHandler.HandleCustomPopup("Confirm?",
            $"{price} {Word(currency)} will be deduced from your account.\nAre you sure to continue the process?",
            confirmText, "CANCEL", onConfirmed, () => { });

    /// <summary>The backend took the payment for an order, and the saved record is now the one that it sent back.</summary>
    public static readonly Signal<ShopOrder> OnBought = new();

    public static void AnnounceAdded(ShopItemType type, string name, string amount)
    {
        switch (type)
        {
            case ShopItemType.Character or ShopItemType.Animation or ShopItemType.Parachute or ShopItemType.Weapon
                or ShopItemType.BoostPack:
                Announce($"{name} is added to your inventory");
                break;
            case ShopItemType.CoinPack: Announce($"{amount} coins are added to your account"); break;
            case ShopItemType.GemPack: Announce($"{amount} gems are added to your account"); break;
            case ShopItemType.MiniShopGemPack:
                PopupHandler.HandleCustomPopup("Success",
                    $"{amount} gems are added to your account.\n Do you want to subscribe now?", "CONFIRM", "CANCEL",
                    MainMenuSceneController.Instance.ActivateSubscription, () => { });
                break;
        }
    }

    public static void Announce(string message) =>
        PopupHandler.HandleCustomPopup("Success", message, "CLOSE", "CANCEL", () => { }, null);

    public static void LogBought() => Analytics.Log("buy_item", ("type", "bought_item"));

    private static string Word(PaymentGatewayType currency) => currency == PaymentGatewayType.Coins ? "coins" : "gems";
}
