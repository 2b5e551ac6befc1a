namespace Halvorn.Zorvane.Payments;

/// <summary>Shows the confirmation page of the auto-renewal panel.</summary>
public sealed class WebViewAutoRenew : OlderWebPage
{
    protected override string Source => AutoRenewal.instance?.URL ?? "";
}
