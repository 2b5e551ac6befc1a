/*
 * Turns server replies into finished steps, follow-up requests or a halt. OnServerResponse and
 * OnServerResponseError match the purpose to a pending step; the first passes the reply to that
 * step's handler, the second decides by status code. Version leads to login, login to the player
 * record and the game items, and the record to the push service. A handler that leads to further
 * steps begins them before it calls Complete, and both calls work on the same _pending set.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Frame;

public sealed partial class LoadingSceneController
{
    // Null for a reply that nothing here waits for: another screen's, or the second answer to a step that was restarted.
    private Step? AwaitedStep(string purpose) => purpose switch
    {
        "GameVersion" => Step.Version,
        "CheckLogin" => Step.Login,
        "GetUserData" => Step.PlayerRecord,
        "GetGameItemsData" => Step.GameItems,
        _ => (Step?)null,
    } is { } step && _pending.Contains(step) ? step : null;

    private void OnServerResponse(long statusCode, string response, string purpose)
    {
        if (AwaitedStep(purpose) is not { } step) return;
        try
        {
            // Saving the login or the record may throw here. The step is then still pending, since
            // its handler calls Complete after the save. An exception that is not such a refusal
            // passes on.
            HandleResponse(step, statusCode, response);
        }
        catch (Exception failure) when (Files.IsRefusal(failure))
        {
            Logger.Log($"The player record cannot be saved: {failure.Message}", LogColor.Red);
            HaltOnServerError();
        }
    }

    private void HandleResponse(Step step, long statusCode, string response)
    {
        // The HTTP status is judged here, and the body's own code by the login, record and items
        // handlers, so a 200 with a failing code inside still halts.
        if (statusCode is not (200 or 201)) HaltOnServerError();
        else if (step == Step.Version) HandleGameVersionResponse(response);
        else if (step == Step.Login) HandleCheckPlayerLoginResponse(Json.Read<CheckLoginResponse>(response));
        else if (step == Step.PlayerRecord) HandlePlayerInformationResponse(Json.Read<PlayerInformationResponse>(response));
        else HandleGameItemsDataResponse(Json.Read<GameItemsDataResponse>(response));
    }

    private void OnServerResponseError(long statusCode, string response, string purpose)
    {
        var step = AwaitedStep(purpose);
        // A 401 or 422 is not treated as a breakdown, except for the version check. For login and
        // record it leads to a guest or to the sign-in scene, and for the game items the step
        // completes without them.
        if (statusCode is not (401 or 422) || step == Step.Version)
        {
            HaltOnServerError();
        }
        else if (step is Step.Login or Step.PlayerRecord && StartScene.NeedsPlayer && !_hasSignedInGuest)
        {
            SignInGuest(step.Value);
        }
        else if (step is Step.Login or Step.PlayerRecord)
        {
            _sceneToLoad = StartScene.After(SceneNames.LoginOption);
            Complete(step.Value, step == Step.Login ? "Login check completed" : "Got Player Data");
        }
        else if (step == Step.GameItems)
        {
            Complete(Step.GameItems);
        }
    }

    /// <summary>
    /// With current 1.4 and required 1.2, an installed 1.4 fires true and goes on through
    /// OnGameVersionCheckComplete. 1.3 fires false, which that listener ignores, and goes on when
    /// the popup calls ContinuePastVersion; until then Version stays pending and holds the finish
    /// back. 1.1 halts, and confirming opens the store page.
    /// </summary>
    private void HandleGameVersionResponse(string response)
    {
        var installed = double.Parse(BuildConfiguration.Version, CultureInfo.InvariantCulture);
        if (!Json.TryRead(response, out GameVersionResponse reply))
        {
            HaltOnServerError();
        }
        else if (reply.data.gameMaintainanceMode && BuildConfiguration.ServerMaintenanceCheck)
        {
            Logger.Log("Server is under maintenance", LogColor.Red);
            Halt(PopupHandler.HandleServerMaintenance, Utilities.QuitApplication);
        }
        else if (installed >= reply.data.currentVersion)
        {
            Logger.Log("This is Updated Version", LogColor.Green);
            LoadingEvents.FireEvent_OnGameVersionCheckComplete(true, response);
        }
        else if (installed >= reply.data.requiredVersion)
        {
            Logger.Log("This is not updated version. Please update now!", LogColor.Green);
            LoadingEvents.FireEvent_OnGameVersionCheckComplete(false, response);
            PopupHandler.HandleGameVersionOptional(OpenStorePage, ContinuePastVersion);
        }
        else
        {
            Logger.Log("This is not required version. Please update now!", LogColor.Red);
            LoadingEvents.FireEvent_OnGameVersionCheckComplete(false, response);
            Halt(PopupHandler.HandleGameVersionRequired, OpenStorePage);
        }
    }

    private static void OpenStorePage() => Device.OpenLink(Utilities.GetPlayStoreLink());

    private void OnGameVersionCheckComplete(bool isSameVersion, string response)
    {
        if (!isSameVersion) return;
        Logger.Log("Completed Game Version Checking", LogColor.Green);
        ContinuePastVersion();
    }

    private void ContinuePastVersion()
    {
        // Login is counted first. With the other three opening steps done, the counts go from 3 of
        // 4 to 3 of 5 and then 4 of 5; the other way round they would meet at 4 of 4.
        CheckPlayerLogin();
        Complete(Step.Version);
    }

    private void HandleCheckPlayerLoginResponse(CheckLoginResponse reply)
    {
        if (reply.code == 406) Halt(PopupHandler.HandlePlayerBanned, Utilities.QuitApplication);
        else if (reply.code != 200) HaltOnRefusal(reply.code);
        else
        {
            PlayerDataLocalStorage.SaveLogin(reply.data);
            GetGameItemsData();
            GetPlayerInformation();
            Complete(Step.Login, "Login check completed");
        }
    }

    private void HandlePlayerInformationResponse(PlayerInformationResponse reply)
    {
        if (reply.code != 200)
        {
            HaltOnRefusal(reply.code);
            return;
        }
        PlayerDataLocalStorage.Replace(reply.data);
        // PlayerID comes from the storage, so the record must be replaced first. Once _sceneToLoad
        // is set below, OnFrame starts to watch the push and room connections.
        InitializePush(reply.data.token, PlayerDataLocalStorage.PlayerID);
        _sceneToLoad = StartScene.After(SceneNames.MainMenu);
        Complete(Step.PlayerRecord, "Got Player Information");
    }

    private void HandleGameItemsDataResponse(GameItemsDataResponse reply)
    {
        if (reply.code != 200)
        {
            HaltOnServerError();
            return;
        }
        GameItemsDataManager.Instance.Fill(reply.data);
        Complete(Step.GameItems);
    }

    // A scene asked for by name that needs a player gets a guest, whose reply is read as the login check's.
    private void SignInGuest(Step failed)
    {
        _hasSignedInGuest = true;
        Logger.Log("Signing in as a guest for the scene " + StartScene.Requested, LogColor.White);
        if (failed == Step.PlayerRecord && _pending.Remove(Step.PlayerRecord)) CompleteTask();
        if (_pending.Add(Step.Login)) AddTask();
        ServerCommunicationHandler.RegisteredAsNewUser(
            NetConnectionTypeManager.CheckConnectionTypeForLogin(), "", "", "", "", "", "", "", "", "", "", "CheckLogin");
    }

    // A body that cannot be read has the code 0, and so ends here too.
    private void HaltOnRefusal(int code)
    {
        if (code == 404) Halt(PopupHandler.HandlePlayerNotFound, Utilities.QuitApplication);
        else HaltOnServerError();
    }
}
