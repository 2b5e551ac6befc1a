/*
 * Builds the popup that shows the player's own room code for sharing and takes a friend's code,
 * storing its widgets in the panel's fields and wiring them to the panel's click and input
 * handlers.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_JoinRoomPopupPanelView
{
    /// <summary>
    /// Keep the column before the actions: arguments are evaluated in order, so
    /// popup.inputFieldOfRoomCode is assigned before the confirm button hooks its Submitted, which
    /// makes submitting a code act as a click on CONFIRM.
    /// </summary>
    public static Widget Build(UI_JoinRoomPopupPanel popup) =>
        Ui.Popup("Play with Friends", 620, onClose: null,
            JoinRoomPopupWindowView.OwnCode(out popup.textOfRoomId, popup.OnClick_ShareButton),
            Ui.Column(Gap.Small,
                Ui.Strong("Have a friend's code?"),
                RoomCodeField.Build(popup.OnValueChanged_RoomCodeInputField).Ref(out popup.inputFieldOfRoomCode),
                Ui.Strong().Coloured(Colors.Bad).Middle().Tall(Size.SmallIcon)
                    .Ref(out popup.textOfDisplayOfRoomJoinFailedPopUp)),
            Ui.Actions(
                Ui.Button("CLOSE", Glyphs.Close, popup.OnClick_CloseButton, Skins.Quiet).Ref(out popup.buttonClose),
                Ui.Button("CONFIRM", Glyphs.Enter, popup.OnClick_ConfirmButton, Skins.Primary).Ref(out popup.buttonConfirm)
                    .Set(confirm => popup.inputFieldOfRoomCode.Submitted.Add(_ => confirm.Click()))))
        .Hidden().With(popup);
}
