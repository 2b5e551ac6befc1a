/*
 * Builds the older menu's sign-in layers and pairs each panel with the behaviour that drives it.
 * Each private builder takes a fresh controller, fills its widget fields through Ref or out
 * parameters, and attaches it with With. The fields have to be filled before the controller runs,
 * because the controllers use them without a null check. The panels hold no links to each other:
 * SocialProfileController waits for a provider's sign-in and ProfileController for a verified
 * code, both through static signals.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Accounts;

/// <summary>
/// The older sign-in panels and the older settings panel that opens them, as the older menu holds them: a gear at the top
/// right opens the settings, whose Bind button opens the small sign-in panel. A player without a name is asked for one.
/// </summary>
internal static class OlderSignInView
{
    /// <summary>
    /// These limits are also validation rules: OlderLogin.CheckPhoneNumber and
    /// ProfileController.CheckValidity want a text exactly as long as the field's Limit. A local
    /// number such as 01XXXXXXXXX has 11 characters, and with 88 in front, 8801XXXXXXXXX, it has
    /// 13.
    /// </summary>
    private const int PhoneLength = 11, FullNumberLength = 13, CodeLength = 4;

    /// <summary>
    /// RegistrationController reads the chosen name by its index in this list, so the list must not
    /// be empty. The order matters only to what the player sees.
    /// </summary>
    private static readonly string[] Zones =
        ["Dhaka", "Chattogram", "Khulna", "Rajshahi", "Sylhet", "Barishal", "Rangpur", "Mymensingh"];

    public static Widget Build()
    {
        var mini = new MiniLoginOptionHandler();
        var settings = new SettingsController();
        var settingsPanel = SettingsView.Build(settings);
        // The Bind button is wired here, where both controllers are at hand, so neither has to
        // know the other.
        settings.accountBindButton.Clicked.Add(mini.ShowPanel);
        return Ui.Layers(
            Ui.IconButton(Icons.Gear, settings.OpenSettingsCanvas).Named("OnClick_SettingsButton")
                .At(Anchors.TopRight, -Gap.Large, Gap.Large),
            settingsPanel,
            Registration(new RegistrationController()),
            Mini(mini),
            Social(new SocialProfileController()),
            Profile(new ProfileController()),
            Code(new OTPSignupHandler()));
    }

    /// <summary>
    /// The controller is attached to the layer round the popup, not to the popup, so hiding the
    /// panel leaves the controller's own widget active. Social, Profile and Code do the same.
    /// </summary>
    private static Widget Mini(MiniLoginOptionHandler mini)
    {
        var phone = Ui.Field("01XXXXXXXXX", limit: PhoneLength, digitsOnly: true).Ref(out mini.phoneNumberField);
        phone.EditEnded.Add(_ => mini.CheckValidityPhoneNumber());
        // Both badges start hidden because checkFb only switches them on, one per frame according
        // to the sign-in. If the player signs in while Connect is showing, both are active, and
        // Connected comes later in the stack.
        var panel = Ui.Popup("Bind Account", 600, mini.HidePanel,
            Ui.Body("Keep your fighters and gems on any phone.").Middle().Coloured(Colors.Mist),
            Labelled("Phone number",
                Ui.Row(Gap.Small, phone.Grow(),
                    Ui.Button("Submit", Icons.Phone, mini.PlayWithPhoneNumber, Skins.Primary).Ref(out mini.submitButton))),
            Ui.Row(Gap.Medium, Ui.Divider().Grow(), Ui.Caption("or"), Ui.Divider().Grow()),
            Ui.Row(Gap.Small,
                Ui.Layers(
                    Ui.Button("Facebook", Icons.Friends, mini.PlayWithFacebook, Skins.Quiet),
                    Ui.Layers(
                        Ui.Badge("Connect", Colors.Indigo).Hidden().Ref(out var connect),
                        Ui.Badge("Connected", Colors.Leaf).Hidden().Ref(out var connected))
                        .At(Anchors.TopRight, -Gap.Small, -Gap.Small).Floating()).Grow(),
                Ui.Button("Google", Icons.Envelope, mini.PlayWithGmail, Skins.Quiet).Grow()))
            .Ref(out mini.miniPanel).With(new checkFb(connect, connected));
        return Ui.Layers(panel).With(mini);
    }

    /// <summary>
    /// The continue button gets no action here, and the phone field no check:
    /// SocialProfileController.InitializeProfile adds both afresh each time the panel is shown.
    /// </summary>
    private static Widget Social(SocialProfileController social)
    {
        var phone = Ui.Field("01XXXXXXXXX", limit: PhoneLength, digitsOnly: true).Ref(out social.phoneField);
        return Ui.Layers(
            Ui.Popup("One more step", 560, social.CancelProcess,
                LoginOptionScene.Identity(out social.picture, out social.nameText, out social.emailText),
                Labelled("Phone number, for your verification code", phone),
                Ui.Button(Ui.ButtonText(out social.continueText).Verbatim(), Glyphs.Right, null, Skins.Primary)
                    .Named("GetOTP").Ref(out social.continueButton))
                .Ref(out social.socialPanel)).With(social);
    }

    private static Widget Profile(ProfileController profile)
    {
        // The popup has no close action, so Continue is the button that ends this step. Only the
        // phone field is given a limit, which CheckValidity needs in order to recognise a full
        // number.
        return Ui.Layers(
            Ui.Popup("Your Details", 560, null,
                Labelled("Name, at least 4 letters", Detail("", out profile.nameField)),
                Labelled("E-mail, if you like", Detail("", out profile.emailField)),
                Labelled("A friend's refer code, if you have one", Detail("", out profile.referField)),
                Labelled("Phone number", Detail("8801XXXXXXXXX", out profile.phoneField, FullNumberLength)),
                Ui.Actions(
                    Ui.Button("Continue", Glyphs.Right, profile.UpdateProfile, Skins.Primary).Ref(out profile.continueButton)))
                .Ref(out profile.profilePanel)).With(profile);

        // Every detail field needs its own InputFieldSetup, since
        // ProfileController.InitializeProfile fetches one from each of them to put in the starting
        // value.
        static TextField Detail(string placeholder, out TextField field, int limit = 0) =>
            (field = Ui.Field(placeholder, limit: limit)).With(new InputFieldSetup());
    }

    private static Widget Code(OTPSignupHandler otp)
    {
        // Created before the tree, because the close action below is bound to this instance and
        // the popup later carries it as a behaviour.
        otp.popup = new PopupMenuControl(new(0, 60));
        // The three labels sit in the header, in the sentence about keeping the gems and on the
        // welcome layer. The handler receives them as one array once the tree is built.
        var gems = new Label[3];
        // The popup is built hidden, unlike the social and profile panels, which their controllers
        // hide. The busy layer lies over the popup's content and blocks it while shown. Verify has
        // no action here; the handler receives the button through Ref.
        return Ui.Layers(
            Ui.Popup("Verification", 540, otp.popup.HidePanel,
                Ui.Chip(Icons.Gem, out gems[0]),
                Ui.Message(out _, "Enter the four-digit code that we have just sent you by SMS."),
                Ui.Field("0000", _ => otp.CheckValidityOTP(), limit: CodeLength, digitsOnly: true)
                    .Ref(out otp.otpField).Sized(220, 70)
                    .Set(code => (code.Align, code.Style) = (TextAlign.Centre, Text.Entry with { Size = Text.Title.Size })),
                Ui.Row(Gap.Small, Ui.Caption("Your"), Ui.Icon(Icons.Gem, Size.SmallIcon), Ui.Tag().Ref(out gems[1]),
                    Ui.Caption("gems stay with this number.")).Packed(),
                Ui.Actions(Ui.Button("Verify", Glyphs.Check, null, Skins.Primary).Named("getServerResponse")
                    .Ref(out otp.verifyButton)),
                Ui.Layers(
                    Ui.Column(Gap.Medium,
                        Ui.Icon(Ornaments.Spinner, Size.LargeIcon).With(new Spin(240)),
                        Ui.Title("Welcome back!").Middle(),
                        Ui.Chip(Icons.Gem, out gems[2])).Packed().Centred())
                    .Skinned(Skins.Dialog).Floating().Blocking().Hidden().Ref(out otp.busy))
                .Hidden().With(otp.popup)).With(otp).Set(_ => otp.gemTexts = gems);
    }

    private static Widget Registration(RegistrationController registration)
    {
        // The helper gets the controller because GO is hidden in OnStart, and ActivateGoButton is
        // the controller's method that brings it back.
        var name = Ui.Field("At least 4 letters", limit: 20).Ref(out registration.nameField);
        name.With(new InputFieldControl(registration));
        var picker = Ui.Dropdown().Ref(out registration.zonePicker);
        picker.Options = Zones;
        var screen = Ui.Layers(
            LoadingWindowView.Scenery(),
            Ui.Column(Gap.Medium,
                Ui.Title("Choose your name").Middle(),
                Ui.Body("This is how other players will see you.").Middle().Coloured(Colors.Mist),
                Labelled("Name", name),
                Labelled("Zone", picker),
                Ui.Actions(Ui.Button("GO", Glyphs.Play, registration.SetNameAndZone, Skins.Primary)
                    .Ref(out registration.goButton)))
                .Holding(new Image(Ornaments.Spray).Sized(260, 44).At(Anchors.Top, y: -20).Floating())
                .Skinned(Skins.Dialog).Pad(Gap.Huge, Gap.Large + Gap.Small, Gap.Huge, Gap.Large).Wide(520).Centred()
                .With(new EaseIn(0.95f)))
            .Blocking().Set(cover => cover.IsOpaque = true);
        // The whole screen is handed over as canvasGroup, so the controller's fades take in the
        // scenery as well as the dialog.
        screen.Ref(out registration.canvasGroup).With(registration);
        // The stored name "none" marks a player who has not chosen one. The comparison is made
        // once, at build time, so a name saved later does not hide a screen that is already up.
        return PlayerDataLocalStorage.PlayerName == "none" ? screen : screen.Hidden();
    }

    private static Widget Labelled(string caption, Widget field) => LoginOptionScene.Labelled(caption, field);
}
