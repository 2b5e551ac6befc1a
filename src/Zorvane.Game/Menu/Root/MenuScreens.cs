/*
 * Lists the menu's screens as templates, each pairing an id and a controller type with the
 * function that builds its view, and spawns the root objects of the scene. The two meet in
 * MainMenuSceneController: BuildScene spawns it, and when it starts it hands All to
 * ScreenFrame.Build and shows the first panels by id. A new screen therefore needs a template
 * here, or in one of the lists spread into All, before it can be shown.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The menu scene, and every window and panel of it. Panels of one depth lie back to front in this order.</summary>
internal static class MenuScreens
{
    /// <summary>
    /// Each read builds a new array. The currency panel has a depth of its own, so its place in the
    /// list does not order it against the panels of another depth.
    /// </summary>
    public static ScreenTemplate[] All =>
    [
        ScreenTemplate.Panel<MainMenuPanelController>(ScreenIds.MainMenuPanel, MainMenuPanelView.Build),
        .. PartyScreens.Templates,
        ScreenTemplate.Window<ShopWindowController>(ScreenIds.Shop, ShopWindowView.Build),
        ScreenTemplate.Window<UnlockCharacterWindowController>(ScreenIds.UnlockCharacter, UnlockCharacterWindowView.Build),
        .. ProgressionScreens.Templates,
        .. PaymentScreens.Templates,
        ScreenTemplate.Panel<CurrencyPanelController>(
            ScreenIds.CurrencyPanel, CurrencyPanelView.Build, ScreenDepth.PriorityPanel),
        ScreenTemplate.Popup<MapSelectionWindowController>(ScreenIds.MapSelectionPopup, MapSelectionWindowView.Build),
        ScreenTemplate.Window<PlayerProfileWindowController>(ScreenIds.PlayerProfile, PlayerProfileWindowView.Build),
        ScreenTemplate.Window<InventoryWindowController>(ScreenIds.Inventory, InventoryWindowView.Build),
        ScreenTemplate.Window<CharacterUpgradeWindowController>(ScreenIds.CharacterUpgrade, CharacterUpgradeWindowView.Build),
        ScreenTemplate.Window<TreasuresWindowController>(ScreenIds.Treasures, TreasuresWindowView.Build),
        ScreenTemplate.Popup<TreasureRedeemPopupWindowController>(ScreenIds.TreasureRedeemPopup, popup => popup.BuildView()),
        ScreenTemplate.Window<SeasonalEventWindowController>(ScreenIds.SeasonalEvent, SeasonalEventWindowView.Build),
        ScreenTemplate.Window<LeaderboardWindowController>(ScreenIds.Leaderboard, LeaderboardWindowView.Build),
        ScreenTemplate.Window<TournamentWindowController>(ScreenIds.Tournament, TournamentWindowView.Build),
        ScreenTemplate.Window<SettingsWindowController>(ScreenIds.Settings, SettingsWindowView.Build),
        ScreenTemplate.Window<CreditsWindowController>(ScreenIds.Credits, CreditsWindowView.Build),
        ScreenTemplate.Window<InboxWindowController>(ScreenIds.Inbox, InboxWindowView.Build),
    ];

    /// <summary>
    /// MainMenuSceneController does not survive a change of scene, so each load of the menu needs a
    /// new one from here.
    /// </summary>
    public static void BuildScene()
    {
        Scenes.SpawnBehaviour(new MainMenuSceneController());
        Scenes.Spawn(Rooftop.Build());
        Scenes.Spawn(DailyLoginRewardView.Build());
        // CheckServerMaintenance starts the match through the Instance of this manager, so the
        // menu cannot do without it.
        Scenes.SpawnBehaviour(new MainMenuRoomConnectionManager());
        Scenes.Spawn(PopUpView.Build());
    }
}
