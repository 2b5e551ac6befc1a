namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older duo board: a filled row for each leader, and the player's own place below them.</summary>
public sealed class LeaderBoardControllerDuo : Behaviour
{
    internal Func<LeaderDuo, Widget> rowTemplate = null!;
    internal Widget? container;
    internal Widget wipAnimation = null!;
    internal LeaderDuo ownRow = null!;

    public void ShowLoadLeaderBoard() => LeaderBoards.Show(Owner, ownRow.Widget, wipAnimation);

    public void HideLeaderBoard() => LeaderBoards.Drawer(Owner)?.HidePanel();

    public void GenerateLeaderBoard(long status, string body, string purpose)
    {
        if (status != 200 || purpose != LeaderBoardController.Purpose) return;
        var reply = Json.Read<LeaderBoardResponse>(body);
        CleanLeaderBoard();
        foreach (var (index, leader) in reply.duoTopLeaders.Index()) GenerateLeader(index, leader);
        ownRow.SetMyLeaderInfo(reply.duoMyPossition);
        WorkInProgress.Show(wipAnimation, false);
        ownRow.Widget.SetActive(true);
    }

    public void GenerateLeader(int index, DuoTopLeader leader)
    {
        if (container is null)
        {
            Log.Error("LeadersContainer not found");
            return;
        }
        var row = new LeaderDuo();
        container.AddChild(rowTemplate(row).With(row));
        row.SetLeaderInfo(index, leader);
    }

    public void CleanLeaderBoard() => LeaderBoards.Clean(container);

    protected override void OnEnabled() => Listen(ServerCommunicationManager.OnServerResponse, GenerateLeaderBoard);

    // Built hidden, it starts when first shown: the spinner is put away at once, not then.
    protected override void OnCreated() => WorkInProgress.Show(wipAnimation, false);
}
