namespace Halvorn.Zorvane.Payments;

/// <summary>Shows the purchase launcher's invoice, opened on mobile banking.</summary>
public sealed class WebViewBkash : OlderWebPage
{
    protected override string Source => WithMobileBanking(payment.Instance?.UrlString ?? "");
}
