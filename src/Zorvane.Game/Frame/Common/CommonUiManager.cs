/*
 * Builds one screen frame for the shared popups, alerts and fader, and passes callers' requests on
 * to it by screen id. Create lists the screens, adds the manager and the toast label to the
 * frame's owner, and spawns the whole last. From then on the manager opens the alert panel by
 * itself, and while enabled it listens for a sign-in on another device.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The window layer that outlives scenes and draws above theirs: popups, alerts, the busy window and the fader.
/// </summary>
public sealed class CommonUiManager : Singleton<CommonUiManager>
{
    /// <summary>Above every scene's own layers, which have order 0.</summary>
    public const int LayerOrder = 100;

    /// <summary>
    /// Looked up on the manager's own entity, so the two must share an owner, as Create arranges.
    /// </summary>
    public ScreenFrame ScreenFrame => Owner.Get<ScreenFrame>();

    /// <summary>Makes the layer. A copy made on a later visit to the start-up scene destroys itself.</summary>
    public static void Create()
    {
        Markup.NamedStyle = Theme.StyleNamed;
        var frame = ScreenFrame.Build("CommonUi",
        [
            ScreenTemplate.Popup<PrivacyPolicyAndUserAgreementPopupWindowController>(
                ScreenIds.PolicyPopup, PolicyPopupView.Build),
            ScreenTemplate.Popup<WorkInProgressWindowController>(
                ScreenIds.WorkInProgress, WorkInProgressWindowView.Build, ScreenDepth.Busy),
            ScreenTemplate.Popup<ErrorPopupWindowController>(
                ScreenIds.ErrorPopup, ErrorPopupWindowView.Build, ScreenDepth.Interruption),
            ScreenTemplate.Popup<MultipleDeviceLoginWindowController>(
                ScreenIds.MultipleDeviceLogin, MultipleDeviceLoginWindowView.Build, ScreenDepth.Interruption),
            ScreenTemplate.Popup<SceneFaderWindowController>(ScreenIds.SceneFader, SceneFaderWindowView.Build, ScreenDepth.Fader),
            ScreenTemplate.Panel<AlertPopupPanelController>(ScreenIds.AlertPopup, AlertPopupPanelView.Build, ScreenDepth.Overlay),
        ], LayerOrder);
        // The manager and the toasts are added before Spawn, so they are already part of the layer
        // when it enters the game.
        frame.Owner.Add(new CommonUiManager());
        frame.Owner.AddChild(ToastView.Build());
        frame.Spawn();
    }

    public void ShowPanel(string screenId, ScreenProperties? properties = null) => ScreenFrame.ShowPanel(screenId, properties);

    public void HidePanel(string screenId) => ScreenFrame.HidePanel(screenId);

    public void OpenWindow(string screenId, ScreenProperties? properties = null) => ScreenFrame.OpenWindow(screenId, properties);

    public void CloseWindow(string screenId) => ScreenFrame.CloseWindow(screenId);

    public void CloseCurrentWindow() => ScreenFrame.CloseCurrentWindow();

    public bool IsPanelOpen(string panelId) => ScreenFrame.IsPanelOpen(panelId);

    public bool IsWindowOpen(string windowId) => ScreenFrame.IsWindowOpen(windowId);

    public void ShowScreen(string screenId) => ScreenFrame.ShowScreen(screenId);

    public void CloseAllWindows() => ScreenFrame.CloseAllWindows();

    public void HideAllPanels() => ScreenFrame.HideAllPanels();

    /// <summary>
    /// The alert panel belongs to this layer too, so it is hidden with the rest; the next
    /// ShowAlertMessage asks for it again.
    /// </summary>
    public void HideAll()
    {
        CloseAllWindows();
        HideAllPanels();
    }

    /// <summary>
    /// The text travels in a new record for each call; the panel's controller starts its animation
    /// when that record is set.
    /// </summary>
    public void ShowAlertMessage(AlertType type, string message) =>
        ShowPanel(ScreenIds.AlertPopup, new AlertPopupPanelProperties(type, message));

    /// <summary>
    /// Opened with no record, so that the panel stands ready before the first message.
    /// </summary>
    protected override void OnCreated() => ShowPanel(ScreenIds.AlertPopup);

    protected override void OnEnabled() => Listen(LoadingEvents.OnLoggedInFromOtherDevice, OnLoggedInFromAnotherDevice);

    // The push client raises this on its own thread.
    private void OnLoggedInFromAnotherDevice() => SceneLoomThreadDispatcher.Loom.QueueOnMainThread(() =>
    {
        // Both steps run inside the queued action, on the main thread: the room connection is told
        // to close before the player is told why.
        RoomClient.Main.Disconnect();
        OpenWindow(ScreenIds.MultipleDeviceLogin);
    });
}
