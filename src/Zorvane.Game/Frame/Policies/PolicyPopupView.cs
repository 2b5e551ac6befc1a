/*
 * Lays out the policy popup and fills the controller's label and web pane, which its window
 * callbacks use without a null check.
 */
namespace Halvorn.Zorvane.Frame;

internal static class PolicyPopupView
{
    public static Widget Build(PrivacyPolicyAndUserAgreementPopupWindowController popup) =>
        Ui.Popup(Ui.Title().Ref(out popup._textPopupTitle), width: 900, Ui.CloseButton(popup.OnClick_CloseButton),
            WebPane.Build(out popup._pane).Tall(500));
}
