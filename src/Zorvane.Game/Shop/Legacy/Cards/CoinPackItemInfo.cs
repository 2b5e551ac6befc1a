/*
 * Draws a coin pack, sells it and credits the coins. Fill stores the record, then SetItemInfo
 * draws the card and sets up the buttons. A gem purchase is settled at once through Pay, while a
 * taka one waits for the payment handler's signal. Both finish in GiveReward, where AddCoins
 * raises the saved balance and triggers UpdateCoin.
 */
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>A pack of coins, sold for gems or taka.</summary>
public sealed class CoinPackItemInfo : LegacyPackCard
{
    public static readonly Signal<SelectedShopItem> OnRealPaymentSelected = new();

    internal IReadOnlyList<Picture> coinPackSprites = Art._coinPackSprites;

    public CoinPackItemData? coinPackItemData { get; private set; }

    protected override string ItemId => coinPackItemData!.itemId;

    public void Fill(CoinPackItemData record, int position)
    {
        coinPackItemData = record;
        SetItemInfo(position);
    }

    public override void SetItemInfo(int position)
    {
        var record = coinPackItemData!;
        itemIndex = position;
        // A position past the last picture gives null instead of throwing, so the shop can list
        // more packs than there are pictures.
        itemImage.Picture = coinPackSprites.ElementAtOrDefault(position);
        amountText.Text = $"+{record.amount} Coin Pack";
        SetButtonsWithPrice(gem: true, taka: true);
        ShowOffer(record.itemOffer);
        itemNameText.Text = record.itemName;
        CheckFreeStatus();
    }

    public void SetButtonsWithPrice(bool gem, bool taka)
    {
        var record = coinPackItemData!;
        coinButton.SetActive(false);
        gemButton.SetActive(gem);
        takaButton.SetActive(taka);
        if (gem) Offer(gemButton, PriceText(record.originalPriceInGem, record.offeredPriceInGem), () => PurchasesWithGem(record));
        if (taka)
            OfferTaka(record.originalPriceInTaka,
                new(record.itemType, record.itemId, record.itemName, record.offeredPriceInTaka, record.amount, itemIndex));
    }

    /// <summary>
    /// The pattern is false for a null record, so a call before Fill marks nothing as free. A zero
    /// list price in either currency is enough.
    /// </summary>
    public override void CheckFreeStatus() =>
        ShowFree(coinPackItemData is { originalPriceInGem: 0 } or { originalPriceInTaka: 0 });

    public void PurchasesWithGem(CoinPackItemData record) => Pay(record.itemId, record.offeredPriceInGem, Currency.Gem);

    public override void GiveReward(string itemId)
    {
        if (itemId != ItemId) return;
        AddCoins(coinPackItemData!.amount);
        ShowSuccess(coinPackItemData.itemName);
    }

    protected override void OnPurchased()
    {
        GiveReward(ItemId);
        Analytics.Log("buy_item", ("type", "bought_item"));
    }

    protected override void HandOver(SelectedShopItem item, string price) => OnRealPaymentSelected.Raise(item);
}
