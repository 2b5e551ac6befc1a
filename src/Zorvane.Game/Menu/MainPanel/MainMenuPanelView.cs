/*
 * Lays out the main panel and wires it to its controller. Build anchors the news, the two rails,
 * the player card and the bottom row to the edges, with small helpers for the repeated or larger
 * parts. The helpers also write the widgets that change later into the controller's fields through
 * Ref and out, and the controller's OnEnabled uses those fields, so the tree must be built first.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>Keeps to the edges: the party has the middle, the currencies top right, the play panel bottom right.</summary>
internal static class MainMenuPanelView
{
    /// <summary>
    /// The news and the right rail share the offset of 98, which keeps the top right corner clear
    /// for the currencies. The left column needs none, as the player card heads it.
    /// </summary>
    public static Widget Build(MainMenuPanelController menu) =>
        Ui.Layers(
            NewsScrollerView.Build(new() { IsTest = false }).Wide(640).At(Anchors.Top, y: 98),
            Ui.Column(Gap.Medium,
                Ui.Row(Gap.Medium, Card(menu), Subscription(menu)),
                Rail(
                    Ui.Tile("Shop", Icons.Shop, menu.OnClick_ShopButton, Skins.Secondary),
                    Ui.Tile("Inventory", Icons.Backpack, menu.OnClick_InventoryButton),
                    Ui.Tile("Treasures", Icons.Chest, menu.OnClick_TreasuresButton),
                    Ui.Tile("Refer", Icons.Friends, menu.OnClick_ReferButton)).At(Anchors.Left)).At(Anchors.TopLeft),
            Rail(
                Ui.Tile("Missions", Icons.Scroll, menu.OnClick_MissionsButton),
                Tagged(Ui.Tile("Event", Icons.Calendar, menu.OnClick_SeasonalEventButton)),
                Ui.Tile("Ranks", Icons.Medal, menu.OnClick_RankRewardsButton),
                Ui.Tile("Leaders", Icons.Podium, menu.OnClick_LeaderboardButton)).At(Anchors.TopRight, y: 98),
            Ui.Row(Gap.Small,
                Ui.IconButton(Icons.Gear, menu.OnClick_SettingsButton),
                Ui.IconButton(Icons.Envelope, menu.OnClick_InboxButton),
                Ui.IconButton(Icons.Megaphone, menu.OnClick_JoinOurCommunityButton),
                Ping(menu)).At(Anchors.BottomLeft))
        .Pad(Gap.Medium);

    /// <summary>
    /// Leaves the anchoring to the caller, so that one helper serves both the left and the right
    /// side.
    /// </summary>
    private static Column Rail(params Widget[] tiles) => Ui.Column(Gap.Small, tiles);

    /// <summary>
    /// Adds the tag's handler to the tile's Clicked, next to the action that the tile was built
    /// with, so that one press both opens the window and tells the tag. The negative x lets the
    /// badge hang over the tile's left edge.
    /// </summary>
    private static Button Tagged(Button tile)
    {
        var tag = new NewTagController();
        tile.Clicked.Add(tag.OnClick_HideNewTagButton);
        return tile.Holding(Ui.Badge("NEW", Colors.Vermilion).At(Anchors.TopLeft, x: -Gap.Huge).Floating().With(tag));
    }

    /// <summary>
    /// The whole card is one button. Portrait and Progress fill the PlayerCard's own fields as they
    /// build, but neither makes the id label, so it is made here. PlayerCard.Show writes to the
    /// picture, id, level and bar, and would meet a null field if one of them were dropped from
    /// this tree.
    /// </summary>
    private static Button Card(MainMenuPanelController menu) =>
        new Button(menu.OnClick_PlayerProfileButton).Skinned(Skins.Glass).Wide(360).Pad(Gap.Small).Holding(
            Ui.Row(Gap.Small + 2,
                menu._card.Portrait(68),
                Ui.Column(Gap.Tiny,
                    Ui.Row(Gap.Small,
                        Ui.Strong().Verbatim().Grow().Ref(out menu._textName),
                        Ui.Caption().Ref(out menu._card._textPlayerId)),
                    menu._card.Progress(Text.SmallButton, barHeight: 22)).Packed().Grow().Inset(right: Gap.Tiny)));

    // The tournament sits beside the subscription rather than after it, so that the row leaves the currencies their room
    // on a narrow screen.
    private static Widget Subscription(MainMenuPanelController menu) =>
        Ui.Column(Gap.Small,
            Ui.Row(Gap.Medium,
                Ui.SmallButton(Ui.SmallButtonText(out menu._textSubscribeButton, "Subscribe Now"), Icons.Crown,
                        menu.OnClick_SubscribeButton, Skins.Special)
                    .Set(button => button.DimsWhenDisabled = false).Ref(out menu._buttonSubscribe),
                Ui.SmallButton("Tournament", Icons.Trophy, menu.OnClick_TournamentButton, Skins.Danger)
                    .Ref(out menu._buttonTournament)).At(Anchors.Left),
            Ui.Layers(Ui.Caption("Subscription Ends In:").Coloured(Colors.Cream).Middle().Ref(out menu._textSubscriptionTimer))
                .Wide(280).Skinned(Skins.Pill).Pad(Gap.Small, Gap.Tiny).Ref(out menu._subscriptionTimer)).At(Anchors.Top);

    /// <summary>
    /// The controller's OnFrame writes the time; its OnEnabled clears the server label and gives
    /// icon and time the same colour.
    /// </summary>
    private static Widget Ping(MainMenuPanelController menu) =>
        Ui.Row(Gap.Tiny,
            Ui.Icon(Icons.Reception, 20).Ref(out menu._imagePingIcon),
            Ui.Tag().Ref(out menu._textPingTime),
            Ui.Caption().Ref(out menu._textServer)).Skinned(Skins.Pill).Pad(Gap.Small + 2, Gap.Tiny).Centred();
}
