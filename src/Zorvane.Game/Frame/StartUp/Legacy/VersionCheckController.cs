/*
 * Drives the boot from the connection check to the choice of a scene. CheckConnection asks for the
 * version, the reply arrives through HandleServerResponse, and an accepted version leads to the
 * player request or, with no stored id, to sign-in. ChooseScene and LoadingBarCompleted each set
 * one flag and call HandleAllOK, which leaves when both are set. The no-connection popup and a
 * return from the store page start the check again.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The older boot: a version check and the player request by the stored id, with no counted steps. It goes on once both
/// the login answer and its loading animation are done.
/// </summary>
public sealed class VersionCheckController : Behaviour
{
    private const string VersionPurpose = "GameVersion", PlayerPurpose = "PlayerData", UserIdKey = "UserID";
    private const float FadeSeconds = 0.5f;

    public static readonly Signal OnCheckStart = new();

    public double gameVersion;
    public string GameUpdateLink = Utilities.GetPlayStoreLink();
    public string sceneToLoad = "";
    public bool connectionType;
    /// <summary>
    /// The first two are the halves that HandleAllOK waits for. isOutsideFocus marks that the
    /// player was sent to the store page, so that OnFrame checks again on the return.
    /// </summary>
    public bool loadingCheck, loginResponseCheck, isOutsideFocus;

    internal Widget? sceneFader;
    internal Widget? ServerMainTainPanel;

    private bool _hadFocus = true;
    private bool _isLeaving;

    public void CheckConnection()
    {
        OnCheckStart.Raise();
        var connection = NetConnectionTypeManager.CheckConnectionType();
        if (connection == NetConnection.DISCONNECTED)
        {
            HandleNoConnection();
            return;
        }
        connectionType = connection == NetConnection.WIFI;
        RequestForGameVersion();
    }

    public void RequestForGameVersion() => ServerCommunicationHandler.CheckGameVersion(VersionPurpose);

    public void HandleNoConnection()
    {
        Logger.Log("Not Connected to Internet", LogColor.Red);
        PopupHandler.HandleNoConnectionLoading(HandleNotConnected);
    }

    public void HandleNotConnected() => After(2, CheckConnection);

    public void HandleCantConnectToServer() => PopupHandler.HandleCantConnectToServer(HandleNoConnectionToServer);

    public void HandleNoConnectionToServer() => RequestForGameVersion();

    public void HandleServerError() => PopupHandler.HandleServerError(null, null);

    public void HandleServerDataError() => RequestForGameVersion();

    public void HandleNewGameVersion()
    {
        isOutsideFocus = true;
        After(1, OpenGameLink);
    }

    public void HandleServerMaintenance() => Utilities.QuitApplication();

    public void OpenGameLink() => Device.OpenLink(GameUpdateLink);

    public void LoadingBarCompleted()
    {
        loadingCheck = true;
        HandleAllOK();
    }

    /// <summary>Goes on to the scene that the login answer chose, once that answer and the loading animation are in.</summary>
    public void HandleAllOK()
    {
        // Each half calls this when it arrives, so the one that comes first returns here.
        // _isLeaving lets one departure through, however many calls follow.
        if (!loginResponseCheck || !loadingCheck || _isLeaving) return;
        _isLeaving = true;
        if (sceneFader is null) Scenes.Load(sceneToLoad);
        else Run(FadeManager.FadeOutOld(sceneFader, FadeSeconds, sceneToLoad));
    }

    // Only the boot's own purposes: a late reply to another scene's request is none of its business.
    public void HandleServerResponse(long statusCode, string response, string purpose)
    {
        // Both the answer signal and the error signal end here, so the status code tells success
        // from failure. A 422 to the player request leads to sign-in; the same code to the version
        // request is a server error.
        if (purpose is not (VersionPurpose or PlayerPurpose)) return;
        var isSuccess = statusCode is 200 or 201;
        if (isSuccess && purpose == PlayerPurpose) SaveLoginInfo(response);
        else if (statusCode == 422 && purpose == PlayerPurpose) ChooseScene(SceneNames.LoginOption);
        else if (isSuccess) CheckGameVersion(response);
        else HandleServerError();
    }

    /// <summary>The reply is the bare record. It keeps the saved token and new-user mark, which are the client's own.</summary>
    public void SaveLoginInfo(string response)
    {
        if (!Json.TryRead(response, out PlayerInformationData player) || player.playerBasicInfo.userId.Length == 0)
        {
            HandleServerError();
            return;
        }
        PlayerDataLocalStorage.Replace(player);
        ChooseScene(SceneNames.OlderMainMenu);
    }

    public void CheckGameVersion(string response)
    {
        // The invariant culture reads the point as the decimal mark even on a machine that writes
        // a comma.
        gameVersion = double.Parse(BuildConfiguration.Version, CultureInfo.InvariantCulture);
        if (!Json.TryRead(response, out GameVersion version))
        {
            HandleServerError();
            return;
        }
        Log.Info(FormattableString.Invariant(
            $"Server required version: {version.requiredVersion} >> Game Version: {gameVersion}"));
        // Maintenance blocks when the server reports it and the build heeds it. Otherwise take
        // current 1.4 and required 1.2: an installed 1.4 goes on by the first test, 1.3 by the
        // second, and 1.1 sends no player request.
        if (version.gameMaintainanceMode && BuildConfiguration.ServerMaintenanceCheck)
        {
            ServerMainTainPanel?.SetActive(true);
            Log.Info("Server is under maintenance");
        }
        else if (version.currentVersion <= gameVersion)
        {
            GetUserData();
            Log.Info("This is Updated Version");
        }
        else if (gameVersion >= version.requiredVersion)
        {
            Log.Info("This is not updated version. Please update now!");
            GetUserData();
        }
        else
        {
            Log.Info("This is not required version. Please update now!");
        }
    }

    public void CheckMainTaince() => RequestForGameVersion();

    public void GetUserData()
    {
        if (Preferences.HasKey(UserIdKey))
            ServerCommunicationHandler.GetPlayerData(Preferences.GetString(UserIdKey), PlayerPurpose);
        else ChooseScene(SceneNames.LoginOption);
    }

    public void RestartLoading() => CheckConnection();

    protected override void OnStart()
    {
        // LoadingBarCompleted sets its flag and calls HandleAllOK itself, so this direct call gets
        // through only if the flag is already set. The listeners are registered before
        // CheckConnection sends the request whose answer they take.
        Listen(LoadingAnimation.OnLoadingComplete, HandleAllOK);
        Listen(LoadingAnimation.OnLoadingComplete, LoadingBarCompleted);
        Listen(ServerCommunicationManager.OnServerResponse, HandleServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, HandleServerResponse);
        CheckConnection();
    }

    protected override void OnFrame()
    {
        // Acts on the frame in which focus comes back, not on each focused one; _hadFocus starts
        // true, so the first frame does not count as a return.
        if (Input.HasFocus && !_hadFocus && isOutsideFocus)
        {
            isOutsideFocus = false;
            CheckConnection();
        }
        _hadFocus = Input.HasFocus;
        if (Input.IsDown(Key.Q)) Preferences.DeleteAll();
    }

    private void ChooseScene(string scene)
    {
        loginResponseCheck = true;
        // A later answer may still replace the scene while the animation runs. Once the fade has
        // begun it changes nothing, as the name has been passed on.
        sceneToLoad = scene;
        HandleAllOK();
    }
}
