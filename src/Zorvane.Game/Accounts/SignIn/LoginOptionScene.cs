namespace Halvorn.Zorvane.Accounts;

/// <summary>The sign-in scene: three fighters on the rooftop, and the scene's windows beside them.</summary>
internal static class LoginOptionScene
{
    private static readonly (int Fighter, Vector3 Spot, float Turn)[] Cast =
    [
        (2, new(-2.5f, 0, 0.9f), 160),
        (1, new(-0.05f, 0, 0.8f), 200),
        (0, new(-1.15f, 0, -0.1f), 172),
    ];

    public static IEnumerable<ScreenTemplate> Screens =>
    [
        ScreenTemplate.Window<LoginWindowController>(ScreenIds.Login, LoginWindowView.Build),
        ScreenTemplate.Window<SocialRegistrationWindowController>(
            ScreenIds.SocialRegistration, SocialRegistrationWindowView.Build),
        ScreenTemplate.Window<RegistrationWindowController>(ScreenIds.Registration, RegistrationWindowView.Build),
        ScreenTemplate.Popup<OtpPopupWindowController>(ScreenIds.OTPPopup, OtpPopupWindowView.Build),
    ];

    public static void Build()
    {
        Scenes.Spawn(Rooftop.Build());
        foreach (var (fighter, spot, turn) in Cast)
        {
            var figure = Scenes.Spawn(Previews.Characters[fighter]());
            (figure.Position, figure.Rotation) = (spot, Maths.Yaw(turn));
            figure.AddChild(FighterDisplay.Shadow());
        }
        Scenes.Spawn(PopUpView.Build());
        Scenes.SpawnBehaviour(new LoginOptionSceneController());
    }

    /// <summary>The layout that the scene's windows share: the game's name over the rooftop, and a form at the right.</summary>
    public static Widget Page(string title, params IEnumerable<Widget?> form) =>
        Ui.Layers(
            Ui.Column(0,
                Ui.Text("ZORVANE", LoadingArt.Logo with { Size = 88 }).Middle(),
                Ui.Heading("DROP IN  ·  GEAR UP  ·  OUTLAST").Middle().Inset(top: -Theme.Gap.Medium))
                .Along(Anchors.Top).Inset(top: Theme.Gap.Small, right: 500),
            Ui.Panel(Ui.Title(title).Middle()).Holding(form)
                .Holding(new Image(Ornaments.Spray).Sized(260, 44).At(Anchors.Top, y: -20).Floating())
                .Skinned(Theme.Skins.Dialog)
                .Pad(Theme.Gap.Large, Theme.Gap.Large + Theme.Gap.Tiny, Theme.Gap.Large, Theme.Gap.Large)
                .Wide(450).At(Anchors.Right, x: -Theme.Gap.Huge).With(new EaseIn(0.95f)));

    public static Widget Labelled(string caption, Widget field) => Ui.Column(Theme.Gap.Tiny, Ui.Caption(caption), field);

    /// <summary>Who a provider says the player is: picture, name and e-mail.</summary>
    public static Widget Identity(out Image picture, out Label name, out Label email) =>
        Ui.Row(Theme.Gap.Medium,
            Portrait(out picture),
            Ui.Column(0, Ui.Heading().Verbatim().Ref(out name), Ui.Caption().Verbatim().Ref(out email)).Packed().Grow())
            .Skinned(Theme.Skins.Well).Pad(Theme.Gap.Medium);

    public static Widget Portrait(out Image picture) =>
        Ui.Layers(Ui.Layers(new Image().Covering().Ref(out picture)).Clipped(Theme.Radius.Small))
            .Skinned(Theme.Skins.SelectedRow).Pad(Theme.Gap.Tiny + 1).Sized(88);
}
