/*
 * Lays out the custom lobby in two columns, the room code and the player's model on the left and
 * the seats on the right. While building, it hands the controller the widgets that its Redraw
 * later fills.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class CustomRoomLobbyWindowView
{
    /// <summary>
    /// In a grid of four columns this makes four rows. The controller's Redraw runs over the seats,
    /// so the number also caps how many players it can show.
    /// </summary>
    private const int Seats = 16;

    /// <summary>Kept free for the play panel, which lies over this window.</summary>
    private const float PlayPanelHeight = 98;

    /// <summary>
    /// Must run before the window is enabled: the controller's fields are null until they are
    /// assigned here, and its OnEnabled uses them at once.
    /// </summary>
    public static Widget Build(CustomRoomLobbyWindowController lobby) =>
        Ui.Window("Custom Room", Icons.Crown, lobby.OnClick_BackButton,
            Ui.Row(Gap.Large,
                Ui.Panel(
                    Ui.Title().Coloured(Colors.Marigold).Verbatim().Middle().Ref(out lobby._textRoomCode),
                    Ui.Showcase(lobby._modelContainer = new ModelView { TurnPerUnit = 0.7f, BlocksPointer = true },
                        Colors.Violet).Grow(),
                    Ui.Button("SHARE CODE", Glyphs.Share, lobby.OnClick_ShareButton).Ref(out lobby._buttonShare)).Wide(260),
                Ui.Panel(
                    Ui.Row(Gap.Medium,
                        Ui.Heading("Players"),
                        Ui.Chip(Icons.Friends, out lobby._textPlayerCount),
                        Ui.Spacer(),
                        Ui.Row(Gap.Small, Ui.Icon(Icons.Skull), Ui.Strong("Bots and monsters"),
                            Ui.Switch(lobby.OnClick_BotToggleButton).Ref(out lobby._toggleBot)).Ref(out lobby._bot))
                        .Tall(Size.SmallButton),
                    Ui.Grid(4, Gap.Small + 2,
                        lobby._items = [.. Enumerable.Range(0, Seats).Select(_ => new CustomRoomPlayerItem())]))
                    .Packed().Grow().Inset(bottom: PlayPanelHeight)).Grow());
}
