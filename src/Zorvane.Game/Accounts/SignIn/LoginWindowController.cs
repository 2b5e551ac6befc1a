namespace Halvorn.Zorvane.Accounts;

/// <summary>The four ways in, behind the agreement to the policies.</summary>
public sealed class LoginWindowController : ScreenWindow
{
    internal TextField inputFieldPhoneNumber = null!;
    internal Button buttonSubmit = null!;
    internal Toggle togglePrivacyPolicy = null!;

    private static LoginOptionSceneController Scene => LoginOptionSceneController.instance;

    public void OnValueChanged_PhoneNumberInputField(string text) => buttonSubmit.IsInteractable = inputFieldPhoneNumber.IsFull();

    public void OnClick_SubmitButton()
    {
        NewAudioManager.Click();
        if (!SignInForms.RequirePhoneNumber(inputFieldPhoneNumber.Text) || !HasAgreed()) return;
        Scene.PlayWithPhoneNumber(inputFieldPhoneNumber.Text);
        buttonSubmit.IsInteractable = false;
    }

    public void OnClick_FacebookLoginButton() => IfAgreed(Scene.PlayWithFacebook);

    public void OnClick_GoogleLoginButton() => IfAgreed(Scene.PlayWithGmail);

    public void OnClick_GuestLoginButton() => IfAgreed(() => Scene.PlayAsGuest(false));

    public void OnClick_PrivacyPolicyButton()
    {
        NewAudioManager.Click();
        PolicyPages.OpenPrivacyPolicy();
    }

    public void OnClick_UserAgreementButton()
    {
        NewAudioManager.Click();
        PolicyPages.OpenUserAgreement();
    }

    protected override void OnEnabled()
    {
        this.OnReplyTo(LoginOptionSceneController.SendOtpPurpose, () => buttonSubmit.IsInteractable = true);
        inputFieldPhoneNumber.Text = "";
        buttonSubmit.IsInteractable = false;
    }

    private void IfAgreed(Action signIn)
    {
        NewAudioManager.Click();
        if (HasAgreed()) signIn();
    }

    private bool HasAgreed() =>
        SignInForms.Require(togglePrivacyPolicy.IsOn, "Read and agree to the Privacy Policy & User Agreement");
}
