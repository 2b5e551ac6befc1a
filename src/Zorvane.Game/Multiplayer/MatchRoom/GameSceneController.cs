/*
 * Runs the start of the game scene and keeps a busy window open while counted tasks are
 * outstanding. AddTask and CompleteTask raise an event with both totals, and OnTaskChanged,
 * listening to the same event, opens or closes the window. Requests sent through SendCounted add a
 * task, and the response handlers complete it, so each counted request needs exactly one
 * completion or the window closes at the wrong time.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The game scene's root: fades it in, reports the chosen boosts, and counts what it waits for.</summary>
public sealed class GameSceneController : Singleton<GameSceneController>
{
    private const string BoostPurpose = "UpdateSelectedBoostItems";
    private const string BusyWindow = "PriorityWindow_WorkInProgress";

    private int _totalTaskCount;
    private int _completedTasksCount;

    protected override bool SurvivesScenes => false;

    public void AddTask() => LoadingEvents.FireEvent_OnTaskChanged(++_totalTaskCount, _completedTasksCount);

    public void CompleteTask() => LoadingEvents.FireEvent_OnTaskChanged(_totalTaskCount, ++_completedTasksCount);

    /// <summary>Counts a task and sends its request; offline it offers a reload instead.</summary>
    public void SendCounted(string logLine, Action send)
    {
        // The check comes before AddTask, so a request that is not sent leaves no task open.
        if (!NetConnectionTypeManager.RequireConnection()) return;
        Logger.Log(logLine, LogColor.White);
        AddTask();
        send();
    }

    public void UpdateSelectedBoostItems()
    {
        var boosts = GameModeHandler.Instance._boostItemSelectedForGame;
        var selected = new SelectedBoostItems(
            boosts.Light._isSelected, boosts.Ammo._isSelected, boosts.Speed._isSelected, boosts.Armor._isSelected,
            boosts.Range._isSelected);
        SendCounted("Updating selected boost items",
            () => ServerCommunicationHandler.UpdateSelectedBoostItemToServer(selected, BoostPurpose));
    }

    protected override void OnEnabled()
    {
        Listen(LoadingEvents.OnTaskChanged, OnTaskChanged);
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnServerResponseError);
    }

    protected override void OnStart()
    {
        FadeManager.FadeIn();
        // Counted apart from the boost request: with both added the total is 2, so the boost reply
        // alone gives 1 of 2 and the window stays until another CompleteTask.
        AddTask();
        UpdateSelectedBoostItems();
    }

    private void OnTaskChanged(int totalTaskCount, int completedTasksCount)
    {
        var windows = CommonUiManager.Instance;
        if (completedTasksCount < totalTaskCount && !windows.IsWindowOpen(BusyWindow)) windows.OpenWindow(BusyWindow);
        if (completedTasksCount != totalTaskCount) return;

        windows.CloseWindow(BusyWindow);
        // Both counters restart together, so the next task counts as 0 of 1 and opens the window
        // again.
        _totalTaskCount = _completedTasksCount = 0;
    }

    private void OnServerResponse(long statusCode, string response, string purpose)
    {
        if (statusCode is not (200 or 201) || purpose != BoostPurpose) return;
        Logger.Log("Update selected boost items successful", LogColor.Green);
        // Completed before the reply is read, because a successful HTTP status can still carry a
        // failing code such as 404 or 405, and the window must not wait on that.
        CompleteTask();

        var reply = Json.Read<PlayerInformationResponse>(response);
        switch (reply.code)
        {
            case 200:
                PlayerDataLocalStorage.Replace(reply.data);
                PlayerDataEvents.FireEvent_OnPlayerDataChanged();
                break;
            case 404: PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null); break;
            case 405: CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, reply.message); break;
        }
    }

    /// <summary>An unexpected status is handled here for every request of the scene, so that it opens one popup.</summary>
    private void OnServerResponseError(long statusCode, string response, string purpose)
    {
        // A status such as 500 completes a task for any purpose. A 401 or 422 does so just for the
        // boost request; for other purposes this handler leaves the count alone.
        if (statusCode is not (401 or 422))
        {
            CompleteTask();
            PopupHandler.HandleServerError(Utilities.ReloadApplication, null);
        }
        else if (purpose == BoostPurpose)
        {
            Logger.Log("Update selected boost items failed", LogColor.Red);
            CompleteTask();
        }
    }
}
