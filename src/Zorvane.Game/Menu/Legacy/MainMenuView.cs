using Halvorn.Zorvane.Menu.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The older menu's face: the player's card top left, coins and gems top right, the news between them, and the ways to the
/// older screens down both sides. The player's fighter stands on the rooftop in the middle.
/// </summary>
internal static class MainMenuView
{
    private const float RailTileWidth = 104;

    public static Widget Build()
    {
        var (menu, card) = (new MainMenuController(), new MiniProfileUIUpdater());
        new Entity("Orbit").With(menu.orbit = new MainCameraOrbitPlayer());
        return Ui.Layers(
                (menu.selectedCharacterContainer = new StandingFighter(null)).Sized(170, 320)
                    .Set(fighter => (fighter.Pivot, fighter.Anchor) = (new Vector2(0.5f, 1), new Vector2(0.5f, 0.72f))),
                // Below the subscription's buttons.
                NewsScrollerView.Build(menu.newsScroller = new NewsScroller { IsTest = false }).Wide(470)
                    .At(Anchors.Top, y: 164),
                Ui.Column(Gap.Medium,
                    Card(card),
                    Rail(
                        Ui.Tile("Profile", Icons.Avatar, Open<ProfileUIUpdater>(profile => profile.Open())),
                        Ui.Tile("Inventory", Icons.Backpack, Open<PlayerInventoryUIUpdater>(inventory => inventory.Open())),
                        Ui.Tile("Fighters", Icons.Swords, Open<CharacterSelectionController>(choice => choice.Open())),
                        Ui.Tile("Duo Stats", Icons.Friends, Open<DuoServerHandler>(duo => duo.OpenDuoProfile())),
                        Ui.Tile("Mail", Icons.Envelope, Open<SystemMailController>(mail => mail.ShowSystemMail())))
                        .At(Anchors.Left))
                    .At(Anchors.TopLeft),
                // Left of the settings gear, which the sign-in panels keep in the corner.
                Ui.Row(Gap.Small, Ui.Chip(Icons.Coin, out menu.coinText), Ui.Chip(Icons.Gem, out menu.gemText))
                    .At(Anchors.TopRight, x: -(50 + Gap.Large)),
                Rail(
                    Ui.Tile("Missions", Icons.Scroll, Open<DailyMissionController>(missions => missions.ShowDailyMissionPanel())),
                    Ui.Tile("Daily Tasks", Icons.Calendar, Open<UI_DailyMissionPanel>(tasks => tasks.ShowDailyMissionPanel())),
                    Ui.Tile("Leaders", Icons.Podium, Open<LeaderBoardController>(board => board.ShowLoadLeaderBoard())),
                    Ui.Tile("Duo Leaders", Icons.Medal, Open<LeaderBoardControllerDuo>(board => board.ShowLoadLeaderBoard())),
                    Ui.Tile("Refer", Icons.Gift, Open<CheckReferMenu>(refer => refer.OpenReferPanel())))
                    .At(Anchors.TopRight, y: 72),
                new Widget().Skinned(new Skin(Colors.Ink)).Floating().Hidden().Ref(out menu.canvasGroup))
            .Pad(Gap.Medium).With(menu, card);
    }

    /// <summary>Reaches a screen of the scene, which may not be there.</summary>
    private static Action Open<T>(Action<T> open) where T : Behaviour => () =>
    {
        NewAudioManager.Click();
        if (Scenes.FindAll<T>().FirstOrDefault() is { } screen) open(screen);
    };

    // A rail's tiles are wider than the row's along the bottom, whose places are fixed, so that the longest name fits.
    private static Column Rail(params Widget[] tiles) =>
        Ui.Column(Gap.Small, tiles.Select(tile => tile.Set(rail => rail.Width = RailTileWidth)));

    private static Widget Card(MiniProfileUIUpdater card) =>
        Ui.Column(Gap.Small,
            Ui.Row(Gap.Small + 2,
                Ui.Layers(Ui.Layers(new Image().Covering().Ref(out card.profileImage)).Clipped(Radius.Medium - 3))
                    .Sized(68).Pad(3).Skinned(Skins.SelectedRow),
                Ui.Column(Gap.Tiny,
                    Ui.Strong().Verbatim().Ref(out card.nameText),
                    Ui.Row(Gap.Small,
                        Ui.Text("", Text.SmallButton).Coloured(Colors.Marigold).Ref(out card.levelText),
                        Ui.Layers(Ui.Bar(Colors.Teal, 22).Ref(out card.levelBar), Ui.Tag().Middle().Ref(out card.experienceText))
                            .Grow())).Packed().Grow()),
            Ui.Row(Gap.Small,
                Ui.Caption("Refer code"),
                Ui.Strong().Verbatim().Coloured(Colors.Marigold).Ref(out card.referCodeText).Grow(),
                Ui.Chip(Icons.Gem, out var gems),
                Ui.IconButton(Glyphs.Copy, card.copy, size: 40).Named("copy"),
                Ui.IconButton(Glyphs.Share, card.Sharebtn, size: 40).Named("Sharebtn")))
        .Skinned(Skins.Glass).Pad(Gap.Small).Wide(380).Set(_ => card.gemTexts = [gems]);
}
