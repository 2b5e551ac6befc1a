namespace Zorvane.Server.Tournaments;

/// <summary>The content of kill-cup.json. The entry fee is in taka, the unlocking of a day in gems.</summary>
internal sealed record KillCupRules(string Name, int Days, int EntryFee, int UnlockFee, int BestRivalKills)
{
    public static readonly KillCupRules Current = ContentFile.Read<KillCupRules>("kill-cup.json");
}
