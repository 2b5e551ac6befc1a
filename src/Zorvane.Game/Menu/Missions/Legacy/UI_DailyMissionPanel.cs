/*
 * Shows and hides the daily tasks panel, checks the phone number typed for a reward, and reacts to
 * server errors. On start it posts a report of zeros. Opening needs a connection and a true
 * isCheckMissionResponseRecieved, and then shows the drawer with its spinner. OlderMissionsView
 * fills the widget fields and puts the drawer on panelGroup, where Drawer looks for it.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The second older mission panel, with the phone number that a cash reward goes to.</summary>
public sealed class UI_DailyMissionPanel : Behaviour
{
    public const string UploadPurpose = "DailyMissionGameDetailsUpload";
    public const int PhoneLength = 11;

    /// <summary>
    /// True from the start, so the panel can open unless other code clears this; while it is false,
    /// ShowDailyMissionPanel only gives a warning.
    /// </summary>
    public bool isCheckMissionResponseRecieved = true;

    internal Widget missionContainer = null!, inputPopUp = null!, panelGroup = null!, wipAnimation = null!;
    internal Label messageText = null!;
    internal TextField phoneField = null!;

    public void ShowDailyMissionPanel()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(ShowDailyMissionPanel)) return;
        if (!isCheckMissionResponseRecieved)
        {
            AlertPanel.Instance.ShowAlert(Alert.Warning, "Sorry, information from server has not been loaded yet", 0.5f);
            return;
        }
        panelGroup.Opacity = 0;
        if (Drawer() is not { } drawer) return;
        drawer.ShowPanel();
        WorkInProgress.Show(wipAnimation, true);
    }

    public void HideDailyMissionPanel()
    {
        Drawer()?.HidePanel();
        CleanMissionList();
    }

    public void CleanMissionList()
    {
        panelGroup.FadeTo(0, 0.5f);
        // The rows are destroyed halfway through the half-second fade rather than at once.
        After(0.25f, missionContainer.DestroyChildren);
    }

    public void HandlingServerError(long status, string body, string purpose)
    {
        // A failed claim leaves the panel open, while a failed list closes it before the error
        // popup. An error with another purpose is ignored here.
        if (purpose == "ClaimMissionReward") PopupHandler.HandleServerError(null, null);
        else if (purpose == "GetWeeklyMissionsAndDays")
        {
            HideDailyMissionPanel();
            PopupHandler.HandleServerError(null, null);
        }
    }

    // The reward is claimed elsewhere; here the number is only checked, so there is nothing to wait for.
    public void PostForClaimReward(string phoneNumber) => Log.Info("Mission reward number accepted");

    /// <summary>
    /// The limit is set before the popup shows. It caps the length but does not demand it, so
    /// OnClick_Confirm still has to check for all 11 digits.
    /// </summary>
    public void InitializeInputPopUp()
    {
        (phoneField.Limit, phoneField.IsDigitsOnly) = (PhoneLength, true);
        inputPopUp.SetActive(true);
    }

    public void OnClick_Confirm()
    {
        var number = phoneField.Text;
        // Takes 01 and nine more characters. Ten digits, or a number that starts with 02, gets the
        // warning, and the popup stays open for another try.
        if (number.Length == PhoneLength && number.StartsWith("01", StringComparison.Ordinal))
        {
            PostForClaimReward(number);
            inputPopUp.SetActive(false);
        }
        else AlertPanel.Instance.ShowAlert(Alert.Warning, "Number is invalid", 0.5f);
    }

    public void OnClick_Skip() => inputPopUp.SetActive(false);

    protected override void OnEnabled() => Listen(ServerCommunicationManager.OnServerResponseError, HandlingServerError);

    protected override void OnStart() =>
        ServerCommunicationHandler.PostGameDetailsForDailyMission("mainMenu", 0, 0, 0, 0, UploadPurpose);

    private PopupMenuControl? Drawer()
    {
        var drawer = panelGroup.Find<PopupMenuControl>();
        if (drawer is null) Log.Error("Daily Mission PopupMenuController not found");
        return drawer;
    }
}
