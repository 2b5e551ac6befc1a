/*
 * Lays out the older lobby: a header with the room code, a line with the player count and the bot
 * switch, a grid of seats, and the leaving popup as a further layer. Build fills the fields of
 * UI_CustomRoomLobbyPanel through Ref and out while the tree is made, and attaches the lobby to it
 * near the end. The tree starts hidden, until the lobby's Open.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_CustomRoomLobbyPanelView
{
    /// <summary>
    /// Sets how many players can be seated, in a grid of 4 by 4. The lobby's AddItem passes over a
    /// 17th.
    /// </summary>
    private const int Seats = 16;

    /// <summary>The right of the screen stays free for the player's own figure, and the play panel below it.</summary>
    private const float FreeRight = 300;

    /// <summary>
    /// The toggle's action is added as the last step, because buttonToggleBot is null until
    /// CustomToggleButton.Build has run inside the tree.
    /// </summary>
    public static Widget Build(UI_CustomRoomLobbyPanel lobby) =>
        Ui.Layers(
            Ui.Panel(
                Ui.Row(Gap.Medium,
                    Ui.IconButton(Glyphs.Back, lobby.OnClick_CloseButton).Ref(out lobby.buttonClose),
                    Ui.Icon(Icons.Crown, 52),
                    Ui.Title("Custom Room"),
                    Ui.Title().Coloured(Colors.Marigold).Verbatim().Ref(out lobby.textOfRoomCode),
                    Ui.Spacer(),
                    Ui.Button("SHARE CODE", Glyphs.Share, lobby.OnClick_ShareButton).Ref(out lobby.buttonShare))
                    .Tall(Size.SmallButton + Gap.Small),
                Ui.Row(Gap.Medium,
                    Ui.Heading("Players"),
                    Ui.Row(Gap.Tiny, Ui.Icon(Icons.Friends, Size.SmallIcon), Ui.Number().Ref(out lobby.textofPlayerCount),
                        Ui.Number().Coloured(Colors.Mist).Ref(out lobby.textofMaxPlayer)).Packed(),
                    Ui.Spacer(),
                    Ui.Row(Gap.Small, Ui.Icon(Icons.Skull), Ui.Strong("Bots and monsters"),
                        CustomToggleButton.Build(out lobby.buttonToggleBot)).Ref(out lobby.bot))
                    .Tall(Size.SmallButton),
                Ui.Grid(4, Gap.Small + 2, lobby.playerItemContainers =
                    [.. Enumerable.Range(0, Seats).Select(_ => FreeSeat())]))
                .Wide(Canvas.DesignSize.X - Gap.Large - FreeRight).At(Anchors.TopLeft, Gap.Large, Gap.Large),
            Ui.Popup("Confirm?", 560, lobby.OnClick_PopUpNoButton,
                Ui.Message(out _, "Are you sure you want to leave the room?"),
                Ui.Actions(
                    Ui.Button("NO", Glyphs.Close, lobby.OnClick_PopUpNoButton, Skins.Quiet),
                    Ui.Button("YES", Glyphs.Check, lobby.OnClick_PopUpYesButton, Skins.Danger)))
                .Ref(out lobby.exitPanelPopUp))
        .Hidden().With(lobby).Set(_ => lobby.buttonToggleBot.ClickButtonActions.Add(lobby.OnClick_ToggleBot));

    /// <summary>
    /// The lobby adds a player's item to this widget as a child, next to the faint icon, so the
    /// seat looks free again once the item is destroyed.
    /// </summary>
    private static Widget FreeSeat() =>
        Ui.Layers(Ui.Icon(Glyphs.Person).Tinted(Colors.Mist.WithAlpha(0.18f))).Tall(86).Skinned(Skins.Well);
}
