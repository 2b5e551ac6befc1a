using Halvorn.Zorvane.Menu.Legacy;

namespace Halvorn.Zorvane.Frame;

/// <summary>Where the game is put together: its scenes, and the objects that outlive them.</summary>
public static class ZorvaneGame
{
    /// <summary>Called once by the host, with a window or without, before it loads the first scene.</summary>
    public static void Configure(GameSettings settings, string profileFolder)
    {
        GameSettings.Current = settings;
        Addresses.PlainHttpHosts = [settings.ServerHost, .. settings.PlainHttpHosts.Split(',', StringSplitOptions.TrimEntries)];
        RoomClient.Main.Dialer = UdpRoomLink.To(settings.RoomHost, settings.RoomPort);
        RoomClient.Main.ShortestJoinSeconds = settings.ShortestJoinSeconds;
        RoomClient.Main.ShortestFailureSeconds = settings.ShortestJoinFailureSeconds;
        Profile.Open(profileFolder);
        Canvas.SmallestScale = Theme.Text.SmallestScale;
        if (settings.ServerFingerprint.Length > 0) KnownServers.Trust(settings.ServerHost, settings.ServerFingerprint);
        RegisterScenes();
    }

    /// <summary>The start-up scene makes these on every visit; each copy after the first destroys itself.</summary>
    public static void SpawnLongLivedObjects()
    {
        // First, because it drops whatever is queued before it exists.
        Scenes.SpawnBehaviour(new SceneLoomThreadDispatcher());
        Scenes.SpawnBehaviour(new PushAppManager());
        Scenes.Spawn(NewAudioManager.Template());
        Scenes.SpawnBehaviour(new ServerCommunicationManager());
        Scenes.SpawnBehaviour(new RoomConnectionManager());
        Scenes.SpawnBehaviour(new RoomTicket());
        Scenes.SpawnBehaviour(new RoomVoiceChatManager());
        Scenes.Spawn(new Entity("DuoInstance").With(new GameModeHandler()));
        Scenes.SpawnBehaviour(new MapSelectionHandler());
        Scenes.SpawnBehaviour(new GameItemsDataManager());
        Scenes.SpawnBehaviour(new FacebookConfiguration());
        Scenes.SpawnBehaviour(new GoogleSignupHandler());
        Scenes.Spawn(WebViewController.Build());
        CommonUiManager.Create();
    }

    private static void RegisterScenes()
    {
        Scenes.Register(SceneNames.Loading, () =>
        {
            SpawnLongLivedObjects();
            Scenes.SpawnBehaviour(new ApplicationManager());
            Scenes.SpawnBehaviour(new LoadingSceneController());
        });
        Scenes.Register(SceneNames.LoginOption, LoginOptionScene.Build);
        Scenes.Register(SceneNames.CharacterSelection, CharacterSelectionSceneController.BuildScene);
        Scenes.Register(SceneNames.MainMenu, MenuScreens.BuildScene);
        GameScenes.Register();
        OlderMenuScene.Register();
        OlderBootScene.Register();
    }
}
