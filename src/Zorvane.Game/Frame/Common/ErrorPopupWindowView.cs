/*
 * Builds the confirm popup and fills the controller's label and button fields as it goes, while
 * tying each button to its handler. The controller writes to those fields when its record is set,
 * so none may be left out here.
 */
namespace Halvorn.Zorvane.Frame;

internal static class ErrorPopupWindowView
{
    public static Widget Build(ErrorPopupWindowController popup) =>
        Ui.Popup(Ui.Title().Ref(out popup._textTitle), width: 580,
            Ui.CloseButton(popup.OnClick_CloseButton).Ref(out popup._buttonClose),
            Ui.Message(out popup._textMessage),
            Ui.Actions(
                Ui.Button(Ui.ButtonText(out popup._textCancelButton), Glyphs.Close, popup.OnClick_CancelButton, Theme.Skins.Quiet)
                    .Ref(out popup._buttonCancel),
                Ui.Button(Ui.ButtonText(out popup._textConfirmButton), Glyphs.Check, popup.OnClick_ConfirmButton,
                    Theme.Skins.Primary)));
}
