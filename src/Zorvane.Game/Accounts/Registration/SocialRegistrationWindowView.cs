using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Accounts;

internal static class SocialRegistrationWindowView
{
    public static Widget Build(SocialRegistrationWindowController social)
    {
        var page = LoginOptionScene.Page("One more step",
            LoginOptionScene.Identity(out social.imageProfilePic, out social.textName, out social.textEmail),
            LoginOptionScene.Labelled("Phone number, for your verification code",
                SignInForms.PhoneField(social.OnValueChanged_PhoneNumberInputField).Ref(out social.inputFieldPhoneNumber)),
            Ui.Button(Ui.ButtonText(out social.textContinueButton).Verbatim(), Glyphs.Right,
                social.OnClick_ContinueButton, Skins.Primary).Ref(out social.buttonContinue),
            Ui.SmallButton("Cancel", Glyphs.Close, social.OnClick_CancelButton, Skins.Quiet).Centred(),
            Ui.Busy(out social.busyIndicator));
        SignInForms.EnterPresses(social.buttonContinue, social.inputFieldPhoneNumber);
        return page;
    }
}
