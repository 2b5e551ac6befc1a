namespace Zorvane.Server.Treasures;

/// <summary>The content of treasures.json.</summary>
/// <param name="Maps">For each map's id, the treasures that it offers in turn, a day each.</param>
/// <param name="DeliveryMinutes">How long a claim is listed as requested before it is listed as redeemed.</param>
internal sealed record TreasureRules(
    int CampaignId, string CampaignName, int DeliveryMinutes, List<Treasure> Treasures, Dictionary<int, List<int>> Maps)
{
    public static readonly TreasureRules Current = ContentFile.Read<TreasureRules>("treasures.json");

    public Treasure this[int id] => Treasures.Single(treasure => treasure.Id == id);

    public Treasure? OfferOn(int mapId, DateOnly day) =>
        Maps.GetValueOrDefault(mapId) is { Count: > 0 } turns ? this[turns[day.DayNumber % turns.Count]] : null;
}

/// <param name="Type">"TalkTime", "Datapack", "Burger" or "KitKat": the game has a model for each.</param>
/// <param name="Name">A talk time's begins with its two digits, which the game shows as the amount.</param>
/// <param name="ClaimDays">How long the winner has to claim it; 0 for no limit.</param>
/// <param name="Coins">What it is worth in coins instead; <paramref name="Gems"/> and <paramref name="Megabytes"/> likewise.</param>
internal sealed record Treasure(int Id, string Type, string Name, int Price, int ClaimDays, int Coins, int Gems, int Megabytes);
