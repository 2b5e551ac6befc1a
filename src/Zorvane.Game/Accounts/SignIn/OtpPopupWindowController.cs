namespace Halvorn.Zorvane.Accounts;

/// <summary>Takes the one-time code. Only the backend judges it; here its length enables the button.</summary>
public sealed class OtpPopupWindowController : ScreenWindow
{
    internal TextField inputFieldOtp = null!;
    internal Button buttonVerify = null!;
    internal MiniBusyIndicator busyIndicator = null!;

    public void OnValueChanged_OtpInputField(string text) => buttonVerify.IsInteractable = inputFieldOtp.IsFull();

    public void OnClick_VerifyButton()
    {
        NewAudioManager.Click();
        LoginOptionSceneController.instance.VerifyOtp(inputFieldOtp.Text);
        busyIndicator.Activate();
        buttonVerify.IsInteractable = false;
    }

    public void OnClick_RetryButton()
    {
        NewAudioManager.Click();
        busyIndicator.Deactivate();
        Close();
    }

    protected override void OnEnabled()
    {
        inputFieldOtp.Text = "";
        inputFieldOtp.Focus();
        buttonVerify.IsInteractable = false;
        busyIndicator.Deactivate();
        this.OnReplyTo(LoginOptionSceneController.ValidateOtpPurpose, () =>
        {
            busyIndicator.Deactivate();
            buttonVerify.IsInteractable = true;
        });
    }

    // Its code cannot be entered any more.
    protected override void OnDisabled() => SmsNotification.Dismiss();
}
