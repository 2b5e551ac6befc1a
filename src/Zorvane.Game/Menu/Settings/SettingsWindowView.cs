/*
 * Lays out the settings window and supplies the row and link builders that the older settings
 * panel uses too. Build creates the switches, button and labels, and stores them in the
 * controller's fields, which its Initialize later writes to; it must therefore have run before the
 * window is enabled. Setting makes a line with a control at its end, while Links and Link make the
 * grid of large buttons.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class SettingsWindowView
{
    /// <summary>
    /// The panels share the width as 5 to 6, with audio and account on the narrower left. The
    /// toggles are assigned inside the argument list, so each field is set before its row is built.
    /// </summary>
    public static Widget Build(SettingsWindowController settings) =>
        Ui.Window("Settings", Icons.Gear, settings.OnClick_BackButton,
            Ui.Row(Gap.Large,
                Ui.Panel(
                    Ui.Heading("Audio"),
                    Setting(Glyphs.Speaker, "Sound",
                        settings._toggleSound = KnobSlidingButton.Build(settings.OnClick_SoundToggleButton)),
                    Setting(Glyphs.Music, "Music",
                        settings._toggleMusic = KnobSlidingButton.Build(settings.OnClick_MusicToggleButton)),
                    Ui.Heading("Account"),
                    Setting(Icons.Friends, "Facebook",
                        Ui.Button(Ui.ButtonText(out settings._textFbConnectButton), Glyphs.Enter,
                            settings.OnClick_FacebookConnectButton).Ref(out settings._buttonFbConnect),
                        Ui.Caption().Verbatim().Coloured(Colors.Good).Ref(out settings._textConnectedUserName)),
                    Ui.Button("Log Out", Glyphs.Exit, settings.OnClick_LogoutButton, Skins.Danger)).Grow(5),
                Ui.Panel(
                    Ui.Row(0, Ui.Heading("Zorvane").Grow(), Ui.Caption().Ref(out settings._textGameVersion)),
                    Links(
                        Link("Tutorial", Icons.Map, settings.OnClick_TutorialButton),
                        Link("Support", Icons.Envelope, settings.OnClick_SupportEmailButton),
                        Link("Give Feedback", Icons.Megaphone, settings.OnClick_GiveFeedbackButton)),
                    Links(
                        Link("Share", Icons.Gift, settings.OnClick_ShareButton),
                        Link("Visit Us", Icons.Friends, settings.OnClick_VisitUsButton),
                        Link("Rate Us", Icons.Star, settings.OnClick_RateUsButton)),
                    Links(
                        Link("Privacy Policy", Icons.Lock, settings.OnClick_PrivacyPolicyButton),
                        Link("User Agreement", Icons.Scroll, settings.OnClick_UserAgreementButton),
                        Link("Credits", Icons.Heart, settings.OnClick_CreditsButton))).Grow(6)).Grow());

    /// <summary>
    /// The detail goes under the name, as the Facebook row does with the connected user. Left out,
    /// it is passed on as null and the column holds the name alone.
    /// </summary>
    public static Widget Setting(Picture icon, string name, Widget control, Label? detail = null) =>
        Ui.ListRow(Ui.Icon(icon, Size.LargeIcon - Gap.Small), Ui.Column(0, Ui.Heading(name), detail).Packed().Grow(), control)
            .Pad(Gap.Large, Gap.Small).Grow();

    /// <summary>
    /// Each link grows, so the buttons divide the row among themselves: three get a third each, and
    /// the two policy links of the older panel get half each.
    /// </summary>
    public static Widget Links(params Button[] links) => Ui.Row(Gap.Medium, links).Grow();

    /// <summary>
    /// Returns the Button itself, not a plain Widget, because Links accepts only buttons. The icon
    /// stands above the caption, and the whole tile takes the click.
    /// </summary>
    public static Button Link(string caption, Picture icon, Action onClick) =>
        new Button(onClick).Skinned(Skins.Quiet).Grow().Holding(
            Ui.Column(Gap.Small, Ui.Icon(icon, Size.LargeIcon + Gap.Medium), Ui.Text(caption, Text.SmallButton).Middle())
                .Packed());
}
