/*
 * Builds the older boot as three screens in one layer: the boot, the intro film and a plain fader.
 * Build makes the boot first and hands it to StreamVideoController as the next screen; Film then
 * fills in that controller's player and root widget. Boot and film start hidden, and the
 * controller shows the film and later the boot, with the shared fader covering the change. The
 * order of construction matters, because the behaviours reach one another through fields that are
 * set along the way.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Frame;

/// <summary>
/// The older boot's scene, "VersionCheck": the intro film, then the boot over the river at dusk, which leads on to the
/// older menu or to sign-in.
/// </summary>
internal static class OlderBootScene
{
    /// <summary>
    /// VersionCheckController waits for this animation as well as for the server, so the boot does
    /// not go on before this time has passed, even when the answer comes at once.
    /// </summary>
    private const float LoadingSeconds = 2.5f;

    public static void Register() => Scenes.Register(SceneNames.OlderBoot, Build);

    private static void Build()
    {
        var exit = Scenes.SpawnBehaviour(new ExitButton());
        var fader = new Widget().Skinned(new Skin(Colors.Ink)).Blocking().Hidden();
        var boot = Boot(exit, fader);
        var video = new StreamVideoController { sceneFader = fader, nextScreen = boot };
        // The With call assigns video.audioSource before Film runs, and SceneStart below needs it
        // set, as it takes the source in its constructor.
        Scenes.Spawn(new UiLayer(SceneNames.OlderBoot).With(video, video.audioSource = new AudioSource(Sounds.IntroSting))
            .Holding(boot, Film(video), fader));
        Scenes.Spawn(PopUpView.Build());
        Scenes.SpawnBehaviour(new SceneStart(video.audioSource));
    }

    private static Widget Boot(ExitButton exit, Widget fader)
    {
        var boot = new VersionCheckController { sceneFader = fader };
        var scene = new OpenScene();
        var way = new Widget().Hidden();
        // The panel is made first and empty: both behaviours need it, while its buttons need the
        // behaviours. The back key opens it through leave; pick toggles it, which hides it when
        // the popup's close handler runs.
        var (leave, pick) = (new ExitToMainMenu(way), new OpenPanelQuit(way));
        way.Holding(
            Ui.Popup("Leave?", 640, onClose: pick.OpenPanel,
                Ui.Message(out _, "Where would you like to go?"),
                Ui.Grid(2, Gap.Medium,
                    Ui.Button("SIGN IN", Glyphs.Enter, () => scene.OpenSceneName(SceneNames.LoginOption)),
                    Ui.Button("MAIN MENU", Glyphs.Home, leave.GoMainMenu, Skins.Primary),
                    Ui.Button("UPDATE", Glyphs.Down, boot.HandleNewGameVersion, Skins.Quiet),
                    Ui.Button("QUIT", Glyphs.Close, leave.QuitTheGame, Skins.Danger)).Inset(top: Gap.Small)));
        // boot and leave sit on the screen itself, while pick and scene sit on the panel, so the
        // back key is watched from outside the panel that it shows. The maintenance popup has no
        // close handler and offers two buttons instead: quit, or ask for the version again.
        var screen = Ui.Layers(
            LoadingWindowView.Scenery(),
            LoadingWindowView.Masthead().At(Anchors.Top, y: Gap.Huge),
            Ui.Column(Gap.Small,
                Ui.Bar(Colors.Marigold, height: 24).Ref(out var bar).Skinned(Skins.Pill).Pad(Gap.Tiny),
                Ui.Body(LoadingWindowView.Tip()).Middle()).Wide(760).At(Anchors.Bottom, y: -Gap.Large)
                .With(new LoadingAnimation((Slider)bar, LoadingSeconds)),
            Ui.Popup("Server Maintenance", 600, onClose: null,
                Ui.Message(out _, "Zorvane server is under maintenance.\nPlease come back a little later."),
                Ui.Actions(
                    Ui.Button("EXIT", Glyphs.Exit, boot.HandleServerMaintenance, Skins.Danger),
                    Ui.Button("TRY AGAIN", Glyphs.Retry, boot.CheckMainTaince, Skins.Primary)))
                .Hidden().Ref(out var maintenance),
            Ui.IconButton(Glyphs.Exit, exit.Quit, Skins.Danger).Named("OnClick_ExitButton")
                .At(Anchors.TopRight, -Gap.Large, Gap.Large),
            way.With(pick, scene))
            .Set(screen => screen.IsOpaque = true).Hidden().With(boot, leave);
        boot.ServerMainTainPanel = maintenance;
        return screen;
    }

    private static Widget Film(StreamVideoController video)
    {
        var film = video.videoPlayer = new IntroFilm();
        // The order sets the timing: IntroFilm starts each flyer 0.35 seconds after the one
        // before, so the fourth sets off at 1.05 seconds and is 79% of the way down when the 5
        // seconds end.
        film.flyers =
        [
            Flyer(RiverArt.Parachutist(Colors.Vermilion, Colors.Marigold), 150, 160),
            Flyer(RiverArt.Parachutist(Colors.Teal, Colors.Cream), 96, 1010),
            Flyer(RiverArt.Parachutist(Colors.Violet, Colors.Sky), 64, 760),
            Flyer(RiverArt.Parachutist(Colors.Leaf, Colors.Cream), 48, 420),
        ];
        return Ui.Layers(
            new Image(LoadingArt.Dusk).Covering().Ref(out film.ground),
            Ui.Layers(film.flyers),
            Ui.Layers(Bar(Anchors.Top), Bar(Anchors.Bottom)),
            Ui.Column(0,
                new Image(Ornaments.Spray).Sized(325, 55).Centred(),
                Ui.Text("ZORVANE", LoadingArt.Logo).Middle().Inset(top: -Gap.Large, bottom: -Gap.Medium).Ref(out film.logo),
                Ui.Heading("DROP IN  ·  GEAR UP  ·  OUTLAST").Middle().Ref(out film.promise))
                .At(Anchors.Centre, y: -Gap.Huge),
            Ui.Tag("DHAKA   ·   CHATTOGRAM").Middle().At(Anchors.Bottom, y: -Gap.Huge * 2 - Gap.Small).Ref(out film.places),
            Ui.SmallButton("SKIP", Glyphs.Right, video.SkipVideo, Skins.Quiet).At(Anchors.BottomRight, -Gap.Large, -Gap.Large))
            .Set(screen => screen.IsOpaque = true).Hidden().Ref(out video.rawImage).With(film);

        static Widget Bar(Vector2 edge) => new Widget().Tall(64).Skinned(new Skin(Colors.Ink)).Along(edge);

        // y is 0 because IntroFilm takes this offset as its base and adds a fall from -220 to 560
        // to it.
        static Widget Flyer(Picture picture, float width, float x) =>
            new Image(picture).Wide(width).At(Anchors.TopLeft, x, 0);
    }

    /// <summary>
    /// Clears the common fader that brought the scene in; the boot has a fader of its own for the rest. The film's sound
    /// stands in for the music, and keeps silent when the player has switched music off.
    /// </summary>
    private sealed class SceneStart(AudioSource film) : Behaviour
    {
        protected override void OnStart()
        {
            // Comes before the check below, so the scene is uncovered even when there is no audio
            // manager.
            FadeManager.FadeIn();
            if (!NewAudioManager.Exists) return;
            NewAudioManager.Instance.StopBackgroundMusic();
            film.IsMuted = !NewAudioManager.Instance.IsMusicOn;
        }
    }
}
