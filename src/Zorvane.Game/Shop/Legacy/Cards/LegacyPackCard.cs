
namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// A card of something that is bought again and again: a picture and an amount. It stays after a purchase and grants its
/// pack whenever the payment handler reports it paid.
/// </summary>
public abstract class LegacyPackCard : LegacyShopCard
{
    /// <summary>The saved boost total that a boost name adds to, in the order of <see cref="ItemArt.EveryBoost"/>.</summary>
    internal static readonly (string Name, Action<int> Add)[] BoostTable =
    [
        ("Melee Boost", n => PlayerDataLocalStorage.MeleeBoost = n), ("Light Boost", n => PlayerDataLocalStorage.LightBoost = n),
        ("Heavy Boost", n => PlayerDataLocalStorage.HeavyBoost = n), ("Ammo Boost", n => PlayerDataLocalStorage.AmmoBoost = n),
        ("Armor Boost", n => PlayerDataLocalStorage.ArmorBoost = n), ("Range Boost", n => PlayerDataLocalStorage.RangeBoost = n),
        ("Speed Boost", n => PlayerDataLocalStorage.SpeedBoost = n), ("XP Boost", n => PlayerDataLocalStorage.XPMultiplier = n),
    ];

    internal Image itemImage = null!;
    internal Label amountText = null!;

    protected abstract string ItemId { get; }

    public abstract void GiveReward(string itemId);

    protected static int BoostPosition(string name) => Array.FindIndex(BoostTable, boost => boost.Name == name);

    protected static void AddCoins(int amount)
    {
        PlayerDataLocalStorage.Coin += amount;
        EventManager.TriggerEvent("UpdateCoin", new() { coin = PlayerDataLocalStorage.Coin });
    }

    protected static void AddGems(int amount)
    {
        PlayerDataLocalStorage.Gem += amount;
        EventManager.TriggerEvent("UpdateGem", new() { gem = PlayerDataLocalStorage.Gem });
    }

    protected override void OnEnabled() => Listen(PaymentHandler.OnPaymentSuccessfulConsumable, GiveReward);
}
