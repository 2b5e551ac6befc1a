/*
 * These records are what the cards are filled from: a card's Fill stores its record, and
 * SetItemInfo reads it. The original price is the list price, struck through when it differs and
 * tested for zero to show Free, while the offered price is what is charged. itemOffer is a
 * percentage, and zero or less shows no offer tag.
 */
using Core = Zorvane.Protocol.Backend;

namespace Halvorn.Zorvane.Shop.Legacy;

// What each card of the older shop holds, built from one store entry.

public sealed record GenericItemData(
    string itemId, string itemType, string itemName, string itemDescription, int itemOffer,
    Core.OriginalPrice originalPrice, Core.OfferedPrice offeredPrice);

public sealed record WeaponItemDataOld(
    string itemId, string itemType, string itemName, string itemDescription, WeaponStat weaponStat, int itemOffer,
    Core.OriginalPrice originalPrice, Core.OfferedPrice offeredPrice);

public sealed record CoinPackItemData(
    string itemId, string itemType, string itemName, string itemDescription, int amount, int itemOffer,
    int originalPriceInGem, float originalPriceInTaka, int offeredPriceInGem, float offeredPriceInTaka);

public sealed record GemPackItemData(
    string itemId, string itemType, string itemName, string itemDescription, int amount, int itemOffer,
    float originalPriceInTaka, float offeredPriceInTaka);

public sealed record BoostPackItemData(
    string itemId, string itemType, string itemName, string itemDescription, int amount, int itemOffer,
    Core.OriginalPrice originalPrice, Core.OfferedPrice offeredPrice);

/// <summary>
/// The card grants bundleData part by part, which is why there is no single amount. hasMb only
/// chooses between the card's two pictures.
/// </summary>
public sealed record BundleItemData(
    string itemId, string itemType, string itemName, List<BundleData> bundleData, int itemOffer,
    OriginalPrice originalPrice, OfferedPrice offeredPrice, bool hasMb);
