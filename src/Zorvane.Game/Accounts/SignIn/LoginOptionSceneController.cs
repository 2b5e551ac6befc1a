namespace Halvorn.Zorvane.Accounts;

/// <summary>Signs a player in. The scene's windows collect input; all requests and replies are handled here.</summary>
public sealed partial class LoginOptionSceneController : Singleton<LoginOptionSceneController>
{
    internal const string SendOtpPurpose = "SendOTP", ValidateOtpPurpose = "ValidateOTP";
    internal const string RegistrationPurpose = "UpdateRegistrationData";
    private const string LoginPurpose = "LoginOrRegistration", PlayerPurpose = "GetUserData", ItemsPurpose = "GetGameItemsData";

    private MultipleLoginData loginData = new();
    private SignupMethod signupMethod;

    public static LoginOptionSceneController instance => Instance;

    public ScreenFrame UiFrame { get; private set; } = null!;

    protected override bool SurvivesScenes => false;

    public void OpenLoginPage() => UiFrame.OpenWindow(ScreenIds.Login);

    public void PlayWithPhoneNumber(string phoneNumber)
    {
        if (Choose(SignupMethod.PhoneNumber)) SendOtp(phoneNumber);
    }

    public void PlayWithFacebook()
    {
        if (Choose(SignupMethod.Facebook)) FacebookConfiguration.Instance.FacebookLogin();
    }

    public void PlayWithGmail()
    {
        if (Choose(SignupMethod.Gmail)) GoogleSignupHandler.Instance.SignInWithGoogle();
    }

    public void PlayAsGuest(bool agree)
    {
        if (!Choose(SignupMethod.Guest)) return;
        if (agree) Login("Signing in as a guest", new MultipleLoginData());
        else PopupHandler.HandleProgressWillBeLost(AgreeForGuestLogin);
    }

    public void SendOtp(string phoneNumber)
    {
        if (!Begin("Requesting a verification code")) return;
        loginData.loginPhoneNumber = Utilities.GetPhoneNumberWithCountryCode(phoneNumber);
        ServerCommunicationHandler.SendOtpFromServer(loginData.loginPhoneNumber, SendOtpPurpose);
    }

    public void VerifyOtp(string otp)
    {
        if (Begin("Verifying the code"))
            ServerCommunicationHandler.ValidateOtpFromServer(loginData.loginPhoneNumber, otp, ValidateOtpPurpose);
    }

    public void UpdateRegistrationData(string name, string email, string referCode)
    {
        if (!Begin("Sending the registration details")) return;
        (loginData.loginName, loginData.loginEmail, loginData.refer_code) = (name, email, referCode);
        ServerCommunicationHandler.UpdateRegistrationData(
            name, email, "", "", "", "", loginData.profileImageURL, referCode, RegistrationPurpose);
    }

    protected override void OnEnabled()
    {
        Listen(FacebookConfiguration.OnSuccessfullyFacebookLogin, OnSuccessfullyFacebookLogin);
        Listen(GoogleSignupHandler.OnSuccessfullyGmailLogIn, OnSuccessfullyFacebookLogin);
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnServerResponseError);
    }

    protected override void OnStart()
    {
        UiFrame = ScreenFrame.Build("LoginUi", LoginOptionScene.Screens);
        UiFrame.Spawn();
        OpenLoginPage();
        FadeManager.FadeIn();
    }

    private static bool Begin(string step)
    {
        if (!NetConnectionTypeManager.RequireConnection()) return false;
        Logger.Log(step, LogColor.White);
        return true;
    }

    private static void Login(string step, MultipleLoginData data, string userName = "",
        (string Id, string Name)? facebook = null, (string Id, string Name)? google = null)
    {
        if (!Begin(step)) return;
        ServerCommunicationHandler.RegisteredAsNewUser(
            NetConnectionTypeManager.CheckConnectionTypeForLogin(), userName, userId: "",
            data.loginPhoneNumber, data.loginEmail, facebook?.Id ?? "", facebook?.Name ?? "",
            google?.Id ?? "", google?.Name ?? "", data.profileImageURL, data.refer_code, LoginPurpose);
    }

    private static void LoginWithPhoneNumber(MultipleLoginData data) =>
        Login("Signing in with a phone number", data with { profileImageURL = "" }, data.loginName);

    private static void LoginWithFacebook(MultipleLoginData data) =>
        Login("Signing in with Facebook", data, facebook: (data.loginId, data.loginName));

    private static void LoginWithGmail(MultipleLoginData data)
    {
        PopUpController.Instance.ShowWIP();
        Login("Signing in with Google", data, google: (data.loginId, data.loginName));
    }

    private static void GetPlayerInformation()
    {
        if (Begin("Getting Player Data")) ServerCommunicationHandler.GetUserData(PlayerPurpose);
    }

    private static void GetGameItemsData()
    {
        if (Begin("Getting Game Items Information")) ServerCommunicationHandler.GetGameItemsData(ItemsPurpose);
    }

    private static void InitializePush(string token, string playerId)
    {
        if (Begin("Initializing Push Service")) PushAppManager.Instance.Initialize(token, playerId);
    }

    private bool Choose(SignupMethod method)
    {
        if (!NetConnectionTypeManager.RequireConnection()) return false;
        // What a cancelled provider told us must not become a guest's name, or replace the e-mail of a number's account.
        if (method != signupMethod) loginData = new();
        signupMethod = method;
        return true;
    }

    private void AgreeForGuestLogin()
    {
        PopUpController.Instance.ShowWIP();
        Log.Info("PlayAsGuest");
        PlayAsGuest(true);
    }

    // Both providers end here; the method stays as the button set it.
    private void OnSuccessfullyFacebookLogin(SignupMethod method, MultipleLoginData data)
    {
        loginData = data;
        UiFrame.OpenWindow(ScreenIds.SocialRegistration,
            new SocialRegistrationWindowProperties(data.loginName, data.loginEmail, data.profileImageURL));
    }
}
