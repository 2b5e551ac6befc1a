/*
 * Draws a bundle, sells it and hands out its parts one by one. Fill must run first, since the
 * other steps read the stored record. Coins go through Pay and OnPurchased, taka through HandOver
 * and the payment handler's consumable signal. Both end in GiveReward, which calls SpecificReward
 * for each part and then shows one success popup. The gem button is not touched here, as
 * ShopCardViews hides it.
 */
using Qarn.VirtualPaymentSystem;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// A bundle of several things, sold for coins or taka. It grants boosts, gems and coins; anything else it lists, the
/// melee, heavy and XP boosts included, it leaves out.
/// </summary>
public sealed class BundleItemInfo : LegacyPackCard
{
    /// <summary>What a bundle's taka price stands for, as the payment handler records it.</summary>
    private const int HandedOverAmount = 100;

    /// <summary>
    /// Each name must also stand in BoostTable: SpecificReward uses BoostPosition as an index with
    /// no further test, and a name missing there would give -1 and throw.
    /// </summary>
    private static readonly string[] GrantedBoosts = ["Armor Boost", "Ammo Boost", "Speed Boost", "Light Boost", "Range Boost"];

    public static readonly Signal<SelectedShopItem> OnRealPaymentSelected = new();
    public static readonly Signal<string, int> OnPurchaseBoostItem = new();

    internal IReadOnlyList<Picture> bundleItemSprites = ItemArt.Bundles;

    public BundleItemData? bundleItemData { get; private set; }

    protected override string ItemId => bundleItemData!.itemId;

    public void Fill(BundleItemData record, int position)
    {
        bundleItemData = record;
        SetItemInfo(position);
    }

    public override void SetItemInfo(int position)
    {
        var record = bundleItemData!;
        itemIndex = position;
        // Picture 0 is for a bundle with hasMb set and picture 1 for one without, so
        // ItemArt.Bundles needs at least two.
        itemImage.Picture = bundleItemSprites[record.hasMb ? 0 : 1];
        // Each part starts on a new line: 50 of Gems Pack and 2 of Ammo Boost give an empty first
        // line, then "Gems Pack x50" and "Ammo Boost x2". A bundle with no parts gives an empty
        // text.
        amountText.Text = string.Concat(record.bundleData.Select(part => $"\n{part.component} x{part.amount}"));
        SetButtonsWithPrice(coin: true, taka: true);
        ShowOffer(record.itemOffer);
        itemNameText.Text = record.itemName;
        CheckFreeStatus();
    }

    public void SetButtonsWithPrice(bool coin, bool taka)
    {
        var record = bundleItemData!;
        coinButton.SetActive(coin);
        takaButton.SetActive(taka);
        if (coin)
            OfferCoins(record.originalPrice.priceInCoin, record.offeredPrice.priceInCoin, () => PurchasesWithCoin(record));
        if (taka)
            OfferTaka(record.originalPrice.priceInTaka, new(
                record.itemType, record.itemId, record.itemName, record.offeredPrice.priceInTaka, HandedOverAmount, itemIndex));
    }

    /// <summary>
    /// A zero list price in any one currency is enough, gems included; the offered price plays no
    /// part.
    /// </summary>
    public override void CheckFreeStatus() => ShowFree(
        bundleItemData!.originalPrice is { priceInCoin: 0 } or { priceInGem: 0 } or { priceInTaka: 0 });

    public Picture? GetSprite(string name) => BoostPosition(name) is >= 0 and var at ? ItemArt.EveryBoost[at] : null;

    public void PurchasesWithCoin(BundleItemData record) => Pay(record.itemId, record.offeredPrice.priceInCoin, Currency.Coin);

    public void PurchasesWithGem(BundleItemData record) => Pay(record.itemId, record.offeredPrice.priceInGem, Currency.Gem);

    public override void GiveReward(string itemId)
    {
        if (itemId != ItemId) return;
        foreach (var part in bundleItemData!.bundleData) SpecificReward(part.component, part.amount);
        ShowSuccess(bundleItemData.itemName);
    }

    public void SpecificReward(string component, int amount)
    {
        if (GrantedBoosts.Contains(component))
        {
            BoostTable[BoostPosition(component)].Add(amount);
            OnPurchaseBoostItem.Raise(component, amount);
        }
        else if (component == "Gems Pack") AddGems(amount);
        else if (component == "Coins Pack") AddCoins(amount);
    }

    protected override void OnPurchased() => GiveReward(ItemId);

    protected override void HandOver(SelectedShopItem item, string price) => OnRealPaymentSelected.Raise(item);
}
