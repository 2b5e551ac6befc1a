namespace Zorvane.Server.Standings;

/// <param name="PlayerId">Negative for a sample rival.</param>
/// <param name="Picture">The address of the player's own picture, if they have one.</param>
internal sealed record Standing(int Place, int PlayerId, string Name, int Score, string Picture = "")
{
    public bool IsRival => PlayerId < 0;
}

/// <summary>The top of a contest and the caller's own place in it. Whoever has not scored comes after all who have.</summary>
internal sealed record Board(List<Standing> Top, Standing Mine)
{
    private const int Length = 20;

    /// <param name="scores">By player id.</param>
    /// <param name="rivals">From <see cref="SampleRivals.In"/>.</param>
    public static Board Rank(Call call, IReadOnlyDictionary<int, int> scores, IEnumerable<Standing> rivals)
    {
        // A tie goes to a player before a rival, and otherwise by id, so that it falls the same way for everyone.
        var all = scores.Select(score => new Standing(0, score.Key, "", score.Value)).Concat(rivals)
            .Where(entry => entry.Score > 0)
            .OrderByDescending(entry => entry.Score).ThenByDescending(entry => entry.PlayerId)
            .Select((entry, index) => entry with { Place = index + 1 }).ToList();
        var me = call.Player;
        var mine = all.Find(entry => entry.PlayerId == me.Id) ?? new Standing(all.Count + 1, me.Id, "", 0);

        var ids = all.Take(Length).Select(entry => entry.PlayerId).ToList();
        var players = call.Db.Players.Where(player => ids.Contains(player.Id))
            .Select(player => new { player.Id, player.Name, player.Picture }).ToDictionary(player => player.Id);
        return new Board(
            [.. all.Take(Length).Select(entry => players.TryGetValue(entry.PlayerId, out var player)
                ? entry with { Name = player.Name, Picture = player.Picture }
                : entry)],
            mine with { Name = me.Name, Picture = me.Picture });
    }

    /// <summary>The caller's prize from a list that is best first, or null.</summary>
    public T? PrizeAmong<T>(IReadOnlyList<T> prizes) where T : class =>
        Mine.Score > 0 ? prizes.ElementAtOrDefault(Mine.Place - 1) : null;
}
