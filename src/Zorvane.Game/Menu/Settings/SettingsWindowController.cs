/*
 * Handles the settings window: nearly all its buttons go through Click, which plays the sound and
 * then runs the action. While the window is enabled it listens for changed player data and for a
 * finished Facebook sign-in; the first redraws the window through Initialize, the second sends the
 * login on to the main menu's registration. EndSession is shared with the older settings panel, so
 * both ways of logging out clear the token and leave the push channel.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class SettingsWindowController : ScreenWindow
{
    internal Toggle _toggleSound = null!, _toggleMusic = null!;
    internal Button _buttonFbConnect = null!;
    internal Label _textGameVersion = null!, _textFbConnectButton = null!, _textConnectedUserName = null!;

    // The credits open over this window and simply close again.
    protected override bool StaysOpenWhenCovered => true;

    public void OnClick_SoundToggleButton(bool isOn) => Click(() => NewAudioManager.Instance.ToggleSound(isOn));

    public void OnClick_MusicToggleButton(bool isOn) => Click(() => NewAudioManager.Instance.ToggleMusic(isOn));

    public void OnClick_FacebookConnectButton() => Click(PlayWithFacebook);

    public void OnClick_ShareButton() => Click(() => Device.Share(Utilities.GetPlayStoreLink()));

    public void OnClick_SupportEmailButton() => Click(() => Device.OpenLink(Utilities.GetSupportEmailAndEmailUrl()));

    public void OnClick_VisitUsButton() => Click(() => Device.OpenLink(GameSettings.Current.CommunityPage));

    public void OnClick_GiveFeedbackButton() => Click(() => Device.OpenLink(GameSettings.Current.FeedbackForm));

    public void OnClick_CreditsButton() => Click(() => Frame.OpenWindow(ScreenIds.Credits));

    public void OnClick_PrivacyPolicyButton() => Click(PolicyPages.OpenPrivacyPolicy);

    public void OnClick_UserAgreementButton() => Click(PolicyPages.OpenUserAgreement);

    /// <summary>
    /// The popup decides whether Logout runs; the empty action makes the other answer do nothing.
    /// </summary>
    public void OnClick_LogoutButton() => Click(() => PopupHandler.HandleLogoutRequest(Logout, () => { }));

    public void OnClick_TutorialButton() => NewAudioManager.Click();

    public void OnClick_RateUsButton() => NewAudioManager.Click();

    public void OnClick_BackButton() => this.BackToMenu();

    /// <summary>Forgets the token, so that the next start asks for a sign-in, and leaves the push channel.</summary>
    internal static void EndSession()
    {
        PlayerDataLocalStorage.Change(player => player.token = "");
        PushAppManager.Instance.Disconnect();
    }

    protected override void OnEnabled()
    {
        Listen(PlayerDataEvents.OnPlayerDataUpdated, Initialize);
        Listen(FacebookConfiguration.OnSuccessfullyFacebookLogin, OnFacebookLogin);
        // The signal reports only later changes, so the first fill is done here. Initialize may
        // therefore run many times and must stay repeatable.
        Initialize();
    }

    private static void Click(Action then)
    {
        NewAudioManager.Click();
        then();
    }

    /// <summary>
    /// Only starts the sign-in, and only with a connection. The result arrives through the signal
    /// that OnFacebookLogin listens to.
    /// </summary>
    private static void PlayWithFacebook()
    {
        if (NetConnectionTypeManager.RequireConnection()) FacebookConfiguration.Instance.FacebookLogin();
    }

    /// <summary>
    /// The with expression works on a copy, so the login that other listeners receive keeps its
    /// values. The copy takes the stored phone number and starts with no gems and no referral
    /// success.
    /// </summary>
    private static void OnFacebookLogin(SignupMethod method, MultipleLoginData login) =>
        MainMenuSceneController.Instance.UpdateRegistrationData(login with
        {
            loginPhoneNumber = PlayerDataLocalStorage.PlayerMobileNumber,
            receiver_gems = 0,
            refer_code_success = "",
        });

    /// <summary>
    /// Ends the session before the fade to the sign-in scene. Unlike the older panel's log-out, it
    /// does not delete the preferences.
    /// </summary>
    private static void Logout()
    {
        EndSession();
        FadeManager.FadeOut(SceneNames.LoginOption);
    }

    private void Initialize()
    {
        KnobSlidingButton.ShowAudioStates(_toggleSound, _toggleMusic);
        var player = PlayerDataLocalStorage.GetPlayerInfo.playerBasicInfo;
        // A Facebook id that is not empty counts as linked. The button then stays visible but
        // cannot be pressed, and the name beside it is emptied when there is no link.
        var isLinked = player.facebookId.Length > 0;
        _buttonFbConnect.IsInteractable = !isLinked;
        _textFbConnectButton.Text = isLinked ? "Connected" : "Connect";
        _textConnectedUserName.Text = isLinked ? player.facebookName : "";
        _textGameVersion.Text = "Version : " + BuildConfiguration.Version;
    }
}
