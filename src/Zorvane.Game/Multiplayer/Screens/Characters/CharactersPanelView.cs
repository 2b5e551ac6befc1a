/*
 * Makes one slot per team colour and stores them in the controller; slot 0 opens the inventory,
 * while the others carry an invitation instead.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class CharactersPanelView
{
    public static Widget Build(CharactersPanelController panel) => Ui.Layers(panel._slots =
    [
        .. Colors.Team.Select((color, index) => new PartySlot(color,
            onFighter: index == 0 ? panel.OnClick_CharacterButton : null,
            onUserInfo: () => panel.OnClick_UserInfoButton(index),
            onInvite: index == 0 ? null : panel.OnClick_FriendInviteButton)),
    ]);
}
