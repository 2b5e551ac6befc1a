/*
 * Fills a store card from a catalogue entry and starts its purchase. UpdateItem stores the entry,
 * then lets the subclass illustrate it and sets prices and offer tag. Paying from the balance goes
 * through Buy, which checks, asks and sends an order; paying in taka hands over to the payment
 * popup.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>A card of the store: name, offer tag, prices and the two ways of buying. Each kind adds its picture.</summary>
public abstract class ShopItem<TData>(ShopItemType itemType) : Behaviour where TData : ShopItemData
{
    internal Label _textName = null!, _textOffer = null!, _textOr = null!;
    internal Button _buttonBuyWithCoin = null!, _buttonBuyWithTaka = null!;

    protected static GameItemsDataManager Art => GameItemsDataManager.Instance;

    protected ShopWindowController ShopController { get; private set; } = null!;

    protected TData ItemData { get; private set; } = null!;

    protected abstract ShopPrices Prices { get; }

    /// <summary>How many a pack holds, in decimal.</summary>
    protected virtual string Amount => "";

    /// <summary><paramref name="index"/> is the entry's position in the store's whole list of its kind.</summary>
    public void UpdateItem(int index, TData itemData, ShopWindowController shopController)
    {
        (ItemData, ShopController) = (itemData, shopController);
        _textName.Text = itemData.itemName;
        // The entry has to be stored by now, since Illustrate, Prices and Amount all read
        // ItemData.
        Illustrate(index);
        SetButtonsWithPrice();
        CheckFreeAndOfferStatusAndUpdateItem();
    }

    public void OnClick_BuyWithCoinButton() => Buy(PaymentGatewayType.Coins);

    public void OnClick_BuyWithTakaButton()
    {
        NewAudioManager.Click();
        // The store closes and the play panel returns before the popup opens.
        ShopController.Leave();
        ShopController.Frame.OpenWindow(ScreenIds.PaymentSelectionPopup,
            new PaymentSelectionPopupWindowProperties(ItemData.itemId, itemType, ItemData.itemName, Amount));
    }

    protected abstract void Illustrate(int index);

    protected virtual void CheckFreeAndOfferStatusAndUpdateItem()
    {
        ShowOffer(ItemData.itemOffer);
        // A free item needs one button, so the taka one and the "or" between them go.
        _textOr.SetActive(!Prices.IsFree);
        _buttonBuyWithTaka.SetActive(!Prices.IsFree);
    }

    protected void ShowOffer(int percent)
    {
        // Being free outranks a discount: 15 reads "15% Off" on a priced item and "Free" on a free
        // one. Zero percent on a priced item hides the tag.
        _textOffer.Text = Prices.IsFree ? "Free" : $"{percent}% Off";
        _textOffer.SetActive(Prices.IsFree || percent > 0);
    }

    protected void Buy(PaymentGatewayType currency)
    {
        NewAudioManager.Click();
        // A balance equal to the price is enough.
        if (!Purchases.RequireBalance(currency, Prices.Offered)) return;

        var order = new ShopOrder(
            MainMenuSceneController.BuyShopItemPurpose, ItemData.itemId, itemType, ItemData.itemName, Amount);
        // Nothing is deducted here, and the request leaves only once the player confirms. The
        // currency travels as its enum name, "Coins" or "Gems", so renaming a member changes the
        // request.
        Purchases.Confirm(currency, Prices.Offered,
            () => MainMenuSceneController.Instance.BuyShopItem(order, currency.ToString()));
    }

    private void SetButtonsWithPrice()
    {
        _buttonBuyWithCoin.Get<BuyButtonInfo>().SetPrice(Purchases.PriceLabel(Prices.List, Prices.Offered));
        _buttonBuyWithTaka.Get<BuyButtonInfo>().SetPrice(Purchases.PriceLabel(Prices.ListInTaka, Prices.OfferedInTaka));
    }
}
