namespace Zorvane.Server.Tournaments;

/// <summary>The content of tournament.json. Fee and price are in taka.</summary>
internal sealed record TournamentRules(
    string Name, int Days, int BestRivalScore, int JoinFee, int ComboPrice, List<Reward> Combo, List<Reward> Prizes,
    List<string> Rules)
{
    public static readonly TournamentRules Current = ContentFile.Read<TournamentRules>("tournament.json");
}
