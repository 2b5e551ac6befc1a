namespace Halvorn.Zorvane.Tournaments;

/// <summary>A row of the tournament's board. The first three places show a medal in place of their number.</summary>
public sealed class TournamentLeaderboardItem : StandingRow
{
    public void UpdateItemInfo(int position, TournamentLeaderboardItemData data)
    {
        Show(position, data.username, $"{data.point}");
        _medal.Picture = ContestArt.Medals.ElementAtOrDefault(position - 1);
        _place.SetActive(_medal.Picture is null);
    }
}
