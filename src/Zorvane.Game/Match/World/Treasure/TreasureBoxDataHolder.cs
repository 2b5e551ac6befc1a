namespace Halvorn.Zorvane.Match;

/// <summary>
/// Asks the backend whether a treasure is on offer for the map. The master's answer decides whether a monster carries one;
/// each player's own answer decides whether that player may take it.
/// </summary>
public sealed class TreasureBoxDataHolder : Singleton<TreasureBoxDataHolder>
{
    private const string CheckPurpose = "CheckTreasureAvailability";

    /// <summary>Null unless this client's check has succeeded.</summary>
    public TreasureData? _availableTreasureData;

    /// <summary>Above 0 while there is a treasure that the roster has not yet given to a monster.</summary>
    public int _treasureAvailableCounter;

    public int _mapId;

    protected override bool SurvivesScenes => false;

    public void CheckAndGetTreasure() => GameSceneController.Instance.SendCounted(
        "Getting Treasure Information", () => ServerCommunicationHandler.CheckTreasureAvailability(_mapId, CheckPurpose));

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnServerResponseError);
    }

    protected override void OnStart()
    {
        _mapId = (int)MapSelectionHandler.Instance.Map;
        CheckAndGetTreasure();
    }

    private void OnServerResponse(long status, string body, string purpose)
    {
        if (status is not (200 or 201)) return;
        if (purpose == CheckPurpose) OnTreasureChecked(Json.Read<TreasureDataResponse>(body));
        if (purpose != "DailyMissionGameDetailsUpload") return;
        if (Json.Read<DailyMissionDataUploadDataResponse>(body) is { code: 200, data.is_completed: true })
            Analytics.Log("completedDailyMission");
    }

    private void OnTreasureChecked(TreasureDataResponse reply)
    {
        Logger.Log("Check treasure availability successful", LogColor.Red);
        if (reply.code == 200)
        {
            _availableTreasureData = reply.data;
            _treasureAvailableCounter++;
        }

        GameSceneController.Instance.CompleteTask();
    }

    /// <summary>Any other status is the scene controller's to handle.</summary>
    private void OnServerResponseError(long status, string body, string purpose)
    {
        if (status is not (401 or 422) || purpose != CheckPurpose) return;
        Logger.Log("Check treasure availability failed", LogColor.Red);
        GameSceneController.Instance.CompleteTask();
    }
}
