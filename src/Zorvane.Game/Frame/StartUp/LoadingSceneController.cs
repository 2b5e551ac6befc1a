/*
 * Waits for the expansion files, opens the loading window and then begins the four opening steps
 * side by side. Begin adds a step to _pending and raises the total; a signal or a server reply
 * later calls Complete, which removes it and raises the count of finished steps.
 * LoadingWindowController moves its bar by those counts and asks IsReady before it fires the event
 * that ends in OnLoadingComplete and the fade. A failure goes through Halt, which shows a popup
 * and blocks the finish.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The start-up: counted steps that end in a fade to the menu or to sign-in. A step that leads to others counts them before it
/// completes itself, so the counts do not meet half way.
/// </summary>
public sealed partial class LoadingSceneController : Behaviour
{
    /// <summary>
    /// Holds the steps that are counted but not finished. Here AddTask follows a successful Add and
    /// CompleteTask a successful Remove, so the total less the completed count equals the size of
    /// this set. Calling either without the set breaks that.
    /// </summary>
    private readonly HashSet<Step> _pending = [];
    private int _totalTaskCount;
    private int _completedTasksCount;
    private string? _sceneToLoad;
    /// <summary>
    /// CheckInternetConnection alone clears this, once it finds a connection. The halts for other
    /// causes offer to reload, quit or open the store page.
    /// </summary>
    private bool _isHalted;
    private bool _hasSignedInGuest;

    private enum Step { Version, Facebook, GoogleAndCloud, RoomService, Login, GameItems, PlayerRecord, Push }

    private bool IsReady => _sceneToLoad is not null && _pending.Count == 0 && !_isHalted;

    public void AddTask() => LoadingEvents.FireEvent_OnTaskChanged(++_totalTaskCount, _completedTasksCount);

    public void CompleteTask() => LoadingEvents.FireEvent_OnTaskChanged(_totalTaskCount, ++_completedTasksCount);

    public void CheckInternetConnection()
    {
        Logger.Log("Checking Internet Connection", LogColor.White);
        if (!IsOnline()) return;
        Logger.Log("Connected to Internet", LogColor.Green);
        _isHalted = false;
        // On a retry all four begin again. One still pending keeps its place in the counts; one
        // that had finished is added anew, so 1 of 4 becomes 1 of 5.
        CheckGameVersion();
        InitializeFacebookSdk();
        InitializeGoogleAndCloudSdk();
        InitializeRoomService();
    }

    protected override void OnEnabled()
    {
        Listen(LoadingEvents.OnGameVersionCheckComplete, OnGameVersionCheckComplete);
        Listen(LoadingEvents.OnFacebookSdkInitialized, () => Complete(Step.Facebook, "Facebook SDK initialized"));
        Listen(LoadingEvents.OnGoogleAndCloudSdkInitialized, OnGoogleAndCloudSdkInitialized);
        Listen(LoadingEvents.OnPushInitialized, () => Complete(Step.Push, "Push service initialized"));
        Listen(RoomEvents.OnConnectedToMaster, () => Complete(Step.RoomService, "Room service initialized"));
        Listen(LoadingEvents.OnLoadingComplete, OnLoadingComplete);
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnServerResponseError);
    }

    protected override void OnStart()
    {
        if (ObbDownloader.Check() is { } files) Run(WaitForObbDownloadRoutine(files));
    }

    // The two connections give up without an answer on the bus, which would leave the player looking at the bar for ever.
    protected override void OnFrame()
    {
        // Halt sets _isHalted, so the popup is not opened again on the next frame. A room
        // connection lost before a scene is chosen is reported here only once there is one.
        if (_isHalted || _sceneToLoad is null) return;
        if (_pending.Contains(Step.RoomService) && RoomClient.Main.State == ClientState.Disconnected)
            Halt(PopupHandler.HandleDisconnectionFromRoomService, Utilities.ReloadApplication);
        else if (_pending.Contains(Step.Push) && PushAppManager.Instance.IsUnavailable)
            HaltOnServerError();
    }

    private IEnumerable<Wait> WaitForObbDownloadRoutine(IExpansionFiles files)
    {
        while (string.IsNullOrEmpty(files.MainPath)) yield return Wait.Seconds(1);
        // The window learns the counts from OnTaskChanged alone, so it has to be open before the
        // first step begins.
        InitializeLoadingUi();
        InitializeCommonUi();
        After(1, CheckInternetConnection);
    }

    private void InitializeLoadingUi()
    {
        var frame = ScreenFrame.Build(
            "LoadingUi", [ScreenTemplate.Window<LoadingWindowController>(ScreenIds.Loading, LoadingWindowView.Build)]);
        // Set before the window opens, because the default lets it finish as soon as the counts
        // meet, even with no scene chosen.
        frame.Get<LoadingWindowController>().MayComplete = () => IsReady;
        frame.Spawn();
        frame.OpenWindow(ScreenIds.Loading);
    }

    // The layer is made with the long-lived objects. It survives a reload, and so would the failed request's busy window.
    private static void InitializeCommonUi() => CommonUiManager.Instance.CloseWindow(ScreenIds.WorkInProgress);

    private void CheckGameVersion() =>
        Begin(Step.Version, "Checking Game Version", () => ServerCommunicationHandler.CheckGameVersion("GameVersion"));

    private void InitializeFacebookSdk() =>
        Begin(Step.Facebook, "Initializing Facebook SDK", FacebookConfiguration.Instance.InitializeFacebookSDK);

    private void InitializeGoogleAndCloudSdk() =>
        Begin(Step.GoogleAndCloud, "Initializing Google and cloud SDK", GoogleSignupHandler.Instance.InitializeCloudSDK);

    private void InitializeRoomService() =>
        Begin(Step.RoomService, "Initializing Room Service", RoomConnectionManager.Instance.ConnectToServer);

    private void CheckPlayerLogin() =>
        Begin(Step.Login, "Checking Login", () => ServerCommunicationHandler.CheckLogin("CheckLogin"));

    private void GetGameItemsData() =>
        Begin(Step.GameItems, "Getting Game Items Information",
            () => ServerCommunicationHandler.GetGameItemsData("GetGameItemsData"));

    private void GetPlayerInformation() =>
        Begin(Step.PlayerRecord, "Getting Player Information", () => ServerCommunicationHandler.GetUserData("GetUserData"));

    private void InitializePush(string token, string playerId) =>
        Begin(Step.Push, "Initializing Push Service", () => PushAppManager.Instance.Initialize(token, playerId));

    // A step that is still pending from before a retry is started again, but not counted again.
    private void Begin(Step step, string logLine, Action operation)
    {
        // Offline, the step is neither counted nor run, and IsOnline has already halted with a
        // popup. Otherwise it is counted before the operation runs, since Complete ignores a step
        // that is not pending and an answer given at once would be lost.
        if (!IsOnline()) return;
        Logger.Log(logLine, LogColor.White);
        if (_pending.Add(step)) AddTask();
        operation();
    }

    private void Complete(Step step, string? logLine = null)
    {
        // A signal may come twice or unasked, for instance when the room service connects again;
        // this keeps it out of the counts.
        if (!_pending.Remove(step)) return;
        if (logLine is not null) Logger.Log(logLine, LogColor.Green);
        CompleteTask();
    }

    private bool IsOnline()
    {
        if (Utilities.IsConnectedToInternet()) return true;
        Logger.Log("Not Connected to Internet", LogColor.Red);
        // Confirming waits 2 seconds and starts over from CheckInternetConnection, not from the
        // step that found the line down.
        Halt(PopupHandler.HandleNoInternet, () => After(2, CheckInternetConnection));
        return false;
    }

    private void Halt(Action<Action?, Action?> popup, Action onConfirm)
    {
        _isHalted = true;
        popup(onConfirm, null);
    }

    private void HaltOnServerError() => Halt(PopupHandler.HandleServerError, Utilities.ReloadApplication);

    // The cloud service may answer on a thread of its own.
    private void OnGoogleAndCloudSdkInitialized() =>
        SceneLoomThreadDispatcher.Loom.QueueOnMainThread(() => Complete(Step.GoogleAndCloud, "Google and cloud SDK initialized"));

    private void OnLoadingComplete()
    {
        if (_sceneToLoad is null) return;
        Logger.Log("Loading completed successfully", LogColor.Green);
        FadeManager.FadeOut(_sceneToLoad);
    }
}
