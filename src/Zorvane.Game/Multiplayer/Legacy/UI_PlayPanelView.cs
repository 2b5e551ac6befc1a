/*
 * Lays out the older play panel as a row of voice, join or leave, mode and play buttons, and fills
 * the widget fields that the panel redraws. The join or leave button holds both faces at once; the
 * panel's Redraw shows one and hides the other.
 */
using static Halvorn.Zorvane.Content.Theme;
using Halvorn.Zorvane.Menu.Legacy;
using static Halvorn.Zorvane.Multiplayer.PlayPanelView;

namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_PlayPanelView
{
    /// <summary>
    /// Used twice, and both must agree: it shifts the row in from the right edge and is added to
    /// the width kept free for the tiles.
    /// </summary>
    private const float RightMargin = Gap.Large - Gap.Tiny;

    // The older menu's row of tiles lies along the bottom to the left of the panel.
    public static Widget Build(UI_PlayPanel panel) =>
        new PlayRow(Gap.Small + 2, keptFree: OlderMenuTiles.Place(5) + RightMargin).Holding(
            Voice(panel.OnClick_MicrophoneButton, out panel.imageOfVoiceChatMicrophoneButton)
                .Ref(out panel.buttonVoiceMicrophone),
            Voice(panel.OnClick_SpeakerButton, out panel.imageOfVoiceChatSpeakerButton).Ref(out panel.buttonVoiceSpeaker),
            panel.buttonJoinFriendOrLeave = new Button(panel.OnClick_JoinFriendOrLeaveButton).Sized(84, CardHeight).Holding(
                Face("JOIN", Icons.Friends, Skins.Secondary).Ref(out panel.joinFriendFace),
                Face("LEAVE", Glyphs.Exit, Skins.Danger).Ref(out panel.leaveRoomFace)).At(Anchors.Bottom),
            Choice("MODE", panel.OnClick_GameModeSelectionButton, out panel.imageOfGameModeButton, out panel.textOfGameMode,
                width: 184).Ref(out panel.buttonGameMode),
            panel.buttonPlay = new BattleButton(panel.OnClick_PlayButton).At(Anchors.Bottom)
        ).At(Anchors.BottomRight, -RightMargin, -Gap.Medium).With(panel);
}
