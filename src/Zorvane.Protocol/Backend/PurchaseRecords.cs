namespace Zorvane.Protocol.Backend;

// Bodies of the boost, purchase and subscription endpoints.

/// <summary>One match's boost choice. A booster is 102 (melee), 104 (light), 106 (heavy) or -1 for none.</summary>
public sealed class GameBoostItems
{
    public const int LightBoosterCode = 104;

    public int meleeBooster;
    public int lightBooster;
    public int heavyBooster;
    public bool ammoBoost;
    public bool speedBoost;
    public bool armorBoost;
    public bool rangeBoost;
    public bool xpMultiplier;
}

public sealed record MatchStartRequestData(string matchType, string userId, GameBoostItems gameBoostItems);

public sealed record PurchasesSuccessful(string itemId, string userId, string gatewayName, string paymentId);

public readonly record struct SubscriptionActivateRequest(string userId, int subscriptionPackageId);

public readonly record struct SubscriptionRenewalOff(string userId);

public sealed record UpdateMultipleAssetsRequestData(
    string userId, string? coinsEarned, string? gemsEarned, string? xpMultiplierEarned)
{
    public string userId { get; init; } = userId;
    public string coinsEarned { get; init; } = coinsEarned ?? "0";
    public string gemsEarned { get; init; } = gemsEarned ?? "0";
    public string xpMultiplierEarned { get; init; } = xpMultiplierEarned ?? "0";
}

/// <summary>The older match start's reply: the player's standing totals at the start of the match.</summary>
public sealed class MatchStartResponseData
{
    public PlayerStatisticsFromServer statistics = new();
}

public sealed class PlayerStatisticsFromServer
{
    public int playerLevel;
    public int coinsWon;
    public int gemsWon;
    public int totalXP;
    public int totalBattlesPlayed;
    public int totalBattlesWin;
    public int totalTreasureCollected;
    public int totalTreasureWin;
    public int totalOpponentsKilled;
    public int totalMonsterKilled;
    public int totalDoubleKills;
    public int totalTripleKills;
    public int totalGunsCollected;
    public int totalItemsCollected;
    public int totalCratesCollected;
    public int totalAirDropsCollected;
}

/// <summary>Why a match may not start, in words for the player.</summary>
public sealed class MatchStartServerErrorResponse
{
    public string error = "";
}
