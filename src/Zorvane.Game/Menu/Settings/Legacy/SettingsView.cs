/*
 * Lays out the older settings panel and fills the controller's widget fields on the way. The main
 * window, credits, rating popup and two web drawers are stacked in layers, and each is shown or
 * hidden on its own. Rows and link buttons come from SettingsWindowView, so a change to those
 * helpers alters both settings screens.
 */
using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Menu.SettingsWindowView;

namespace Halvorn.Zorvane.Menu;

/// <summary>The older settings panel with its controller. It shows nothing until it is opened.</summary>
public static class SettingsView
{
    private const int Stars = 5;

    /// <summary>
    /// The controller is attached last because its OnCreated writes to labels and toggles that the
    /// calls above it assign. The closing lambdas read their canvas field only when clicked, so it
    /// does not matter that Ref fills it after the window is built.
    /// </summary>
    public static Widget Build(SettingsController settings) =>
        Ui.Layers(
            Main(settings).Ref(out settings.settingsCanvas),
            CreditsWindowView.Build(() => settings.creditsCanvas.SetActive(false)).Ref(out settings.creditsCanvas),
            Rating(settings).Ref(out settings.rateUsCanvas),
            Drawer("Privacy Policy", PolicyPages.Privacy, out settings.privacyPolicyPopUp),
            Drawer("User Agreement", PolicyPages.Terms, out settings.userAgreementPopUp)).With(settings);

    private static Widget Main(SettingsController settings) =>
        Ui.Window("Settings", Icons.Gear, () => settings.settingsCanvas.SetActive(false),
            Ui.Row(Gap.Large,
                Ui.Panel(
                    Setting(Glyphs.Speaker, "Sound", settings.soundButton = KnobSlidingButton.Build(settings.CheckSoundState)),
                    Setting(Glyphs.Music, "Music", settings.musicButton = KnobSlidingButton.Build(settings.CheckMusicState)),
                    Account(Icons.Friends, out settings.ConnectFBAccountText, out settings.nameTextFB,
                        Ui.SmallButton("Connect", Glyphs.Enter, settings.LoginWithFacebook).Ref(out settings.facebookButton)),
                    // The scene that holds the older sign-in panels opens them with this button.
                    Account(Icons.Phone, out settings.connectAccountText, out settings.accountNameText,
                        Ui.SmallButton("Bind", Glyphs.Enter, null).Ref(out settings.accountBindButton)),
                    Ui.Actions(
                        Ui.Button("Log Out", Glyphs.Exit, settings.LogOut, Skins.Danger),
                        Ui.Button("Quit", Glyphs.Close, settings.Quit, Skins.Quiet))).Grow(),
                Ui.Panel(
                    Links(Link("Tutorial", Icons.Map, settings.ShowTutorial), Link("Share", Icons.Gift, settings.Share),
                        Link("Visit Us", Icons.Friends, settings.VisitUs)),
                    Links(Link("Rate Us", Icons.Star, settings.ShowRateUs), Link("Credits", Icons.Heart, settings.ShowCredits),
                        Link("Give Feedback", Icons.Megaphone, settings.GiveFeedback)),
                    Links(Link("Privacy Policy", Icons.Lock, settings.LoadPrivacyPolicy),
                        Link("User Agreement", Icons.Scroll, settings.LoadUserAgreement)),
                    Ui.Caption().Middle().Ref(out settings.gameVersionText)).Grow()).Grow());

    /// <summary>
    /// Both the button and the name are placed in the row; the controller's ShowLink decides which
    /// of them is visible.
    /// </summary>
    private static Widget Account(Picture icon, out Label state, out Label name, Button link) =>
        Ui.ListRow(Ui.Icon(icon), Ui.Column(0, Ui.Strong().Ref(out state), Ui.Caption().Verbatim().Ref(out name))
            .Packed().Grow(), link).Grow();

    private static Widget Rating(SettingsController settings)
    {
        // The images are collected into an array so that the controller repaints the same objects
        // that the buttons hold. A lazy sequence would create new ones each time it was read.
        settings.starButtonImages = [.. Enumerable.Range(0, Stars).Select(_ => Ui.Icon(null, Size.LargeIcon))];
        return Ui.Popup("Rate Us", 520, () => settings.rateUsCanvas.SetActive(false),
            Ui.Row(Gap.Medium, settings.starButtonImages.Select((star, index) =>
                new Button(() => settings.ManualRating(index + 1)).Named("Star").Holding(star))).Packed());
    }

    private static Widget Drawer(string title, string address, out PopupMenuControl drawer)
    {
        // Created before the window, whose close button needs its HidePanel.
        drawer = new PopupMenuControl(new(0, Size.Header));
        return Ui.Window(title, Icons.Scroll, drawer.HidePanel, WebPane.Build(out var pane).Grow())
            .Hidden().With(drawer, new PageLoader(pane, address));
    }

    /// <summary>
    /// Ties the web page to the drawer's visibility: the address is loaded each time the drawer is
    /// enabled, and the web view is cleared and hidden when it is disabled, so the page does not
    /// outlast its frame.
    /// </summary>
    private sealed class PageLoader(WebPane pane, string address) : Behaviour
    {
        protected override void OnEnabled() => pane.LoadWebContentFromUrl(address);

        protected override void OnDisabled() => pane.ClearAndHideWebView();
    }
}
