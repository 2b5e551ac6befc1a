namespace Halvorn.Zorvane.Accounts;

internal static class OtpPopupWindowView
{
    public static Widget Build(OtpPopupWindowController otp)
    {
        var popup = Ui.Popup("Verification", width: 520, onClose: null,
            Ui.Message(out _, "Enter the four-digit code that we have just sent you by SMS."),
            Ui.Field("0000", otp.OnValueChanged_OtpInputField, limit: 4, digitsOnly: true)
                .Ref(out otp.inputFieldOtp).Sized(220, 70)
                .Set(code => (code.Align, code.Style) =
                    (TextAlign.Centre, Theme.Text.Entry with { Size = Theme.Text.Title.Size })),
            Ui.Actions(
                Ui.Button("Retry", Glyphs.Retry, otp.OnClick_RetryButton, Theme.Skins.Quiet),
                Ui.Button("Verify", Glyphs.Check, otp.OnClick_VerifyButton, Theme.Skins.Primary).Ref(out otp.buttonVerify)),
            Ui.Busy(out otp.busyIndicator));
        SignInForms.EnterPresses(otp.buttonVerify, otp.inputFieldOtp);
        return popup;
    }
}
