namespace Zorvane.Server.Accounts;

/// <summary>The content of accounts.json.</summary>
internal sealed record AccountRules(
    List<Reward> StartingKit,
    int GemsForReferrer,
    int GemsForReferred,
    List<AccountRules.LoginDay> LoginWeek,
    List<Message> Messages,
    List<string> News)
{
    public static readonly AccountRules Current = ContentFile.Read<AccountRules>("accounts.json");

    /// <param name="Kind">The word by which the game picks the reward's picture.</param>
    internal sealed record LoginDay(string Kind, string Description, Reward Reward);
}
