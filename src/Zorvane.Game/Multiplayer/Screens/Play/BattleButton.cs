/*
 * Shows the room state as the face of the menu's main button. FaceOf maps a state to its words,
 * icon and skin, and Show puts such a face on the widgets that the constructor made. The button
 * holds no state and decides nothing about a press; that lies with the action passed to the
 * constructor, which for the play panel must agree with the words shown here.
 */
using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.PlayPanelController;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The menu's main button. Its colour, picture and words say what pressing it will do.</summary>
internal sealed class BattleButton : Button
{
    private readonly Image _icon;
    private readonly Label _caption, _hint;

    /// <summary>
    /// Icon, caption and hint start empty, so the button has nothing to say until the first Show.
    /// </summary>
    public BattleButton(Action onClick) : base(onClick) =>
        this.Sized(312, 98).Pad(Gap.Medium, 0).Holding(Ui.Row(Gap.Small,
            _icon = Ui.Icon(null, Theme.Size.LargeIcon),
            Ui.Column(0, _caption = Ui.Title().Middle(), _hint = Ui.Tag().Middle()).Packed().Grow()));

    public void Show(RoomState state) => Show(FaceOf(state));

    /// <summary>
    /// Takes a finished face, which lets a caller show words that belong to no RoomState.
    /// </summary>
    public void Show((string Caption, string Hint, Picture Icon, Skin Skin) face)
    {
        (_caption.Text, _hint.Text, _icon.Picture) = (face.Caption, face.Hint, face.Icon);
        // Every face gets the same corners and depth here. Just these two are replaced, so the
        // cream border of the BATTLE face survives.
        Skin = face.Skin with { Radius = Radius.Large, Depth = 8 };
    }

    /// <summary>
    /// SelectBoost and Ready carry the same hint because a press opens the boost popup in both; the
    /// caption tells a guest's READY from PLAY. WaitingForPartnerReady falls to the default case.
    /// </summary>
    public static (string Caption, string Hint, Picture Icon, Skin Skin) FaceOf(RoomState state) => state switch
    {
        RoomState.SelectBoost => ("PLAY", "Select boost", Icons.Parachute, Skins.Primary),
        RoomState.Battle =>
            ("BATTLE", "Start the match", Icons.Swords, Skins.Primary with { Border = Colors.Cream, BorderWidth = 4 }),
        RoomState.Ready => ("READY", "Select boost", Icons.Done, Skins.Success),
        RoomState.Cancel => ("CANCEL", "The host will start", Icons.Error, Skins.Danger),
        _ => ("WAITING", "For your party", Icons.Clock, Skins.Quiet),
    };
}
