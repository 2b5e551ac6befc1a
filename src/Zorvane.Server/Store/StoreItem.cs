namespace Zorvane.Server.Store;

/// <summary>A line of store.json: list prices and a discount in percent. It is not sold in a currency whose price is 0.</summary>
internal sealed record StoreItem(
    string Id, string Name = "", int Amount = 1, int Coins = 0, int Gems = 0, int Taka = 0, int Discount = 0)
{
    public Reward Goods => new(Id, Amount);

    public OriginalPrice ListPrice => new() { priceInCoin = Coins, priceInGem = Gems, priceInTaka = Taka };

    public OfferedPrice Price => new() { priceInCoin = Offered(Coins), priceInGem = Offered(Gems), priceInTaka = Offered(Taka) };

    /// <summary>Rounded up, so that a discount never makes anything free.</summary>
    public int Offered(int listPrice) => (listPrice * (100 - Discount) + 99) / 100;
}
