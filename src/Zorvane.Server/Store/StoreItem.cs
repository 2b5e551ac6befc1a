namespace Zorvane.Server.Store;

/// <summary>
/// A line of store.json: list prices and a discount in percent. It is not sold in a currency whose price is 0. A bundle
/// lists what it holds in <see cref="Contents"/>.
/// </summary>
internal sealed record StoreItem(
    string Id, string Name = "", int Amount = 1, int Coins = 0, int Gems = 0, int Taka = 0, int Discount = 0,
    List<BundleData>? Contents = null, bool HasMb = false)
{
    private static readonly Dictionary<string, string> BoostsByName = new()
    {
        ["Light Boost"] = BoostStock.Light, ["Ammo Boost"] = BoostStock.Ammo, ["Armor Boost"] = BoostStock.Armor,
        ["Range Boost"] = BoostStock.Range, ["Speed Boost"] = BoostStock.Speed,
    };

    public Reward Goods => new(Id, Amount);

    public bool IsBundle => Contents is { Count: > 0 };

    /// <summary>What a bundle gives, part by part.</summary>
    public IReadOnlyList<Reward> Parts => Contents?.ConvertAll(Part) ?? [];

    public OriginalPrice ListPrice => new() { priceInCoin = Coins, priceInGem = Gems, priceInTaka = Taka };

    public OfferedPrice Price => new() { priceInCoin = Offered(Coins), priceInGem = Offered(Gems), priceInTaka = Offered(Taka) };

    /// <summary>Rounded up, so that a discount never makes anything free.</summary>
    public int Offered(int listPrice) => (listPrice * (100 - Discount) + 99) / 100;

    private static Reward Part(BundleData part) => part.component switch
    {
        "Coins Pack" => Reward.Coins(part.amount),
        "Gems Pack" => Reward.Gems(part.amount),
        var name => new(BoostsByName.TryGetValue(name, out var boost)
            ? boost
            : throw new InvalidDataException($"A bundle holds \"{name}\", which nothing grants."), part.amount),
    };
}
