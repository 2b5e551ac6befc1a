namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The older menu scene, "MainMenu". Its screens are plain scene objects that show and hide themselves and talk through
/// events and the response bus, not through a screen frame. Each feature places its own older screens here.
/// </summary>
internal static class OlderMenuScene
{
    /// <summary>Each feature's older screens, back to front. A part may also spawn objects of the world.</summary>
    private static readonly Func<Widget>[] Parts =
    [
        MainMenuView.Build,
        Tournaments.Legacy.TournamentView.Part,
        Treasures.Legacy.TreasureRedemptionView.Part,
        OlderPartyScreens.Build,
        ProfileView.Build,
        DuoProfileView.Build,
        PlayerInventoryView.Build,
        CharacterSelectionView.Build,
        OlderMissionsView.MissionList,
        OlderMissionsView.MissionDays,
        OlderLeaderboardView.Solo,
        OlderLeaderboardView.Duo,
        SystemMailView.Build,
        OlderReferralView.Build,
        Shop.Legacy.OlderShopPart.Build,
        OlderSubscriptionScreens.Build,
        PaymentHandlerView.Build,
        FirstGameView.Build,
        OlderSignInView.Build,
        () => TutorialView.Build(new TutorialController()),
    ];

    public static void Register() => Scenes.Register(SceneNames.OlderMainMenu, Build);

    private static void Build()
    {
        Scenes.Spawn(Rooftop.Build());
        Scenes.SpawnBehaviour(new EventManager());
        var layer = new UiLayer("MainMenu");
        // The root stays at the back; any other part comes forward when one of its windows opens.
        foreach (var (index, part) in Parts.Index())
            layer.AddChild(index == 0 ? part() : part().With(new ComesForwardWhenOpened()));
        Scenes.Spawn(layer);
        Scenes.Spawn(PopUpView.Build());
        // Above every part, so that no older window hides what an alert says.
        Scenes.Spawn(new UiLayer("Alerts", 1).Holding(AlertPanel.Build()));
        Scenes.SpawnBehaviour(new OlderMenuSceneController());
    }
}
