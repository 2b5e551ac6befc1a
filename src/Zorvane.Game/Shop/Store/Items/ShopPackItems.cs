/*
 * Shows boosts, coins and gems as a picture with an amount. Subclasses pass their picture list and
 * unit to the base, which picks by the entry's list position, and they map their own price fields
 * to ShopPrices.
 */
namespace Halvorn.Zorvane.Shop;

/// <summary>The card of something that can be bought again and again, shown as a picture and an amount.</summary>
public abstract class ShopPackItem<TData>(ShopItemType itemType, IReadOnlyList<Picture> pictures, string unit)
    : ShopItem<TData>(itemType) where TData : ShopItemData
{
    internal Image _imageIcon = null!;
    internal Label _textAmount = null!;

    /// <summary>
    /// An amount of 500 coins reads "+500 Coins". The index must lie within the pictures, which
    /// Stock ensures by cutting the entries to their count.
    /// </summary>
    protected override void Illustrate(int index) =>
        (_imageIcon.Picture, _textAmount.Text) = (pictures[index], $"+{Amount}{unit}");
}

public sealed class ShopBoostItem() : ShopPackItem<ShopBoostPackItemData>(ShopItemType.BoostPack, Art._boostItemSprites, "")
{
    protected override ShopPrices Prices => ShopPrices.Of(ItemData);

    protected override string Amount => $"{ItemData.amount}";
}

public sealed class ShopCoinPackItem() : ShopPackItem<ShopCoinPackItemData>(ShopItemType.CoinPack, Art._coinPackSprites, " Coins")
{
    /// <summary>
    /// Gem prices fill the first pair, so Buy compares them with the gem balance. A zero list price
    /// in either currency makes the pack free.
    /// </summary>
    protected override ShopPrices Prices => new(
        ItemData.originalPriceInGem, ItemData.offeredPriceInGem, ItemData.originalPriceInTaka, ItemData.offeredPriceInTaka,
        IsFree: ItemData is { originalPriceInGem: 0 } or { originalPriceInTaka: 0 });

    protected override string Amount => $"{ItemData.amount}";

    public void OnClick_BuyWithGemButton() => Buy(PaymentGatewayType.Gems);
}

/// <summary>Sold for taka only, so its one button stays even when it is free.</summary>
public sealed class ShopGemPackItem() : ShopPackItem<ShopGemPackItemData>(ShopItemType.GemPack, Art._gemPackSprites, " Gems")
{
    /// <summary>
    /// The first pair stays zero because the button that would show it is hidden.
    /// </summary>
    protected override ShopPrices Prices =>
        new(0, 0, ItemData.originalPriceInTaka, ItemData.offeredPriceInTaka, IsFree: ItemData.originalPriceInTaka == 0);

    protected override string Amount => $"{ItemData.amount}";

    protected override void CheckFreeAndOfferStatusAndUpdateItem()
    {
        // Zero percent means that the tag appears for a free pack alone. The base version is not
        // called, as it would hide the taka button then.
        ShowOffer(percent: 0);
        _textOr.SetActive(false);
        _buttonBuyWithCoin.SetActive(false);
    }
}
