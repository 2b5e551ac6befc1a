namespace Zorvane.Server.Ranks;

/// <summary>The content of ranks.json. The first badge, whose id is 1, is worn at rank 0 and has no ranks of its own.</summary>
internal sealed record RankRules(string FirstBadge, List<RankRules.Badge> Badges)
{
    public const int FirstRankedBadgeId = 2;

    public static readonly RankRules Current = ContentFile.Read<RankRules>("ranks.json");

    public IEnumerable<Rank> Ranks => Badges.SelectMany(badge => badge.Ranks);

    public int RankAt(int points) => Ranks.Count(rank => rank.Points <= points);

    internal sealed record Badge(string Name, List<Rank> Ranks);

    /// <param name="Points">The rank points at which it is reached.</param>
    internal sealed record Rank(int Points, Reward Reward);
}
