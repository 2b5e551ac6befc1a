/*
 * Lays out the choice of payment method and, while building, hands the controller its item label
 * and policy check box. The controller reads both later, so the view must be built before its
 * properties are set.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

internal static class PaymentSelectionPopupWindowView
{
    public static Widget Build(PaymentSelectionPopupWindowController popup) =>
        Ui.Popup("Pay with", 720, popup.OnClick_CloseButton,
            Ui.Chip(Icons.Shop, out popup._textItem),
            PaymentViews.Methods(popup.OnClick_PayWithRobiOrAirtelButton,
                popup.OnClick_PayWithMobileBankingButton, popup.OnClick_PayWithCardsButton),
            Ui.Row(Gap.Tiny,
                Ui.CheckBox("I agree to the").Ref(out popup._togglePaymentPolicy),
                Ui.Link("Payment Policy", popup.OnClick_PaymentPolicyButton)).Packed().Inset(top: Gap.Small));
}
