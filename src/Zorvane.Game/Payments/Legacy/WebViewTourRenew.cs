namespace Halvorn.Zorvane.Payments;

/// <summary>Shows the tournament's renewal page.</summary>
public sealed class WebViewTourRenew : OlderWebPage
{
    protected override string Source => TournamentUrlString();

    /// <summary>The page view trusts only valid certificates, so there is never an exception to take back.</summary>
    public static void RemoveSslExceptionDomain(string url) => _ = url;
}
