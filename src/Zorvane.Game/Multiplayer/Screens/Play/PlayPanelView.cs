/*
 * Builds the row of buttons along the menu's lower right and hands the widgets to the panel's
 * fields. Build is the one entry point; Voice, Face and Choice make the kinds of small button it
 * needs. Icons and captions that depend on state start empty and are filled by the panel's refresh
 * methods, which also use VoiceSkin for the colours.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class PlayPanelView
{
    public const float CardHeight = 78, VoiceButtonSize = 46;

    // The menu's settings, inbox and community buttons and the ping lie along the bottom to the left of the panel.
    private const float MenuCorner = 290, RightMargin = Gap.Large - Gap.Tiny;

    /// <summary>
    /// The children stand in the order of the row, with the battle button last. Each out, Ref or
    /// assignment fills a field the controller uses without a null check, so a widget dropped here
    /// would make its refresh fail. The right margin is added to the space kept free because the
    /// row itself is shifted left by it.
    /// </summary>
    public static Widget Build(PlayPanelController panel) =>
        new PlayRow(Gap.Small + 2, keptFree: MenuCorner + RightMargin).Holding(
            Voice(panel.OnClick_MicrophoneButton, out panel._imageVoiceChatMicrophoneButton)
                .Ref(out panel._buttonVoiceMicrophone),
            Voice(panel.OnClick_SpeakerButton, out panel._imageVoiceChatSpeakerButton).Ref(out panel._buttonVoiceSpeaker),
            panel._buttonJoinOrLeave = new Button(panel.OnClick_JoinFriendOrLeaveButton).Sized(84, CardHeight).Holding(
                Face("JOIN", Icons.Friends, Skins.Secondary).Ref(out panel._joinFriendFace),
                Face("LEAVE", Glyphs.Exit, Skins.Danger).Ref(out panel._leaveRoomFace)).At(Anchors.Bottom),
            Choice("MAP", panel.OnClick_MapSelectionButton, out panel._imageMap, out panel._textMapName, width: 212)
                .Ref(out panel._buttonMapSelection),
            Choice("MODE", panel.OnClick_GameModeButton, out panel._imageGameModeButton, out panel._textGameMode, width: 184)
                .Ref(out panel._buttonGameMode),
            panel._buttonBattle = new BattleButton(panel.OnClick_BattleButton).At(Anchors.Bottom)
        ).At(Anchors.BottomRight, -RightMargin, -Gap.Medium);

    /// <summary>
    /// Used anew on each voice refresh: success colours for on, quiet ones for off, with the same
    /// round shape in both.
    /// </summary>
    public static Skin VoiceSkin(bool isOn) => (isOn ? Skins.Success : Skins.Quiet) with { Radius = Radius.Round, Depth = 4 };

    /// <summary>
    /// Gives back the button and, through glyph, the image inside it, because the panel changes the
    /// two separately.
    /// </summary>
    public static Button Voice(Action onClick, out Image glyph) =>
        new Button(onClick).Sized(VoiceButtonSize, VoiceButtonSize + 3)
            .At(Anchors.Bottom).Holding(glyph = Ui.Icon(null, Size.SmallIcon));

    /// <summary>
    /// Carries its own skin, so JOIN and LEAVE can differ in colour inside one button.
    /// </summary>
    public static Widget Face(string caption, Picture icon, Skin skin) =>
        Ui.Column(0, Ui.Icon(icon), Ui.Tag(caption).Middle()).Packed().Skinned(skin);

    /// <summary>
    /// The title is fixed, while picture and chosen are handed out for the panel to fill with the
    /// current map or mode. The width is fixed too, so a longer name does not shift the buttons
    /// beside it.
    /// </summary>
    public static Button Choice(string title, Action onClick, out Image picture, out Label chosen, float width) =>
        new Button(onClick).Skinned(Skins.Quiet).Sized(width, CardHeight).At(Anchors.Bottom).Pad(Gap.Small, 0).Holding(
            Ui.Row(Gap.Small,
                picture = Ui.Icon(null, 52),
                Ui.Column(0, Ui.Tag(title).Coloured(Colors.Marigold), chosen = Ui.Text("", Text.Button)).Packed().Grow()));
}
