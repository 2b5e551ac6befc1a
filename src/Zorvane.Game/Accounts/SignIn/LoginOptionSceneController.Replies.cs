namespace Halvorn.Zorvane.Accounts;

public sealed partial class LoginOptionSceneController
{
    private static void Alert(string message) => CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, message);

    private static void AlertSomethingIsWrong() => Alert("Something is wrong");

    private static void HandleGameItemsDataResponse(GameItemsDataResponse reply)
    {
        if (reply.code == 200) GameItemsDataManager.Instance.Fill(reply.data);
    }

    // A body that cannot be read has the code 0.
    private static void HandlePlayerInformationResponse(PlayerInformationResponse reply)
    {
        switch (reply.code)
        {
            case 200 when reply.data.playerBasicInfo.userId.Length == 0: AlertSomethingIsWrong(); break;
            case 200:
                PlayerDataLocalStorage.Replace(reply.data);
                GetGameItemsData();
                InitializePush(reply.data.token, PlayerDataLocalStorage.PlayerID);
                FadeManager.FadeOut(reply.data.isNewUser ? SceneNames.CharacterSelection : SceneNames.MainMenu);
                break;
            case 404: PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null); break;
            case 405: Alert("Invalid refer code"); break;
            case 0: AlertSomethingIsWrong(); break;
        }
    }

    private void OnServerResponse(long statusCode, string response, string purpose)
    {
        if (statusCode is not (200 or 201)) return;
        switch (purpose)
        {
            case SendOtpPurpose:
                HandleSendOtpResponse(Json.Read<SendOtpResponse>(response));
                Logger.Log("OTP sending successful", LogColor.Green);
                break;
            case ValidateOtpPurpose:
                HandleValidateOtpResponse(Json.Read<ValidateOtpResponse>(response));
                Logger.Log("OTP validation successful", LogColor.Green);
                break;
            case LoginPurpose:
                HandleCheckPlayerLoginResponse(Json.Read<CheckLoginResponse>(response));
                Logger.Log("Login/Registration successful", LogColor.Green);
                break;
            case PlayerPurpose or RegistrationPurpose:
                HandlePlayerInformationResponse(Json.Read<PlayerInformationResponse>(response));
                Logger.Log(purpose == PlayerPurpose ? "Login/Registration completed" : "Information update successful",
                    LogColor.Green);
                break;
            case ItemsPurpose:
                HandleGameItemsDataResponse(Json.Read<GameItemsDataResponse>(response));
                Logger.Log("Got Game Items Data", LogColor.Green);
                break;
        }
    }

    private void OnServerResponseError(long statusCode, string response, string purpose)
    {
        if (statusCode is not (401 or 404 or 422))
        {
            PopupHandler.HandleServerError(Utilities.ReloadApplication, null);
            return;
        }
        switch (purpose)
        {
            case SendOtpPurpose: Logger.Log("OTP sending unsuccessful", LogColor.Red); break;
            case ValidateOtpPurpose: Logger.Log("OTP validation unsuccessful", LogColor.Red); break;
            case RegistrationPurpose: AlertSomethingIsWrong(); break;
            case ItemsPurpose: Logger.Log("Game Items Data fetching failed", LogColor.Red); break;
            case LoginPurpose:
                HandleCheckPlayerLoginResponse(Json.Read<CheckLoginResponse>(response));
                Logger.Log("Login/Registration unsuccessful", LogColor.Red);
                break;
            case PlayerPurpose:
                HandlePlayerInformationResponse(Json.Read<PlayerInformationResponse>(response));
                Logger.Log("Player data fetching failed", LogColor.Red);
                break;
        }
    }

    private void HandleSendOtpResponse(SendOtpResponse reply)
    {
        if (reply.code == 0) AlertSomethingIsWrong();
        if (reply.code != 200) return;
        UiFrame.OpenWindow(ScreenIds.OTPPopup);
        SmsNotification.ShowLatest(loginData.loginPhoneNumber);
    }

    private void HandleValidateOtpResponse(ValidateOtpResponse reply)
    {
        if (reply.code == 0) AlertSomethingIsWrong();
        if (reply.code == 405) Alert("Wrong verification code");
        if (reply.code != 200) return;
        UiFrame.CloseWindow(ScreenIds.OTPPopup);
        switch (signupMethod)
        {
            case SignupMethod.Gmail: LoginWithGmail(loginData); break;
            case SignupMethod.Facebook: LoginWithFacebook(loginData); break;
            case SignupMethod.PhoneNumber: LoginWithPhoneNumber(loginData); break;
        }
    }

    private void HandleCheckPlayerLoginResponse(CheckLoginResponse reply)
    {
        PopUpController.Instance.HideWIP();
        if (reply.code == 406) PopupHandler.HandlePlayerBanned(Utilities.QuitApplication, null);
        else if (reply.code == 404) PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null);
        else if (reply.data.token.Length == 0) AlertSomethingIsWrong();
        else
        {
            PlayerDataLocalStorage.SaveLogin(reply.data);
            if (!reply.data.isNewUser) GetPlayerInformation();
            else UiFrame.OpenWindow(ScreenIds.Registration, signupMethod == SignupMethod.PhoneNumber
                ? null
                : new RegistrationWindowProperties(loginData.loginName, loginData.loginEmail, loginData.profileImageURL));
        }
    }
}
