namespace Halvorn.Zorvane.Accounts;

internal static class RegistrationWindowView
{
    public static Widget Build(RegistrationWindowController form)
    {
        var page = LoginOptionScene.Page("Who's dropping in?",
            LoginOptionScene.Portrait(out form.imageProfilePic),
            LoginOptionScene.Labelled("Name",
                Ui.Field("At least four letters", limit: 24).Named("inputFieldName").Ref(out form.inputFieldName)),
            LoginOptionScene.Labelled("E-mail",
                Ui.Field("Optional", limit: 100).Named("inputFieldEmail").Ref(out form.inputFieldEmail)),
            LoginOptionScene.Labelled("A friend's refer code",
                Ui.Field("Optional", limit: 16).Named("inputFieldReferCode").Ref(out form.inputFieldReferCode)),
            Ui.Button("Continue", Glyphs.Right, form.OnClick_ContinueButton, Theme.Skins.Primary).Ref(out form.buttonContinue),
            Ui.Busy(out form.busyIndicator));
        SignInForms.EnterPresses(form.buttonContinue, form.inputFieldName, form.inputFieldEmail, form.inputFieldReferCode);
        return page;
    }
}
