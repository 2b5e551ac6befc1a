/*
 * Draws the card of one boost pack, sells it and grants its boost. Fill stores the record and
 * SetItemInfo draws from it, so Fill comes before anything that reads the record. A coin purchase
 * runs through Pay and OnPurchased to GiveReward. A taka purchase leaves through HandOver and
 * comes back to GiveReward when the payment handler raises OnPaymentSuccessfulConsumable with the
 * item's id.
 */
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>A pack of one kind of boost, sold for coins or taka. A name the shop does not know grants nothing.</summary>
public sealed class BoostPackItemInfo : LegacyPackCard
{
    public static readonly Signal<SelectedShopItem> OnRealPaymentSelected = new();
    public static readonly Signal<string, int> OnPurchaseBoostItem = new();

    /// <summary>
    /// Zip pairs the two lists by position and stops at the shorter one, so ItemArt.EveryBoost must
    /// keep the order of BoostTable. GetSprite depends on this, as it uses a BoostTable position as
    /// an index here.
    /// </summary>
    internal IReadOnlyList<BoostItemContentData> boosts =
    [
        .. BoostTable.Zip(ItemArt.EveryBoost, (boost, picture) => new BoostItemContentData(picture, boost.Name, "")),
    ];
    internal string lastPrice = "";

    /// <summary>The boost card created last.</summary>
    public static BoostPackItemInfo? Instance { get; private set; }

    public BoostPackItemData? boostPackItemData { get; private set; }

    protected override string ItemId => boostPackItemData!.itemId;

    public void Fill(BoostPackItemData record, int position)
    {
        boostPackItemData = record;
        SetItemInfo(position);
    }

    public override void SetItemInfo(int position)
    {
        var record = boostPackItemData!;
        // Set before the buttons, because the taka button's SelectedShopItem takes itemIndex as it
        // is at that moment.
        itemIndex = position;
        itemImage.Picture = GetSprite(record.itemName);
        amountText.Text = $"+{record.amount}";
        SetButtonsWithPrice(coin: true, gem: false, taka: true);
        ShowOffer(record.itemOffer);
        itemNameText.Text = record.itemName;
        // Comes after ShowOffer, so that a free item's tag reads Free even when ShowOffer has just
        // hidden it or written a percentage.
        CheckFreeStatus();
    }

    public void SetButtonsWithPrice(bool coin, bool gem, bool taka)
    {
        var record = boostPackItemData!;
        coinButton.SetActive(coin);
        gemButton.SetActive(gem);
        takaButton.SetActive(taka);
        if (coin)
            OfferCoins(record.originalPrice.priceInCoin, record.offeredPrice.priceInCoin, () => PurchasesWithCoin(record));
        if (gem)
            Offer(gemButton, PriceText(record.originalPrice.priceInGem, record.offeredPrice.priceInGem),
                () => PurchasesWithGem(record));
        if (taka)
            OfferTaka(record.originalPrice.priceInTaka,
                new(record.itemType, record.itemId, record.itemName, record.offeredPrice.priceInTaka, record.amount, itemIndex));
    }

    public override void CheckFreeStatus() => ShowFree(AnyIsFree(boostPackItemData!.originalPrice));

    public Picture? GetSprite(string name) => BoostPosition(name) is >= 0 and var at ? boosts[at].sprite : null;

    public void PurchasesWithCoin(BoostPackItemData record) =>
        Pay(record.itemId, record.offeredPrice.priceInCoin, Currency.Coin);

    public void PurchasesWithGem(BoostPackItemData record) => Pay(record.itemId, record.offeredPrice.priceInGem, Currency.Gem);

    public override void GiveReward(string itemId)
    {
        // The payment signal reaches each enabled pack card, so only the one whose id was paid may
        // grant.
        if (itemId != ItemId) return;
        var (name, amount) = (boostPackItemData!.itemName, boostPackItemData.amount);
        if (BoostPosition(name) is >= 0 and var at)
        {
            BoostTable[at].Add(amount);
            OnPurchaseBoostItem.Raise(name, amount);
        }
        ShowSuccess(name);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnPurchased()
    {
        Analytics.Log("buy_item", ("type", "bought_item"));
        GiveReward(ItemId);
    }

    protected override void HandOver(SelectedShopItem item, string price)
    {
        lastPrice = price;
        OnRealPaymentSelected.Raise(item);
    }
}
