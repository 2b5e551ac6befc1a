using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The older payment panel, with its policy page, the Robi or Airtel panel and the billing form. The three controllers sit
/// on the holder, which stays active while their panels come and go.
/// </summary>
public static class PaymentHandlerView
{
    public static Widget Build()
    {
        var (handler, otp, billing) = (new PaymentHandler(), new OTPHandler(), new UserBasicInfoCollector());
        handler.oTPHandler = otp;
        return Ui.Layers(
            Panel(handler), PolicyPanel(handler), CodePanel(otp), BillingForm(billing)).Named("PaymentHandler")
            .With(handler, otp, billing);
    }

    private static Widget Panel(PaymentHandler handler) =>
        Ui.Popup("Pay with", 760, handler.ClosePaymentPanel,
            Ui.Chip(Icons.Shop, out handler.itemText).Centred(),
            PaymentViews.Methods(handler.PaymentWithRobiWallet, handler.PaymentWithBkash, handler.PaymentWithPortWallet),
            // Nothing else starts a payment on billing details, which the gateways also take.
            Ui.Row(Gap.Small,
                Ui.Caption("Or pay with your billing details:"),
                Ui.SmallButton("Card", Glyphs.Enter, () => handler.PaymentWithBillingDetails(PaymentMethod.PortWallet)),
                Ui.SmallButton("bKash", Glyphs.Enter, () => handler.PaymentWithBillingDetails(PaymentMethod.Bkash),
                    Skins.Special)).Packed(),
            Ui.Link("Payment Policy", handler.PaymentPolicy))
        .Hidden().With(handler.PaymentPopUpMenuController = new PopupMenuControl(new(0, Size.Header)));

    private static Widget PolicyPanel(PaymentHandler handler)
    {
        var drawer = handler.paymentPolicyPopUp = new PopupMenuControl(new(0, Size.Header));
        return Ui.Window("Payment Policy", Icons.Scroll, drawer.HidePanel, WebPane.Build(out var pane).Grow())
            .Hidden().With(drawer, new PolicyLoader(pane));
    }

    private static Widget CodePanel(OTPHandler otp) =>
        Ui.Popup("Robi / Airtel", 620, otp.Close,
            Ui.Message(out otp.userGuideText),
            Ui.Field("").Ref(out otp.phoneNoField),
            Ui.Row(Gap.Medium,
                Ui.Button("Send Code", Glyphs.Enter, otp.SendOTPToUser, Skins.Primary).Ref(out otp.submitButton),
                // Nothing else starts the direct charge, which takes the number's balance without a code.
                Ui.Button("Pay from Balance", Icons.Taka, otp.ChargeBalance, Skins.Danger).Ref(out otp.chargeButton),
                Ui.Button("Verify", Glyphs.Check, otp.VarifyUsersOTP, Skins.Success).Ref(out otp.verifyButton)).Packed())
        .Hidden().With(otp.popupMenuControl = new PopupMenuControl(new(0, Size.Header)));

    private static Widget BillingForm(UserBasicInfoCollector billing) =>
        Ui.Popup("Billing Details", 760, billing.CloseUserProfile,
            Ui.Grid(2, Gap.Medium,
                Ui.Field("Name").Ref(out billing.nameField), Ui.Field("E-mail").Ref(out billing.emailField),
                Ui.Field("Phone").Ref(out billing.phoneNoField), Ui.Field("Address").Ref(out billing.addressField),
                Ui.Field("City").Ref(out billing.cityField), Ui.Field("Postal code").Ref(out billing.zipCodeField)),
            Ui.Actions(Ui.Button("Submit", Glyphs.Check, billing.SubmitUserBasicInfo, Skins.Primary)
                .Ref(out billing.submitButton)))
        .Hidden().Ref(out billing.panel);

    private sealed class PolicyLoader(WebPane pane) : Behaviour
    {
        protected override void OnEnabled() => pane.LoadWebContentFromUrl(PolicyPages.Payment);

        protected override void OnDisabled() => pane.ClearAndHideWebView();
    }
}
