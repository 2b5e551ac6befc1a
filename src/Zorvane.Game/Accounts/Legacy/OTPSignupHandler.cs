namespace Halvorn.Zorvane.Accounts;

/// <summary>
/// The older one-time-code panel. It never judges the code itself: the backend's answer decides, and tells whether the
/// number has an account already.
/// </summary>
public sealed class OTPSignupHandler : Behaviour
{
    private const string ValidatePurpose = "ValidateOTP", PlayerPurpose = "PlayerData";
    private const float WelcomeSeconds = 2;

    public static readonly Signal<SignupMethod, MultipleLoginData> OnVerifiedOTP = new();

    internal PopupMenuControl popup = null!;
    internal TextField otpField = null!;
    internal Button verifyButton = null!;
    internal Widget busy = null!;
    internal Label[] gemTexts = [];

    private SignupMethod signupMethod;
    private MultipleLoginData loginData;
    private bool _awaitsCode;

    public void ShowOTPPopUp(SignupMethod method, MultipleLoginData data)
    {
        (signupMethod, loginData, _awaitsCode) = (method, data, true);
        ShowGems(PlayerDataLocalStorage.Gem);
        busy.SetActive(false);
        popup.ShowPanel();
        verifyButton.SetActive(false);
        otpField.Text = "";
    }

    public void CheckValidityOTP()
    {
        var isWhole = otpField.Text.Length == otpField.Limit;
        verifyButton.SetActive(isWhole);
        if (!isWhole) return;
        verifyButton.Clicked.Clear();
        verifyButton.Clicked.Add(getServerResponse);
    }

    public void getServerResponse() =>
        ServerCommunicationHandler.ValidateOtpFromServer(loginData.loginPhoneNumber, otpField.Text, ValidatePurpose);

    protected override void OnEnabled()
    {
        Listen(MiniLoginOptionHandler.OnOTPShowCall, ShowOTPPopUp);
        Listen(SocialProfileController.OnOTPShowCall, ShowOTPPopUp);
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, (status, _, purpose) =>
        {
            if (purpose == ValidatePurpose) OlderLogin.Refused(status, "OTP validation");
        });
    }

    private void OnServerResponse(long status, string body, string purpose)
    {
        if (status is not (200 or 201)) return;
        if (purpose == ValidatePurpose) HandleValidation(Json.Read<ValidateOtpResponse>(body));
        // Only a record that the server really sent changes what is saved: a garbled or refused one would write 0 gems.
        else if (purpose == PlayerPurpose && Json.TryRead(body, out PlayerInformationData player)
            && player.playerBasicInfo.userId.Length > 0)
            ShowGems(PlayerDataLocalStorage.Gem = player.playerAdvanceInfo.totalGem);
        // The code request goes out without a purpose; its answer is when the phone would get the message.
        else if (purpose == "" && _awaitsCode && Json.Read<SendOtpResponse>(body).code == 200)
        {
            _awaitsCode = false;
            SmsNotification.ShowLatest(loginData.loginPhoneNumber);
        }
    }

    private void HandleValidation(ValidateOtpResponse reply)
    {
        if (reply.code != 200) PopupHandler.HandleWrongOTP(null);
        else if (reply.exists) Run(WelcomeBack());
        else Verified();
    }

    // An account that exists already needs no details. Only a phone number's is sent from the profile panel; a provider's
    // sign-in has been sent already, and a second login from that panel's empty record would replace the account.
    private IEnumerable<Wait> WelcomeBack()
    {
        busy.SetActive(true);
        yield return Wait.Seconds(WelcomeSeconds);
        Verified();
        if (signupMethod == SignupMethod.PhoneNumber) ProfileController.Instance.UpdateProfile();
    }

    private void Verified()
    {
        OnVerifiedOTP.Raise(signupMethod, loginData);
        otpField.Text = "";
        popup.HidePanel();
    }

    private void ShowGems(int gems)
    {
        foreach (var text in gemTexts) text.Text = gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
