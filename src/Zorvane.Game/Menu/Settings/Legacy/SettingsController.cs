/*
 * Runs the older settings panel: it switches sound and music, opens links and sub-panels, rates
 * the game, and links or ends an account. SettingsView.Build fills the widget fields before it
 * attaches this behaviour, and OnCreated relies on that when it writes the first texts and hides
 * the canvases. Linking an account takes two steps: LoginWithFacebook sends the provider's data to
 * the server, and SaveLoginInfo takes the reply, stores the player and raises the signal that
 * refreshes the Facebook line.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The older settings panel: a plain scene object that shows and hides its own parts.</summary>
public sealed class SettingsController : Behaviour
{
    /// <summary>
    /// Sent along with the registration request and compared in SaveLoginInfo, so both ends must
    /// use the same text.
    /// </summary>
    private const string LoginPurpose = "Login";

    /// <summary>True when the tutorial is opened from the settings.</summary>
    public static readonly Signal<bool> OnShowTutorialCall = new();

    public static readonly Signal OnUpdatePlayerLoginData = new();

    public int minRateStar = 4;
    public bool useFeedbackLink = true;
    public string visitUsLink = GameSettings.Current.CommunityPage, feedbackLink = GameSettings.Current.FeedbackForm;
    public string shareText = Utilities.GetPlayStoreLink(), rateUsLink = Utilities.GetPlayStoreLink();

    internal Widget settingsCanvas = null!, creditsCanvas = null!, rateUsCanvas = null!;
    internal Toggle soundButton = null!, musicButton = null!;
    internal Button facebookButton = null!, accountBindButton = null!;
    internal Label ConnectFBAccountText = null!, connectAccountText = null!, nameTextFB = null!, accountNameText = null!;
    internal Label gameVersionText = null!;
    internal PopupMenuControl privacyPolicyPopUp = null!, userAgreementPopUp = null!;
    /// <summary>
    /// Stays empty until the view sets it; its length is the highest rating that SetButtonStar
    /// accepts.
    /// </summary>
    internal Image[] starButtonImages = [];

    /// <summary>Empty, full.</summary>
    internal Picture[] starSprites = [Icons.EmptyStar, Icons.Star];

    public void OpenSettingsCanvas() => settingsCanvas.SetActive(true);

    public void CheckSoundState(bool isOn) => Switch(NewAudioManager.Instance.ToggleSound, isOn);

    public void CheckMusicState(bool isOn) => Switch(NewAudioManager.Instance.ToggleMusic, isOn);

    public void ShowTutorial() => OnShowTutorialCall.Raise(true);

    public void VisitUs() => Device.OpenLink(visitUsLink);

    public void Share() => Device.Share(shareText);

    public void GiveFeedback() => Device.OpenLink(feedbackLink);

    public void RateUs() => Device.OpenLink(rateUsLink);

    public void ShowCredits() => creditsCanvas.SetActive(true);

    public void ShowRateUs()
    {
        rateUsCanvas.SetActive(true);
        SetButtonStar(0);
    }

    /// <summary>
    /// Fills the first stars and empties the rest: 3 of 5 fills indexes 0 to 2. Zero clears them
    /// all, and a number above the count of images changes nothing.
    /// </summary>
    public void SetButtonStar(int star)
    {
        if (star > starButtonImages.Length) return;
        foreach (var (index, image) in starButtonImages.Index()) image.Picture = starSprites[index < star ? 1 : 0];
    }

    /// <summary>
    /// With useFeedbackLink on, a rating below minRateStar leads to the feedback form and the
    /// others to the store page: at the limit of 4, 3 stars open the form and 4 the store. That
    /// page opens after a short delay, while the stars are painted at once. With it off, the store
    /// page opens directly.
    /// </summary>
    public void ManualRating(int star)
    {
        if (useFeedbackLink) After(0.5f, star < minRateStar ? GiveFeedback : RateUs);
        else RateUs();
        SetButtonStar(star);
    }

    public void LoadPrivacyPolicy() => WhenOnline(privacyPolicyPopUp.ShowPanel);

    public void LoadUserAgreement() => WhenOnline(userAgreementPopUp.ShowPanel);

    public void LoginWithFacebook() => WhenOnline(FacebookConfiguration.Instance.FacebookLogin);

    public void LogOut() => PopupHandler.HandleLogOut(LogOutTheGame);

    public void Quit() => PopupHandler.HandleQuitApplication(Utilities.QuitApplication);

    // This and the next two bind a Facebook account. The panel's host must pass on the provider's result and the reply.
    public void LoginMethodCheck(SignupMethod method, MultipleLoginData loginData)
    {
        if (method == SignupMethod.Facebook) LoginWithFacebook(loginData);
    }

    /// <summary>
    /// Unlike the overload without arguments, which starts the Facebook sign-in, this one registers
    /// the data that came out of it. The work-in-progress popup shown here stays until
    /// SaveLoginInfo hides it.
    /// </summary>
    public void LoginWithFacebook(MultipleLoginData loginData) => WhenOnline(() =>
    {
        PopUpController.instance.ShowWIP();
        ServerCommunicationHandler.RegisteredAsNewUser(
            NetConnectionTypeManager.CheckConnectionTypeForLogin(), "", "", "", loginData.loginEmail, loginData.loginId,
            loginData.loginName, "", "", loginData.profileImageURL, loginData.refer_code, LoginPurpose);
    });

    public void SaveLoginInfo(long status, string body, string purpose)
    {
        // Replies to requests made for another purpose are ignored, and leave the popup as it is.
        if (purpose != LoginPurpose) return;
        var player = Json.Read<PlayerInformationResponse>(body).data;
        // The pattern covers both codes before && applies, so 200 and 201 alike need a user id
        // that is not empty.
        if (status is 200 or 201 && player.playerBasicInfo.userId.Length > 0)
        {
            JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(player);
            Preferences.SetString("UserID", player.playerBasicInfo.userId);
            // Raised after the save, because CheckFacebookStatus answers it by reading the stored
            // player data again.
            OnUpdatePlayerLoginData.Raise();
        }
        else if (status is 400 or 404 or 500) PopupHandler.HandleServerError(null, null);
        PopUpController.instance.HideWIP();
    }

    public void CheckFacebookStatus()
    {
        var isLinked = PlayerDataLocalStorage.PlayerFacebookID.Length > 0;
        ConnectFBAccountText.Text = isLinked ? "Connected FB Account" : "Connect FB Account";
        ShowLink(isLinked, facebookButton, nameTextFB);
    }

    public void CheckAccountStatus()
    {
        var isRegistered = PlayerDataLocalStorage.LoginType;
        Log.Info($"Checking account status >> LoginType: {isRegistered}");
        connectAccountText.Text = isRegistered ? "Registered Account" : "Bind Account";
        ShowLink(isRegistered, accountBindButton, accountNameText);
    }

    protected override void OnCreated()
    {
        gameVersionText.Text = "Version " + BuildConfiguration.Version;
        KnobSlidingButton.ShowAudioStates(soundButton, musicButton);
        CheckFacebookStatus();
        CheckAccountStatus();
        // The policy and agreement drawers are not in this list, as the view already builds them
        // hidden.
        foreach (var part in (Widget[])[settingsCanvas, creditsCanvas, rateUsCanvas]) part.SetActive(false);
        if (PopUpController.Exists) PopUpController.instance.HideWIP();
    }

    protected override void OnEnabled()
    {
        // Two different signals share this name: this class's own refreshes the Facebook line, the
        // one of MiniLoginOptionHandler the account line.
        Listen(OnUpdatePlayerLoginData, CheckFacebookStatus);
        Listen(MiniLoginOptionHandler.OnUpdatePlayerLoginData, CheckAccountStatus);
    }

    private static void Switch(Action<bool> toggle, bool isOn)
    {
        NewAudioManager.Click();
        toggle(isOn);
    }

    /// <summary>
    /// Without a connection the action is dropped, not kept for later.
    /// </summary>
    private static void WhenOnline(Action action)
    {
        if (NetConnectionTypeManager.CheckInternetAvailability(null)) action();
    }

    /// <summary>
    /// Shows either the link button or the player's name, never both.
    /// </summary>
    private static void ShowLink(bool isLinked, Button link, Label name)
    {
        link.SetActive(!isLinked);
        name.SetActive(isLinked);
        name.Text = PlayerDataLocalStorage.PlayerName;
    }

    /// <summary>
    /// Wipes all preferences, the "UserID" from SaveLoginInfo among them, and ends the session
    /// before the sign-in scene loads.
    /// </summary>
    private static void LogOutTheGame()
    {
        Preferences.DeleteAll();
        SettingsWindowController.EndSession();
        Scenes.Load(SceneNames.LoginOption);
    }
}
