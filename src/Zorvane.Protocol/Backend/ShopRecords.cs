/*
 * Describes the store's catalogue and the replies to buying from it. ShopData holds one list for
 * each kind of entry, and each list has a concrete element type, so Json never has to create one
 * of the abstract bases. Those bases split entries by how they are priced: ShopPricedItemData in
 * three currencies, ShopCurrencyPackData in taka. A purchase is answered either with player
 * information or, for the two wallets, with an address.
 */
namespace Zorvane.Protocol.Backend;

// The store, and the replies to a purchase.

public sealed class ShopDataResponse
{
    public int code;
    public ShopData data = new();
}

public sealed class ShopData
{
    public List<ShopCharacterItemData> characters = [];
    public List<ShopAnimationItemData> animations = [];
    public List<ShopWeaponItemData> weapons = [];
    public List<ShopParachuteItemData> parachutes = [];
    public List<ShopCoinPackItemData> coinPacks = [];
    public List<ShopGemPackItemData> gemPacks = [];
    public List<ShopBoostPackItemData> boostPacks = [];
    /// <summary>
    /// The member name is singular, unlike the other lists, and has to stay so to match the reply.
    /// </summary>
    public List<ShopBundleItemData> bundle = [];
}

/// <summary>What every entry of the store has.</summary>
public abstract class ShopItemData
{
    public string itemId = "";
    public string itemType = "";
    public string itemName = "";
    public string itemDescription = "";
    public int itemOffer;
}

/// <summary>An entry with a list price and a charged price in each of the three currencies.</summary>
public abstract class ShopPricedItemData : ShopItemData
{
    /// <summary>
    /// A price missing from the reply stays 0, so a zero cannot be told from a price that was not
    /// sent.
    /// </summary>
    public OriginalPrice originalPrice = new();
    public OfferedPrice offeredPrice = new();
}

/// <summary>Coins or gems for taka.</summary>
public abstract class ShopCurrencyPackData : ShopItemData
{
    public int amount;
    public float originalPriceInTaka;
    public float offeredPriceInTaka;
}

public sealed class ShopCharacterItemData : ShopPricedItemData
{
    public Features features = new();
}

/// <summary>
/// Adds no members; its own type keeps the animations list distinct from the other priced entries.
/// </summary>
public sealed class ShopAnimationItemData : ShopPricedItemData;

public sealed class ShopParachuteItemData : ShopPricedItemData;

public sealed class ShopWeaponItemData : ShopPricedItemData
{
    /// <summary>
    /// Spelt with an underscore among camel-case members, and matched exactly so.
    /// </summary>
    public WeaponStat weapon_stat = new();
}

public sealed class ShopBoostPackItemData : ShopPricedItemData
{
    public int amount;
}

public sealed class ShopCoinPackItemData : ShopCurrencyPackData
{
    /// <summary>
    /// Coin packs carry a gem price besides the inherited taka price; gem packs have taka alone.
    /// </summary>
    public int originalPriceInGem;
    public int offeredPriceInGem;
}

public sealed class ShopGemPackItemData : ShopCurrencyPackData;

/// <summary>
/// Stands outside the ShopItemData hierarchy: it repeats the identifying and price members but has
/// no itemDescription, so code written for ShopItemData does not accept bundles.
/// </summary>
public sealed class ShopBundleItemData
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

public sealed class BundleData
{
    public string component = "";
    public int amount;
}

public sealed class OriginalPrice
{
    public int priceInCoin;
    public int priceInGem;
    public float priceInTaka;
}

/// <summary>
/// Has the same members as OriginalPrice but is a separate type, so the compiler stops a list price
/// from being assigned to a charged one.
/// </summary>
public sealed class OfferedPrice
{
    public int priceInCoin;
    public int priceInGem;
    public float priceInTaka;
}

public sealed class Features
{
    public int health;
    public int damage;
    public int range;
    public int speed;
    public List<string> strength = [];
    public List<string> weakness = [];
}

public sealed class ShopPurchaseDataResponse
{
    public int code;
    public PlayerInformationData data = new();
}

public sealed class PortWalletDataResponse
{
    public int code;
    public PortWalletData data = new();
}

public sealed class PortWalletData
{
    public string url = "";
}

public sealed class RobiWalletDataResponse
{
    public int code;
    public RobiWalletData data = new();
}

public sealed class RobiWalletData
{
    public string url = "";
}
