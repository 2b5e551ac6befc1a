namespace Halvorn.Zorvane.Menu;

/// <summary>A row of the running or the finished contest.</summary>
public sealed class SeasonalEventRankLeaderboardItem : StandingRow
{
    public void updateongoingseasonaleventtaskcontestleaderboarditem(int rank, string name, int score) =>
        Show(rank, name, $"{score}");

    public void updatepreviousseasonaleventtaskcontestleaderboarditem(int rank, string name, int score) =>
        Show(rank, name, $"{score}");
}
