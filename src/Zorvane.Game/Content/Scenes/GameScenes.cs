/*
 * Registers a builder for each match scene and assembles the scene when that builder runs. Build
 * creates the match manager, then the zone, the camera rig and the screens, whose helpers hand
 * their parts back through out parameters into the manager's fields. The zone model made by
 * SafeZone goes on to Screens. TutorialLevel reads the manager's panels, so it has to follow
 * Build.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>The two scenes in which matches are played. They differ in their map alone.</summary>
public static class GameScenes
{
    private const int ZoneViewId = 2;

    public static void Register()
    {
        Scenes.Register(SceneNames.Dhaka, () => Build(MapPlan.Dhaka));
        Scenes.Register(SceneNames.Chattogram, () => Build(MapPlan.Chattogram));
        Scenes.Register(SceneNames.Lobby, () =>
        {
            Build(MapPlan.Dhaka, isOlder: true);
            OlderZoneScripts.Build();
        });
        Scenes.Register(SceneNames.PracticeLevel, () =>
        {
            Build(MapPlan.Dhaka);
            TutorialLevel.Build(isGuided: false);
        });
        Scenes.Register(SceneNames.TutorialLevel, () =>
        {
            Build(MapPlan.Dhaka);
            TutorialLevel.Build(isGuided: true);
        });
    }

    // Objects start in this order and are destroyed in the opposite one, so the managers outlast all that relies on them.
    private static void Build(MapPlan plan, bool isOlder = false)
    {
        // This runs again for each scene that is built, so both registrations have to bear being
        // repeated.
        MatchTemplates.Register();
        RoomTemplates.Register(RoomMatchServiceProvider.TemplateName, RoomMatchServiceProvider.Template);

        // Kept in a local because the camera rig and the screens below write into its fields,
        // which are still unset when it is spawned.
        var match = new GameManager();
        Scenes.SpawnBehaviour(new GameSceneController());
        if (isOlder) Scenes.SpawnBehaviour(new Shop.Legacy.OlderMatchBoosts());
        Scenes.SpawnBehaviour(new TreasureBoxDataHolder());
        Scenes.SpawnBehaviour(new GameSceneRoomConnectionManager());
        Scenes.Spawn(new Entity(nameof(GameManager)).With(match, new SpawnPickupTemplate(), new GameOverDataHolder()));

        NavigationMesh.Current = MapWorld.Navigation(plan);
        Scenes.Spawn(MapWorld.Colliders(plan));
        Scenes.Spawn(MapWorld.Scenery(plan));
        Scenes.Spawn(SafeZone(out var zoneModel));
        Scenes.Spawn(CameraRig(out match._characterSpectator));
        Scenes.Spawn(Billboards.Build(plan));
        Scenes.SpawnBehaviour(new UIManager_GameScene());
        Scenes.Spawn(Screens(match, plan, zoneModel));
    }

    /// <summary>
    /// The model sits halfway between floor and ceiling and its cylinder is as tall as the gap, so
    /// with a floor of -10 and a ceiling of 50 it is centred at 20 and 60 high. Scale changes the
    /// width alone, as Y stays 1.
    /// </summary>
    private static Entity SafeZone(out Entity model)
    {
        model = new Entity("ZoneModel")
        {
            Layer = Layers.Zone,
            LocalPosition = Vector3.UnitY * (ZoneTuning.Floor + ZoneTuning.Ceiling) / 2,
            LocalScale = new Vector3(ZoneTuning.StartScale, 1, ZoneTuning.StartScale),
        };
        // Screens fetches ZoneScale from this very entity, so it must stay on the model and not on
        // its parent.
        model.With(
            new RoomView(ZoneViewId), Trigger.Cylinder(ZoneTuning.MetresPerUnit, ZoneTuning.Ceiling - ZoneTuning.Floor),
            new ZoneScale(), new CallAllScaleFunc(), new ZoneDamage_Character(), new AudioSource(Sounds.ZoneWarning));
        model.AddChild(new Entity("Pivot").With(new CheckPositionFromPivot()));
        return new Entity("SafeZone").Holding(model, new Entity("Wall").With(new ZoneWall(model)));
    }

    /// <summary>
    /// The spectator belongs to the rig, while the camera and its shaker sit on a child, so each
    /// has a transform of its own.
    /// </summary>
    private static Entity CameraRig(out CharacterSpectator spectator)
    {
        var camera = new Camera();
        var rig = new Entity("CameraRig") { Position = MatchTuning.CameraUnderParachute * 3 };
        rig.LookAt(Vector3.Zero);
        spectator = rig.Add(new CharacterSpectator(camera));
        return rig.Holding(new Entity("Camera").With(camera, new CameraShaker()));
    }

    /// <summary>
    /// The joysticks are read from the manager and must exist before this call, while the panels
    /// flow the other way. The countdown label goes to the zone's ZoneScale instead of the manager.
    /// </summary>
    private static Widget Screens(GameManager match, MapPlan plan, Entity zone) => new UiLayer("Match").Holding(
        HudView.Controls(match._moveJoystick, match._turnJoystick, out match._playerInputPanel),
        HudView.Health(out match._healthAndBoostPanel),
        HudView.Details(out match._gameDetailsPanel),
        RadarView.Build(plan, zone, out match._minimapPanel, out match._largeMapPanel),
        HudView.ZoneWarning(out zone.Get<ZoneScale>()._zoneCountDownLabel),
        HudView.HitMarkers(out _),
        SpectateView.Build(out match._spectatePanel),
        GameoverView.Build(out match._gameoverPanel),
        LobbyMapView.Build(plan, out match._lobbyCanvas, out match._lobbyMapLocationSelector));
}
