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
