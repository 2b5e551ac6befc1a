namespace Zorvane.Server.Economy;

/// <summary>
/// An amount of something that a player can hold. An id that begins "CnsPck" is coins and "GmsPck" gems; "BstPck_N" is a
/// boost; any other is an item of the catalogue, or <see cref="Taka"/>.
/// </summary>
internal sealed record Reward(string Id, int Amount = 1)
{
    private const string CoinsId = "CnsPck";
    private const string GemsId = "GmsPck";
    private const string TakaId = "taka";

    public bool IsCoins => Id.StartsWith(CoinsId, StringComparison.Ordinal);

    public bool IsGems => Id.StartsWith(GemsId, StringComparison.Ordinal);

    public bool IsBoost => Id.StartsWith("BstPck", StringComparison.Ordinal);

    public bool IsTaka => Id == TakaId;

    /// <summary>The game's word for a reward that is money.</summary>
    public string Currency => IsTaka ? "taka" : IsGems ? "gems" : "coins";

    public static Reward Coins(int amount) => new(CoinsId, amount);

    public static Reward Gems(int amount) => new(GemsId, amount);

    /// <summary>Money paid out or taken in. None really moves: it is a row in the ledger and nothing else.</summary>
    public static Reward Taka(int amount) => new(TakaId, amount);
}
