namespace Zorvane.Server.Matches;

/// <summary>The content of matches.json: what a match is worth, and the most that a report may claim.</summary>
internal sealed record MatchRules(MatchRules.Rates Coins, MatchRules.Rates RankPoints, int MostXp, int MostKills)
{
    public static readonly MatchRules Current = ContentFile.Read<MatchRules>("matches.json");

    internal sealed record Rates(int Match, int Win, int Opponent, int Monster)
    {
        public int ForResult(MatchRecord match) => Match + (match.IsWin ? Win : 0);

        public int ForKills(MatchRecord match) => match.OpponentsKilled * Opponent + match.MonstersKilled * Monster;
    }
}
