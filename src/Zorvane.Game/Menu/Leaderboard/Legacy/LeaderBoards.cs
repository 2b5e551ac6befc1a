/*
 * Opens, finds and empties the drawer of either older board; the reply to the request sent by Show
 * is handled by the boards themselves, which then hide the spinner and bring the own row back.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>What the two older boards do alike.</summary>
internal static class LeaderBoards
{
    public static void Show(SceneObject panel, Widget ownRow, Widget wipAnimation)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (Drawer(panel) is not { } drawer) return;
        drawer.ShowPanel();
        WorkInProgress.Show(wipAnimation, true);
        ownRow.SetActive(false);
        ServerCommunicationHandler.GetLeaderBoardData();
    }

    public static PopupMenuControl? Drawer(SceneObject panel)
    {
        var drawer = panel.Find<PopupMenuControl>();
        if (drawer is null) Log.Error("Leaderboard PopupMenuController not found");
        return drawer;
    }

    /// <summary>Removes the rows of an earlier reply.</summary>
    public static void Clean(Widget? container)
    {
        // Copied to a list first, because destroying a child changes the collection being walked.
        // A null container counts as empty.
        foreach (var child in container?.Children.ToList() ?? [])
            if (child.Name != "LeadersContainer") child.Destroy();
    }
}
