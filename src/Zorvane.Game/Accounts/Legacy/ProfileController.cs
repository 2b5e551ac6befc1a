/*
 * Collects the last details of a phone sign-up and passes them on as one record.
 * OTPSignupHandler.OnVerifiedOTP opens the panel with the data known so far, each finished edit
 * decides whether Continue is shown, and UpdateProfile raises OnPhoneNumberSignup with the
 * completed record.
 */
namespace Halvorn.Zorvane.Accounts;

/// <summary>The older phone profile panel: the details of a new account that signs in with a phone number.</summary>
public sealed class ProfileController : Behaviour
{
    public static readonly Signal<SignupMethod, MultipleLoginData> OnPhoneNumberSignup = new();

    public int minNameCharacter = 4;

    internal Widget profilePanel = null!;
    internal Button continueButton = null!;
    internal TextField nameField = null!, emailField = null!, referField = null!, phoneField = null!;

    private MultipleLoginData loginData;

    /// <summary>The latest panel that was created.</summary>
    public static ProfileController Instance { get; private set; } = null!;

    public void OpenProfilePanel(SignupMethod method, MultipleLoginData data)
    {
        // The signal carries the sign-in method, and a code verified for Facebook or Gmail must
        // not open this panel.
        if (method != SignupMethod.PhoneNumber) return;
        loginData = data;
        InitializeProfile();
    }

    public void InitializeProfile()
    {
        foreach (var (field, value) in Fields())
        {
            field.Get<InputFieldSetup>().InitializeInputField(value);
            // Cleared first, or each reopening would add one more check per edit.
            field.EditEnded.Clear();
            field.EditEnded.Add(_ => CheckValidity());
        }
        // Hidden even when the starting values would pass: the check runs only once an edit ends.
        continueButton.SetActive(false);
        profilePanel.SetActive(true);
    }

    /// <summary>
    /// With the 13-character phone limit, "Rina" and 8801XXXXXXXXX show the button, while "Rin" or
    /// a number one digit short hides it.
    /// </summary>
    public void CheckValidity() =>
        continueButton.SetActive(nameField.Text.Length >= minNameCharacter && phoneField.Text.Length == phoneField.Limit);

    /// <summary>Sends the details on. The panel has done its part then.</summary>
    public void UpdateProfile()
    {
        (loginData.loginName, loginData.loginEmail, loginData.refer_code) = (nameField.Text, emailField.Text, referField.Text);
        OnPhoneNumberSignup.Raise(SignupMethod.PhoneNumber, loginData);
        profilePanel.SetActive(false);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        profilePanel.SetActive(false);
        Listen(OTPSignupHandler.OnVerifiedOTP, OpenProfilePanel);
    }

    private (TextField, string)[] Fields() =>
    [
        (nameField, loginData.loginName), (emailField, loginData.loginEmail),
        (phoneField, loginData.loginPhoneNumber), (referField, loginData.refer_code),
    ];
}
