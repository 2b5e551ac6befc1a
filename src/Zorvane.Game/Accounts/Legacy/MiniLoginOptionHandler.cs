/*
 * Runs a sign-in panel whose buttons start a phone, Facebook or Google sign-in and then hide it. A
 * phone number goes on to the code panel through OnOTPShowCall; once a code is verified,
 * OnVerifiedOTP comes back for the providers and OnPhoneNumberSignup for a phone number. Both
 * paths end in Login, which sends the request under OlderLogin.Purpose. The answer arrives later
 * through the server signals, where SaveLoginInfo picks it out by that purpose.
 */
namespace Halvorn.Zorvane.Accounts;

/// <summary>
/// The older, small sign-in panel: a phone number, Facebook or Google. It sends the login once a code is verified and
/// tells the other older screens when a sign-in has been saved.
/// </summary>
public sealed class MiniLoginOptionHandler : Behaviour
{
    /// <summary>
    /// Longer than the 0.2 second fade, so the panel is switched off only after it has faded out.
    /// </summary>
    private const float HideSeconds = 1;

    public static readonly Signal<SignupMethod, MultipleLoginData> OnOTPShowCall = new();
    public static readonly Signal OnUpdatePlayerLoginData = new();

    internal Widget miniPanel = null!;
    internal TextField phoneNumberField = null!;
    internal Button submitButton = null!;

    private DelayedCall? _hiding;

    public void ShowPanel()
    {
        phoneNumberField.Text = "";
        submitButton.IsInteractable = false;
        // A hide still waiting from HidePanel would otherwise switch the reopened panel off within
        // a second.
        _hiding?.Stop();
        miniPanel.SetActive(true);
        miniPanel.StopTweens();
        miniPanel.FadeTo(1, 0.2f).InRealTime();
    }

    public void HidePanel()
    {
        miniPanel.StopTweens();
        miniPanel.FadeTo(0, 0.2f).InRealTime();
        _hiding?.Stop();
        _hiding = After(HideSeconds, () => miniPanel.SetActive(false));
    }

    public void CheckValidityPhoneNumber() => submitButton.IsInteractable = OlderLogin.CheckPhoneNumber(phoneNumberField);

    public void PlayWithPhoneNumber()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        var number = Utilities.GetPhoneNumberWithCountryCode(phoneNumberField.Text);
        OlderLogin.RequestCode(number);
        // OTPSignupHandler listens to this and keeps the number, with its country code, to
        // validate the typed code against.
        OnOTPShowCall.Raise(SignupMethod.PhoneNumber, new MultipleLoginData { loginPhoneNumber = number });
        HidePanel();
    }

    public void PlayWithFacebook()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        FacebookConfiguration.Instance.FacebookLogin();
        HidePanel();
    }

    public void PlayWithGmail()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        GoogleSignupHandler.Instance.SignInWithGoogle();
        HidePanel();
    }

    /// <summary>A verified code for a provider's sign-in; the phone profile panel takes care of a phone number's.</summary>
    public void LoginMethodCheck(SignupMethod method, MultipleLoginData data)
    {
        // A phone number matches neither case and sends nothing here; its login comes through
        // LoginWithPhoneNumber.
        if (method == SignupMethod.Gmail) LoginWithGmail(data);
        else if (method == SignupMethod.Facebook) LoginWithFacebook(data);
    }

    public void LoginWithPhoneNumber(SignupMethod method, MultipleLoginData data) =>
        Login(data.loginName, data.loginPhoneNumber, data.loginEmail, data.profileImageURL, referCode: "");

    /// <summary>
    /// The user name stays empty, as the provider's name and id travel in fields of their own.
    /// </summary>
    public void LoginWithFacebook(MultipleLoginData data) =>
        Login("", data.loginPhoneNumber, data.loginEmail, data.profileImageURL, data.refer_code, facebook: data);

    public void LoginWithGmail(MultipleLoginData data) =>
        Login("", data.loginPhoneNumber, data.loginEmail, data.profileImageURL, data.refer_code, google: data);

    /// <summary>
    /// Hears both successful and failed answers of every request, so the purpose is compared before
    /// anything else. Listeners are told only after a 200 or 201 whose body OlderLogin.Save
    /// accepts.
    /// </summary>
    public void SaveLoginInfo(long status, string body, string purpose)
    {
        if (purpose != OlderLogin.Purpose) return;
        PopUpController.instance.HideWIP();
        if (status is not (200 or 201)) OlderLogin.Refused(status, "Login");
        else if (!OlderLogin.Save(body)) PopupHandler.HandleServerError(null, null);
        else OnUpdatePlayerLoginData.Raise();
    }

    protected override void OnCreated() => miniPanel.SetActive(false);

    protected override void OnEnabled()
    {
        Listen(OTPSignupHandler.OnVerifiedOTP, LoginMethodCheck);
        Listen(ProfileController.OnPhoneNumberSignup, LoginWithPhoneNumber);
        Listen(ServerCommunicationManager.OnServerResponse, SaveLoginInfo);
        Listen(ServerCommunicationManager.OnServerResponseError, SaveLoginInfo);
        // Without a reply SaveLoginInfo is not called from here, so the progress popup that Login
        // opened has to be closed separately.
        Listen(ServerCommunicationManager.OnNoReply, purpose =>
        {
            if (purpose == OlderLogin.Purpose) PopUpController.instance.HideWIP();
        });
    }

    private static void Login(
        string userName, string mobileNo, string email, string picture, string referCode,
        MultipleLoginData? facebook = null, MultipleLoginData? google = null)
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        PopUpController.instance.ShowWIP();
        // At most one provider record is passed in; the fields of the other, or of both for a
        // phone number, are sent as empty text.
        ServerCommunicationHandler.RegisteredAsNewUser(
            NetConnectionTypeManager.CheckConnectionTypeForLogin(), userName, userId: "", mobileNo, email,
            facebook?.loginId ?? "", facebook?.loginName ?? "", google?.loginId ?? "", google?.loginName ?? "",
            picture, referCode, OlderLogin.Purpose);
    }
}
