using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Accounts;

internal static class LoginWindowView
{
    // No way in works before the agreement is ticked, so it is outlined until then.
    private static readonly Skin Unticked =
        Skins.Well with { Border = Colors.Marigold, BorderWidth = Skins.SelectedRow.BorderWidth };

    public static Widget Build(LoginWindowController login)
    {
        var page = LoginOptionScene.Page("Welcome!",
            Ui.Column(Gap.Tiny,
                Ui.CheckBox("I have read and agree to the").Named("togglePrivacyPolicy").Ref(out login.togglePrivacyPolicy),
                Ui.Row(Gap.Small,
                    Ui.Link("Privacy Policy", login.OnClick_PrivacyPolicyButton),
                    Ui.Text("&", Text.Body),
                    Ui.Link("User Agreement", login.OnClick_UserAgreementButton)).Inset(left: 42))
                .Skinned(Unticked).Pad(Gap.Medium).Ref(out var agreement),
            Ui.Button("Play as Guest", Glyphs.Play, login.OnClick_GuestLoginButton, Skins.Primary).Tall(68),
            Ui.Row(Gap.Medium, Ui.Divider().Grow(), Ui.Caption("or sign in to keep your progress"), Ui.Divider().Grow()),
            LoginOptionScene.Labelled("Phone number",
                Ui.Row(Gap.Small,
                    SignInForms.PhoneField(login.OnValueChanged_PhoneNumberInputField)
                        .Ref(out login.inputFieldPhoneNumber).Grow(),
                    Ui.Button("Submit", Icons.Phone, login.OnClick_SubmitButton).Ref(out login.buttonSubmit))),
            Ui.Row(Gap.Small,
                Ui.Button("Facebook", Icons.Friends, login.OnClick_FacebookLoginButton, Skins.Quiet).Grow(),
                Ui.Button("Google", Icons.Envelope, login.OnClick_GoogleLoginButton, Skins.Quiet).Grow()));
        login.togglePrivacyPolicy.Changed.Add(isOn => agreement.Skin = isOn ? Skins.Well : Unticked);
        SignInForms.EnterPresses(login.buttonSubmit, login.inputFieldPhoneNumber);
        return page;
    }
}
