namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>The tournament's kill board. It lists the reply to the handler's leaderboard request.</summary>
public sealed class TournamentLeaderBoardController : Behaviour
{
    internal Func<TournamentLeader, Widget> leaderObj = null!;
    internal Widget leadersContainer = null!, myLeader = null!;
    internal Label rankText = null!, userNameText = null!, totalKillsText = null!, DaysLeft = null!;

    public void ShowLoadLeaderBoard()
    {
        if (!PopupMenuControl.TryShowOnline(Owner, "Tournament leaderboard")) return;
        myLeader.SetActive(false);
        ServerCommunicationHandler.GetLeaderBoardData();
    }

    public void HideLeaderBoard() => Owner.Find<PopupMenuControl>()?.HidePanel();

    public void CleanLeaderBoard() => leadersContainer.DestroyChildren();

    // Listening whenever it is shown, and not only from its first start, lets a board that was closed fill again.
    protected override void OnEnabled() => Listen(ServerCommunicationManager.OnServerResponse, (status, body, purpose) =>
    {
        if (status == 200 && purpose == "TournamentLeaderBoard" && Json.TryRead(body, out TournamentLeaderBoard board))
            Show(board);
    });

    private void Show(TournamentLeaderBoard board)
    {
        DaysLeft.Text = board.leftDays;
        (rankText.Text, userNameText.Text, totalKillsText.Text) =
            ("#" + board.myPossition.position, board.myPossition.name, board.myPossition.totalKill);
        foreach (var (index, leader) in board.topLeaders.Index())
        {
            var row = new TournamentLeader();
            leadersContainer.AddChild(leaderObj(row).With(row));
            row.Show(leader, isLight: index % 2 == 0);
        }
    }
}
