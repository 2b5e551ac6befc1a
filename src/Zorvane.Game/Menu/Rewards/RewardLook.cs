namespace Halvorn.Zorvane.Menu;

/// <summary>How a reward is shown on a card.</summary>
public sealed record RewardLook(Picture Icon, string Name)
{
    /// <summary>The id of a reward paid in taka to a phone number.</summary>
    public const string Cash = "treasure";

    /// <summary>By the first tag that the id holds, in this order; null when it holds none.</summary>
    public static RewardLook? Of(string rewardId, string amount)
    {
        var art = GameItemsDataManager.Instance;
        return Has("Chrctr") ? new(art._characterIconSprite, "Character")
            : Has("Wpn") ? new(art._weaponIconSprite, "Weapon")
            : Has("Anmtn") ? new(art._animationIconSprite, "Animation")
            : Has("Prcht") ? new(art._parachuteIconSprite, "Parachute")
            : Has("CnsPck") ? new(art._coinsPackIconSprite, $"{amount} Coins")
            : Has("GmsPck") ? new(art._gemsPackIconSprite, $"{amount} Gems")
            : Has("BstPck") ? new(art._boostPackIconSprite, "Boost Item")
            : Has("replaced_with_coins") ? new(art._replaceWithCoinIconSprite, $"{amount} Coins")
            : null;

        bool Has(string tag) => rewardId.Contains(tag, StringComparison.Ordinal);
    }

    /// <summary>The picture of a contest prize, whose id or wording names coins, gems or taka. Anything else is a gift.</summary>
    public static Picture OfPrize(string prize)
    {
        return Has("coin") ? ItemArt.CoinPacks[^1] : Has("gem") ? ItemArt.GemPacks[^1] : Has("taka") ? Icons.Taka : Icons.Gift;

        bool Has(string word) => prize.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
