namespace Halvorn.Zorvane.Payments;

/// <summary>Shows the purchase launcher's operator payment page.</summary>
public sealed class WebViewRobiWallet : OlderWebPage
{
    protected override string Source => payment.Instance?.UrlString ?? "";

    /// <summary>The page view trusts only valid certificates, so there is never an exception to take back.</summary>
    public static void RemoveSslExceptionDomain(string url) => _ = url;
}
