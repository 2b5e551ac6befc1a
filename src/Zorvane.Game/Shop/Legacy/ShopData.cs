using System.Text.Json.Nodes;

namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// The store as the older shop reads it. Only the pack and bundle entries carry members here; the other lists are counted
/// and nothing is read from their entries.
/// </summary>
public sealed class ShopData
{
    public List<CharacterItem> characters = [];
    public List<AnimationItem> animations = [];
    public List<WeaponItem> weapons = [];
    public List<ParachuteItem> parachutes = [];
    public List<CoinPack> coinPacks = [];
    public List<GemPack> gemPacks = [];
    public List<BoostPack> boostPacks = [];
    public List<BundleItem> bundle = [];

    /// <summary>
    /// The object that holds the store's lists: the reply's "data" when it has one, otherwise the reply itself.
    /// </summary>
    public static string ListsOf(string reply) =>
        JsonNode.Parse(reply) is JsonObject body && body["data"] is JsonObject data ? data.ToJsonString() : reply;
}

public sealed class CharacterItem;

public sealed class AnimationItem;

public sealed class ParachuteItem;

public sealed class CoinPack;

public sealed class WeaponItem
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public WeaponStat weaponStat = new();
    public int itemOffer;
    public OriginalPrice originalPrice = new();
    public OfferedPrice offeredPrice = new();
}

public sealed class GemPack
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public int amount;
    public int itemOffer;
    public float originalPriceInTaka;
    public float offeredPriceInTaka;
}

public sealed class BoostPack
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public int amount;
    public int itemOffer;
    public OriginalPrice originalPrice = new();
    public OfferedPrice offeredPrice = new();
}

public sealed class BundleItem
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public List<BundleData> bundleData = [];
    public int itemOffer;
    public OriginalPrice originalPrice = new();
    public OfferedPrice offeredPrice = new();
    public bool hasMb;
}

public sealed class OriginalPrice
{
    public int priceInCoin;
    public int priceInGem;
    public float priceInTaka;
}

public sealed class OfferedPrice
{
    public int priceInCoin;
    public int priceInGem;
    public float priceInTaka;
}

/// <summary>One thing a bundle gives, by its name in the shop ("Gems Pack", "Ammo Boost", ...).</summary>
public sealed class BundleData
{
    public string component = "";
    public int amount;
}
