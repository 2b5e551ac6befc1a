namespace Zorvane.Server.Seasons;

/// <summary>What one player did in the matches of one round.</summary>
internal sealed record RoundTotals(
    int PlayerId, int Matches = 0, int Wins = 0, int Opponents = 0, int Monsters = 0, int Treasures = 0, int RankPoints = 0)
{
    /// <summary>By player id, for everyone who played.</summary>
    public static Dictionary<int, RoundTotals> Of(Call call, Cycle round)
    {
        var (start, end) = (round.Start, round.End);
        return call.Db.Set<MatchRecord>().Where(match => match.EndedAt >= start && match.EndedAt < end)
            .GroupBy(match => match.PlayerId)
            .Select(played => new RoundTotals(
                played.Key,
                played.Count(),
                played.Count(match => match.IsWin),
                played.Sum(match => match.OpponentsKilled),
                played.Sum(match => match.MonstersKilled),
                played.Count(match => match.WonTreasure),
                played.Sum(match => match.RankPoints)))
            .ToDictionary(totals => totals.PlayerId);
    }
}
