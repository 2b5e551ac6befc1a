namespace Halvorn.Zorvane.Menu;

/// <summary>The root of the menu scene: it builds the screens, counts unfinished requests and asks before quitting.</summary>
public sealed partial class MainMenuSceneController : Singleton<MainMenuSceneController>
{
    private readonly List<AwaitedReply> _awaited = [];
    private int _totalTaskCount, _completedTasksCount;

    public ScreenFrame UiFrame { get; private set; } = null!;

    protected override bool SurvivesScenes => false;

    public void AddTask() => LoadingEvents.FireEvent_OnTaskChanged(++_totalTaskCount, _completedTasksCount);

    public void CompleteTask() => LoadingEvents.FireEvent_OnTaskChanged(_totalTaskCount, ++_completedTasksCount);

    /// <summary>Hands the next reply of this purpose, good or bad, to <paramref name="handle"/>.</summary>
    internal void Await(string purpose, bool isCounted, Action<long, string> handle)
    {
        _awaited.Add(new(purpose, isCounted, handle));
        if (isCounted) AddTask();
    }

    protected override void OnEnabled()
    {
        Listen(LoadingEvents.OnTaskChanged, OnTaskChanged);
        Listen(LoadingEvents.OnSceneLoadingComplete, OnSceneLoadingComplete);
        Listen(ServerCommunicationManager.OnServerResponse, OnReply);
        Listen(ServerCommunicationManager.OnServerResponseError, OnReply);
        Listen(ServerCommunicationManager.OnNoReply, purpose => OnReply(MenuRequest.NoReply, "", purpose));
    }

    protected override void OnStart()
    {
        UiFrame = ScreenFrame.Build("MainMenuUi", MenuScreens.All);
        UiFrame.Spawn();
        UiFrame.ShowPanel(ScreenIds.MainMenuPanel);
        UiFrame.ShowPanel(ScreenIds.CurrencyPanel);
        UiFrame.ShowPanel(ScreenIds.CharactersPanel);
        UiFrame.ShowPanel(ScreenIds.PlayPanel);
        if (RoomClient.Main.State == ClientState.OnMasterServer) RoomEvents.FireEvent_OnConnectedToMaster();
        FadeManager.FadeIn();
        NewAudioManager.Instance.PlayBackgroundMusic();
    }

    protected override void OnFrame()
    {
        // All confirmations share one window: asking over another would throw that one away unanswered.
        if (Input.WasPressed(Key.Escape) && !CommonUiManager.Instance.IsWindowOpen(ScreenIds.ErrorPopup))
            PopupHandler.HandleApplicationQuitRequest(Utilities.QuitApplication, Nothing);
    }

    // The busy window outlives the scene, and the replies that would have closed it find nobody here any more.
    protected override void OnDestroyed()
    {
        if (CommonUiManager.Exists) CommonUiManager.Instance.CloseWindow(ScreenIds.WorkInProgress);
    }

    private void OnSceneLoadingComplete()
    {
        GetPlayerInformation();
        CheckTournament();
        if (GameItemsDataManager.Instance.IsEmpty) GetCatalogue();
    }

    private void OnTaskChanged(int total, int completed)
    {
        var common = CommonUiManager.Instance;
        if (completed < total && !common.IsWindowOpen(ScreenIds.WorkInProgress)) common.OpenWindow(ScreenIds.WorkInProgress);
        if (completed != total) return;
        common.CloseWindow(ScreenIds.WorkInProgress);
        _totalTaskCount = _completedTasksCount = 0;
    }

    private void OnReply(long status, string body, string purpose)
    {
        if (_awaited.Find(awaited => awaited.Purpose == purpose) is not { } reply) return;
        _awaited.Remove(reply);
        try
        {
            reply.Handle(status, body);
        }
        finally
        {
            // A request that got no answer has opened the error popup, whose choices reload or quit: until then the busy
            // window stays under it, so that nothing else can be started.
            if (reply.IsCounted && status != MenuRequest.NoReply) CompleteTask();
        }
    }

    private sealed record AwaitedReply(string Purpose, bool IsCounted, Action<long, string> Handle);
}
