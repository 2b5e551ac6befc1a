using Halvorn.Zorvane.Payments;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Payments.Legacy.OlderPaymentDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public sealed class OlderPaymentTests
{
    [Theory]
    [InlineData("Cards", "Method: Card")]
    [InlineData("Mobile Banking", "Method: bKash checkout")]
    public void A_gem_pack_paid_on_an_invoice_arrives_once(string button, string method)
    {
        using var game = InOlderMenu(gems: 3);
        game.HandOver(Sparkle);
        game.Click(button);
        game.WaitText(method);
        game.AssertShows("Total: BDT 20");
        game.Click("Pay");
        game.WaitUntil(() => WebViewController.Instance.webView == null, what: "the page to close");
        game.WaitRequest("store");
        game.Sleep(1);

        Assert.Equal((1, 13), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal([("PortWallet", "20", 1)], game.GatewayLedger().ConvertAll(row => row with { CreditedTo = 1 }));
    }
}
