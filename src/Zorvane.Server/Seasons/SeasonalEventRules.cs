namespace Zorvane.Server.Seasons;

/// <summary>The content of seasonal-event.json.</summary>
internal sealed record SeasonalEventRules(int Days, int BestRivalScore, List<EventTask> Tasks, List<Reward> Prizes,
    List<string> Rules)
{
    public static readonly SeasonalEventRules Current = ContentFile.Read<SeasonalEventRules>("seasonal-event.json");

    public int Score(RoundTotals totals) => totals.RankPoints + Tasks.Where(task => task.IsDone(totals)).Sum(task => task.Points);
}

/// <param name="Counts">The name of one of the <see cref="RoundTotals"/>.</param>
/// <param name="Reward">Coins or gems: the game confirms no other kind.</param>
internal sealed record EventTask(int Id, string Name, string Counts, int Goal, int Points, Reward Reward)
{
    public int Progress(RoundTotals totals) => Math.Min(Goal, Counts switch
    {
        nameof(totals.Matches) => totals.Matches,
        nameof(totals.Wins) => totals.Wins,
        nameof(totals.Opponents) => totals.Opponents,
        nameof(totals.Monsters) => totals.Monsters,
        _ => throw new InvalidDataException($"No task can count {Counts}."),
    });

    public bool IsDone(RoundTotals totals) => Progress(totals) == Goal;
}
