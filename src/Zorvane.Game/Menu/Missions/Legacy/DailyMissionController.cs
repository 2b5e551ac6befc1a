namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The first older mission panel: it asks for the day's missions and waits with its spinner.</summary>
public sealed class DailyMissionController : Behaviour
{
    public const string Purpose = "DailyMissionsGetMissionList";

    /// <summary>Off, a tap first offers to try again, and the next one asks.</summary>
    public bool checkLio = true;

    internal Widget missionsContainer = null!, wipAnimation = null!, noMissionNotice = null!;

    public void ShowDailyMissionPanel()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (!checkLio)
        {
            PopupHandler.HandleNoConnectionGeneric(ShowDailyMissionPanel);
            checkLio = true;
            return;
        }
        if (Drawer() is not { } drawer) return;
        drawer.ShowPanel();
        WorkInProgress.Show(wipAnimation, true);
        noMissionNotice.SetActive(false);
        ServerCommunicationHandler.GetDailyMissions(Purpose);
    }

    public void HideDailyMissionPanel() => Drawer()?.HidePanel();

    public void CleanMissionList()
    {
        foreach (var child in missionsContainer.Children.ToList())
            if (child.Name != "MissionsContainer") child.Destroy();
    }

    // Built hidden, it starts when first shown: the spinner is put away at once, not then.
    protected override void OnCreated()
    {
        WorkInProgress.Show(wipAnimation, false);
        noMissionNotice.SetActive(false);
    }

    private PopupMenuControl? Drawer()
    {
        var drawer = Owner.Find<PopupMenuControl>();
        if (drawer is null) Log.Error("Daily Mission PopupMenuController not found");
        return drawer;
    }
}
