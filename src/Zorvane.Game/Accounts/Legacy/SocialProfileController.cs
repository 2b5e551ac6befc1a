/*
 * Asks a player who has signed in with Facebook or Google for a phone number, and starts the SMS
 * code for it. Either provider's signal calls ShowProfile, which keeps the data and resets the
 * panel. A valid number enables the button, and GetOTP then requests the code and passes the
 * record on through OnOTPShowCall.
 */
namespace Halvorn.Zorvane.Accounts;

/// <summary>The older social profile panel: a provider's sign-in asks for the phone number that gets the code.</summary>
public sealed class SocialProfileController : Behaviour
{
    public static readonly Signal<SignupMethod, MultipleLoginData> OnOTPShowCall = new();

    internal Widget socialPanel = null!;
    internal Button continueButton = null!;
    internal Label continueText = null!;
    internal Image picture = null!;
    internal Label nameText = null!, emailText = null!;
    internal TextField phoneField = null!;

    private SignupMethod signupMethod;
    private MultipleLoginData loginData;

    public void ShowProfile(SignupMethod method, MultipleLoginData data)
    {
        (signupMethod, loginData) = (method, data);
        InitializeProfile();
    }

    public void InitializeProfile()
    {
        ServerCommunicationManager.GetImage(loginData.profileImageURL, picture, DownloadableImageSize.Medium);
        (nameText.Text, emailText.Text) = (loginData.loginName, loginData.loginEmail);
        phoneField.Text = "";
        // Cleared before adding, or a panel shown twice would request two codes with one click.
        continueButton.Clicked.Clear();
        continueButton.Clicked.Add(GetOTP);
        continueText.Text = "Continue as " + loginData.loginName;
        continueButton.IsInteractable = false;
        // Afresh, so that each wrong number still opens one popup however often the panel has been shown.
        phoneField.EditEnded.Clear();
        phoneField.EditEnded.Add(_ => CheckValidity());
        socialPanel.SetActive(true);
    }

    /// <summary>
    /// A wrong number does two things: CheckPhoneNumber opens its popup, and the false it returns
    /// disables the button.
    /// </summary>
    public void CheckValidity() => continueButton.IsInteractable = OlderLogin.CheckPhoneNumber(phoneField);

    public void GetOTP()
    {
        // Stored before the signal is raised, because the record is a struct: listeners get a copy
        // and would miss a number set afterwards.
        loginData.loginPhoneNumber = Utilities.GetPhoneNumberWithCountryCode(phoneField.Text);
        OlderLogin.RequestCode(loginData.loginPhoneNumber);
        OnOTPShowCall.Raise(signupMethod, loginData);
        socialPanel.SetActive(false);
    }

    public void CancelProcess() => socialPanel.SetActive(false);

    protected override void OnCreated() => socialPanel.SetActive(false);

    protected override void OnEnabled()
    {
        Listen(FacebookConfiguration.OnSuccessfullyFacebookLogin, ShowProfile);
        Listen(GoogleSignupHandler.OnSuccessfullyGmailLogIn, ShowProfile);
    }
}
