namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older solo board. It lays out a row for each leader and leaves the row's texts as they are.</summary>
public sealed class LeaderBoardController : Behaviour
{
    public const string Purpose = "LeaderBoard";

    internal Func<Widget> rowTemplate = null!;
    internal Widget? container;
    internal Widget ownRow = null!, wipAnimation = null!;

    public void ShowLoadLeaderBoard() => LeaderBoards.Show(Owner, ownRow, wipAnimation);

    public void HideLeaderBoard() => LeaderBoards.Drawer(Owner)?.HidePanel();

    public void GenerateLeaderBoard(long status, string body, string purpose)
    {
        if (status != 200 || purpose != Purpose) return;
        var reply = Json.Read<LeaderBoardResponse>(body);
        CleanLeaderBoard();
        foreach (var (index, leader) in reply.topLeaders.Index()) GenerateLeader(index, leader);
        WorkInProgress.Show(wipAnimation, false);
        ownRow.SetActive(true);
    }

    public void GenerateLeader(int index, TopLeader leader)
    {
        if (container is null) Log.Error("LeadersContainer not found");
        else container.AddChild(rowTemplate());
    }

    public void CleanLeaderBoard() => LeaderBoards.Clean(container);

    protected override void OnEnabled() => Listen(ServerCommunicationManager.OnServerResponse, GenerateLeaderBoard);

    // Built hidden, it starts when first shown: the spinner is put away at once, not then.
    protected override void OnCreated() => WorkInProgress.Show(wipAnimation, false);
}
