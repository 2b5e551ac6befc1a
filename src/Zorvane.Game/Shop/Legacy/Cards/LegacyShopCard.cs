using System.Globalization;
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// What all cards of the older shop share: the offer tag, the name, up to three price buttons, and buying. Coins and gems
/// are spent on the device; taka goes to the older payment handler, and the card grants the item when that says paid.
/// </summary>
public abstract class LegacyShopCard : Behaviour
{
    internal Widget OfferTagImage = null!;
    internal Label offerText = null!, itemNameText = null!;
    internal Button coinButton = null!, gemButton = null!, takaButton = null!;

    public bool purchaseWithCoin = true, purchaseWithGem = true, purchaseWithTaka = true;

    internal int itemIndex;

    protected static GameItemsDataManager Art => GameItemsDataManager.Instance;

    /// <summary>The list price shown, or struck through above the price charged when the two differ.</summary>
    public static string PriceText(int listPrice, int charged) => listPrice == charged
        ? Invariant($"{listPrice}")
        : Invariant($"<s>({listPrice})</s>\n{charged}");

    public static string PriceText(float listPrice, float charged) => listPrice.Equals(charged)
        ? Invariant($"{listPrice}")
        : Invariant($"<s>({listPrice})</s>\n{charged}");

    public abstract void SetItemInfo(int position);

    public abstract void CheckFreeStatus();

    public void HandlePurchaseStatus(PurchaseStatus status)
    {
        if (status == PurchaseStatus.Failed)
        {
            Logger.Log("Not Enough Currency", LogColor.Red);
            PopupHandler.HandleInsufficientCurrency(null);
        }
        else OnPurchased();
    }

    public void PurchasesWithTaka(SelectedShopItem item)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (!purchaseWithTaka)
        {
            PopupHandler.HandlePurchaseWithTaka(null);
            return;
        }
        var price = Invariant($"{item.price}");
        Preferences.SetString("Name", item.itemId);
        Preferences.SetString("LastPrice", price);
        Logger.Log("Offered Taka Value : " + price, LogColor.White);
        HandOver(item, price);
    }

    /// <summary>The card's own success steps after a purchase with coins or gems.</summary>
    protected abstract void OnPurchased();

    /// <summary>Raises the card class's own hand-over event.</summary>
    protected abstract void HandOver(SelectedShopItem item, string price);

    protected void Pay(string itemId, int price, Currency currency)
    {
        NewAudioManager.Click();
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (currency == Currency.Coin && !purchaseWithCoin)
        {
            PopupHandler.HandlePurchaseWithCoin(null);
            return;
        }
        if (currency == Currency.Gem && !purchaseWithGem)
        {
            PopupHandler.HandlePurchaseWithGem(null);
            return;
        }
        HandlePurchaseStatus(VirtualPayment.Purchase(itemId, price, currency));
    }

    protected void ShowOffer(int itemOffer)
    {
        OfferTagImage.SetActive(itemOffer > 0);
        offerText.SetActive(itemOffer > 0);
        if (itemOffer > 0) offerText.Text = Invariant($"{itemOffer} % Off");
    }

    protected void ShowFree(bool isFree)
    {
        if (!isFree) return;
        OfferTagImage.SetActive(true);
        offerText.SetActive(true);
        offerText.Text = "Free";
    }

    /// <summary>Shows the button with its price and adds the purchase to what it does.</summary>
    protected static void Offer(Button button, string price, Action buy)
    {
        button.SetActive(true);
        button.Get<BuyButtonInfo>().SetPrice(price);
        button.Clicked.Add(buy);
    }

    /// <summary>The coin button, at the record's coin prices.</summary>
    protected void OfferCoins(int listPrice, int charged, Action buy) => Offer(coinButton, PriceText(listPrice, charged), buy);

    /// <summary>The taka button, which hands over the item prepared now.</summary>
    protected void OfferTaka(float listPrice, SelectedShopItem item) =>
        Offer(takaButton, PriceText(listPrice, item.price), () => PurchasesWithTaka(item));

    /// <summary>
    /// A card that sells for coins and for taka, never for gems: the buttons that it shows, at the record's prices.
    /// </summary>
    protected void OfferCoinsAndTaka(bool coin, bool taka, (string Type, string Id, string Name) item,
        global::Zorvane.Protocol.Backend.OriginalPrice list, global::Zorvane.Protocol.Backend.OfferedPrice offered,
        Action buyWithCoins)
    {
        gemButton.SetActive(false);
        coinButton.SetActive(coin);
        takaButton.SetActive(taka);
        if (coin) OfferCoins(list.priceInCoin, offered.priceInCoin, buyWithCoins);
        if (taka) OfferTaka(list.priceInTaka, new(item.Type, item.Id, item.Name, offered.priceInTaka, 0, itemIndex));
    }

    protected static bool AnyIsFree(global::Zorvane.Protocol.Backend.OriginalPrice price) =>
        price.priceInCoin == 0 || price.priceInGem == 0 || price.priceInTaka == 0;

    protected void ShowSuccess(string itemName) => PopupHandler.HandlePurchaseSuccessful(itemName, null);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
