namespace Halvorn.Zorvane.Shop;

/// <summary>What a card shows of an entry's prices. The first pair is in coins, or in gems for a coin pack.</summary>
public readonly record struct ShopPrices(int List, int Offered, float ListInTaka, float OfferedInTaka, bool IsFree)
{
    public static ShopPrices Of(ShopPricedItemData entry) => new(
        entry.originalPrice.priceInCoin, entry.offeredPrice.priceInCoin,
        entry.originalPrice.priceInTaka, entry.offeredPrice.priceInTaka,
        IsFree: entry.originalPrice is { priceInCoin: 0 } or { priceInGem: 0 } or { priceInTaka: 0 });
}
