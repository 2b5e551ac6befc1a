/*
 * Registers three popups, each pairing a screen id with the builder of its view; the page popup's
 * controller builds its own view, because its browser and handlers live there.
 */
namespace Halvorn.Zorvane.Payments;

/// <summary>The menu's popups for paying and subscribing.</summary>
internal static class PaymentScreens
{
    /// <summary>
    /// The array is built anew on each read.
    /// </summary>
    public static ScreenTemplate[] Templates =>
    [
        ScreenTemplate.Popup<SubscriptionPopupWindowController>(ScreenIds.SubscriptionPopup, SubscriptionPopupWindowView.Build),
        ScreenTemplate.Popup<PaymentSelectionPopupWindowController>(
            ScreenIds.PaymentSelectionPopup, PaymentSelectionPopupWindowView.Build),
        ScreenTemplate.Popup<PaymentWebViewPopupWindowController>(ScreenIds.PaymentWebViewPopup, popup => popup.BuildView()),
    ];
}
