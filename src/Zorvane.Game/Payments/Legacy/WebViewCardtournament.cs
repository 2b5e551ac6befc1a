namespace Halvorn.Zorvane.Payments;

/// <summary>Shows the tournament entry's invoice.</summary>
public sealed class WebViewCardtournament : OlderWebPage
{
    protected override string Source => TournamentUrlString();
}
