namespace Halvorn.Zorvane.Payments;

/// <summary>Shows the tournament entry's invoice, opened on mobile banking.</summary>
public sealed class WebViewBkashtournament : OlderWebPage
{
    protected override string Source => WithMobileBanking(TournamentUrlString());
}
