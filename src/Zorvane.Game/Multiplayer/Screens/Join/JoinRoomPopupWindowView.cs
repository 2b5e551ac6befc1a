/*
 * Lays out the popup for playing with friends: the own code on top, the entry for a friend's code
 * below it, then the buttons. The controller hides the code entry and CONFIRM when the popup is
 * opened only for sharing.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class JoinRoomPopupWindowView
{
    /// <summary>
    /// The order of the parts matters: arguments are evaluated from first to last, and the setup of
    /// CONFIRM reads _inputFieldRoomCode, which the code entry above it assigns. Submitting the
    /// field then clicks CONFIRM.
    /// </summary>
    public static Widget Build(JoinRoomPopupWindowController popup) =>
        Ui.Popup("Play with Friends", 620, onClose: null,
            OwnCode(out popup._textRoomCode, popup.OnClick_ShareButton),
            Ui.Body().Middle().Ref(out popup._textHowToJoin),
            Ui.Column(Gap.Small,
                Ui.Strong("Have a friend's code?"),
                RoomCodeField.Build(popup.OnValueChanged_RoomCodeInputField).Ref(out popup._inputFieldRoomCode),
                Ui.Strong().Middle().Tall(Size.SmallIcon).Ref(out popup._textStatus))
                    .Ref(out popup._codeEntry),
            Ui.Actions(
                Ui.Button("CANCEL", Glyphs.Close, popup.OnClick_CancelButton, Skins.Quiet).Ref(out popup._buttonCancel),
                Ui.Button("CONFIRM", Glyphs.Enter, popup.OnClick_ConfirmButton, Skins.Primary).Ref(out popup._buttonConfirm)
                    .Set(confirm => popup._inputFieldRoomCode.Submitted.Add(_ => confirm.Click()))));

    /// <summary>The own room's code, to be shared.</summary>
    public static Widget OwnCode(out Label code, Action onShare) =>
        Ui.Row(Gap.Medium,
            Ui.Icon(Icons.Friends, Size.LargeIcon),
            Ui.Column(0, Ui.Caption("Your room code"), code = Ui.Title().Coloured(Colors.Marigold).Verbatim()).Grow(),
            Ui.Button("SHARE", Glyphs.Share, onShare).Centred()).Skinned(Skins.Well).Pad(Gap.Medium);
}
