namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>The days of the tournament, the first on top, each with its kills or its lock.</summary>
public sealed class TournamentUnlockDaysController : Behaviour
{
    internal Func<TournamentUnlockDaysItem, Widget> UnlockObj = null!;
    internal Widget DaysContainer = null!;

    public void ShowLoadLeaderBoard()
    {
        if (!PopupMenuControl.TryShowOnline(Owner, "Tournament days")) return;
        ServerCommunicationHandler.GetLeaderBoardData();
    }

    public void HideLeaderBoard() => Owner.Find<PopupMenuControl>()?.HidePanel();

    public void CleanLeaderBoard() => DaysContainer.DestroyChildren();

    protected override void OnEnabled() => Listen(ServerCommunicationManager.OnServerResponse, (status, body, purpose) =>
    {
        if (status == 200 && purpose == "TournamentLeaderBoard" && Json.TryRead(body, out TournamentLeaderBoard board))
            Show(board.progressDetails);
    });

    // The newest day comes first, and each row goes on top, so the first day ends on top.
    private void Show(List<ProgressDetail> days)
    {
        foreach (var (index, day) in days.Index())
        {
            var row = new TournamentUnlockDaysItem();
            DaysContainer.AddChild(UnlockObj(row).With(row)).SetSiblingIndex(0);
            row.Fill("Day " + (days.Count - index), day, isLight: (days.Count - index) % 2 == 1);
        }
    }
}
