using System.Net.Mail;

namespace Halvorn.Zorvane.Accounts;

/// <summary>Asks a new player for a name and, if they like, an e-mail and a referral code.</summary>
public sealed class RegistrationWindowController : ScreenWindow<RegistrationWindowProperties>
{
    internal Image imageProfilePic = null!;
    internal TextField inputFieldName = null!, inputFieldEmail = null!, inputFieldReferCode = null!;
    internal Button buttonContinue = null!;
    internal MiniBusyIndicator busyIndicator = null!;

    /// <summary>One bare address: no display name, angle brackets or blanks round it.</summary>
    public static bool IsValidEmail(string email) => MailAddress.TryCreate(email, out var parsed) && parsed.Address == email;

    public bool IsValidInfo() =>
        SignInForms.Require(IsValidName(inputFieldName.Text), "Invalid name")
        && SignInForms.Require(inputFieldEmail.Text.Length == 0 || IsValidEmail(inputFieldEmail.Text), "Invalid email");

    public void OnClick_ContinueButton()
    {
        if (!IsValidInfo()) return;
        LoginOptionSceneController.instance.UpdateRegistrationData(
            inputFieldName.Text, inputFieldEmail.Text, inputFieldReferCode.Text);
        busyIndicator.Activate();
        buttonContinue.IsInteractable = false;
    }

    protected override void OnEnabled()
    {
        this.OnReplyTo(LoginOptionSceneController.RegistrationPurpose, AllowEditing);
        imageProfilePic.Picture = GameItemsDataManager.Instance._defaultAvatarSprite;
        if (Properties.PlayerProfilePicUrl.Length > 0)
            ServerCommunicationManager.GetImage(Properties.PlayerProfilePicUrl, imageProfilePic, DownloadableImageSize.Medium);

        // A provider's value that the rules would refuse stays editable, or the player could never get past this window.
        (inputFieldName.Text, inputFieldName.IsLocked) = (Properties.PlayerName, IsValidName(Properties.PlayerName));
        (inputFieldEmail.Text, inputFieldEmail.IsLocked) = (Properties.PlayerEmail, IsValidEmail(Properties.PlayerEmail));
        inputFieldReferCode.Text = "";
        if (!inputFieldName.IsLocked) inputFieldName.Focus();
        AllowEditing();
    }

    private static bool IsValidName(string name) => name.Length > 3;

    private void AllowEditing()
    {
        busyIndicator.Deactivate();
        buttonContinue.IsInteractable = true;
    }
}
