namespace Halvorn.Zorvane.Accounts;

/// <summary>Shows who a provider says the player is, and asks for the phone number that the account will belong to.</summary>
public sealed class SocialRegistrationWindowController : ScreenWindow<SocialRegistrationWindowProperties>
{
    internal Image imageProfilePic = null!;
    internal Label textName = null!, textEmail = null!, textContinueButton = null!;
    internal TextField inputFieldPhoneNumber = null!;
    internal Button buttonContinue = null!;
    internal MiniBusyIndicator busyIndicator = null!;

    public void OnValueChanged_PhoneNumberInputField(string text) =>
        buttonContinue.IsInteractable = inputFieldPhoneNumber.IsFull();

    public void OnClick_ContinueButton()
    {
        NewAudioManager.Click();
        if (!SignInForms.RequirePhoneNumber(inputFieldPhoneNumber.Text)) return;
        busyIndicator.Activate();
        buttonContinue.IsInteractable = false;
        LoginOptionSceneController.instance.SendOtp(inputFieldPhoneNumber.Text);
    }

    public void OnClick_CancelButton()
    {
        NewAudioManager.Click();
        Close();
        Frame.OpenWindow(ScreenIds.Login);
    }

    protected override void OnPropertiesSet()
    {
        ServerCommunicationManager.GetImage(Properties.ProfilePicUrl, imageProfilePic, DownloadableImageSize.Medium);
        (textName.Text, textEmail.Text) = (Properties.Name, Properties.Email);
        textContinueButton.Text = $"Continue as {Properties.Name}";
    }

    protected override void OnEnabled()
    {
        this.OnReplyTo(LoginOptionSceneController.SendOtpPurpose, () =>
        {
            busyIndicator.Deactivate();
            buttonContinue.IsInteractable = true;
        });
        imageProfilePic.Picture = null;
        inputFieldPhoneNumber.Text = "";
        inputFieldPhoneNumber.Focus();
        busyIndicator.Deactivate();
        buttonContinue.IsInteractable = false;
    }
}
