/*
 * Draws a gem pack and grants it once it is paid for. Fill stores the record and SetItemInfo draws
 * it. A click hands the item over through OnRealPaymentSelected, and nothing is credited until the
 * payment handler's consumable signal calls GiveReward with this card's id. AddGems then raises
 * the saved balance and triggers UpdateGem.
 */
namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>A pack of gems, sold for taka only.</summary>
public sealed class GemPackItemInfo : LegacyPackCard
{
    public static readonly Signal<SelectedShopItem> OnRealPaymentSelected = new();

    internal IReadOnlyList<Picture> gemPackSprites = Art._gemPackSprites;
    internal string gemshopname = "";

    public GemPackItemData? gemPackItemData { get; private set; }

    protected override string ItemId => gemPackItemData!.itemId;

    public void Fill(GemPackItemData record, int position)
    {
        gemPackItemData = record;
        SetItemInfo(position);
    }

    public override void SetItemInfo(int position)
    {
        var record = gemPackItemData!;
        itemIndex = position;
        itemImage.Picture = gemPackSprites.ElementAtOrDefault(position);
        amountText.Text = $"+{record.amount} Gem Pack";
        SetButtonsWithPrice();
        ShowOffer(record.itemOffer);
        itemNameText.Text = record.itemName;
        CheckFreeStatus();
    }

    public void SetButtonsWithPrice()
    {
        var record = gemPackItemData!;
        coinButton.SetActive(false);
        gemButton.SetActive(false);
        // PurchasesWithTaka writes this key again with the id of the item being bought, so the
        // value set here holds only until then.
        Preferences.SetString("Name", record.itemId);
        // Offer turns the taka button on itself, so no SetActive is needed for it.
        OfferTaka(record.originalPriceInTaka,
            new(record.itemType, record.itemId, record.itemName, record.offeredPriceInTaka, record.amount, itemIndex));
    }

    public override void CheckFreeStatus() => ShowFree(gemPackItemData!.originalPriceInTaka == 0);

    public override void GiveReward(string itemId)
    {
        if (itemId != ItemId) return;
        AddGems(gemPackItemData!.amount);
        ShowSuccess(gemPackItemData.itemName);
    }

    // Nothing is bought here for coins or gems.
    protected override void OnPurchased() { }

    protected override void HandOver(SelectedShopItem item, string price) => OnRealPaymentSelected.Raise(item);
}
