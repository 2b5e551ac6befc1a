/*
 * Drives the older menu through buying the Sparkle gem pack by invoice, aggregator, direct charge
 * and one-time code, plus a direct charge that the balance cannot cover. Each test starts its own
 * game, hands over the item before choosing a payment button, and waits on visible text, a request
 * or a report before asserting. Results are compared on several sides: payments counted on the
 * device, gems on the server and lines in the gateway ledger, so a double charge or double credit
 * fails the test.
 */
using Halvorn.Zorvane.Payments;
using Zorvane.Game.Tests.Menu;
using Zorvane.Engine.Storage;
using static Zorvane.Game.Tests.Payments.Legacy.OlderPaymentDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public sealed class OlderPaymentTests
{
    /// <summary>
    /// Compared as the whole inbox content, so a second message or another price fails the test.
    /// </summary>
    private const string Confirmation =
        "Congratulations! You have successfully bought Sparkle for BDT 20 for Zorvane! Keep playing and winning.";

    [Theory]
    [InlineData("Cards", "Method: Card")]
    [InlineData("Mobile Banking", "Method: bKash checkout")]
    public void A_gem_pack_paid_on_an_invoice_arrives_once(string button, string method)
    {
        // Starting from 3 gems shows that the pack's 10 are added to the balance rather than
        // replacing it: 3 + 10 = 13 below.
        using var game = InOlderMenu(gems: 3);
        game.HandOver(Sparkle);
        game.Click(button);
        game.WaitText(method);
        game.AssertShows("Total: BDT 20");
        game.Click("Pay");
        game.WaitReport();

        Assert.Equal((1, 13), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["PortWallet 20 credited"], game.GatewayLedger());
        Assert.False(game.Read(() => WebViewController.Instance.whitePanel.IsActive));
        game.AssertNothingSecretLogged();
    }

    [Fact]
    public void A_gem_pack_paid_through_the_aggregator_on_typed_billing_details_arrives_once()
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("bKash");
        game.WaitText("Billing Details");
        string[] answers = ["Rafi & Sons", "rafi@example.com", "017 1234 5678", "Road 5", "Khulna", "9100"];
        // The position in the array is the position of the text field, so the answers must stay in
        // the form's order.
        foreach (var (index, answer) in answers.Index())
        {
            game.Click("TextField", index);
            game.Type(answer);
        }
        game.Press(Key.Enter);
        game.Click("Submit");
        game.WaitText("Account: 017 1234 5678");
        game.AssertShows("Item: Sparkle", "Total: BDT 20");
        game.Click("Pay");
        game.WaitReport();

        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["bKash 20 credited"], game.GatewayLedger());
        var saved = game.Read(() => JsonSaveLoadManager.LoadFromJsonUserBasicInfoPayment()!);
        // "Khulna" was typed once yet fills both City and State, and "BD" was not typed at all.
        // The ampersand in the name has to survive saving unchanged.
        Assert.Equal(("Rafi & Sons", "Khulna", "Khulna", "BD"), (saved.Name, saved.City, saved.State, saved.Country));
        game.AssertNothingSecretLogged();
    }

    [Fact]
    public void A_direct_charge_pays_once_and_confirms_the_charged_items_own_price_by_sms()
    {
        using var game = InOlderMenu();
        // A stale price is planted before the purchase. The confirmation must still say BDT 20,
        // which shows that it is taken from the charged item and not from this preference.
        game.Do(() => Preferences.SetString("LastPrice", "999"));
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.WaitText("Enter your Robi/Airtel Number");
        game.Enter(Number);
        game.Click("Pay from Balance");
        game.WaitRequest("SendTextMessage");

        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited"], game.GatewayLedger());
        Assert.Equal([Confirmation], game.Inbox("88" + Number));
        game.AssertNothingSecretLogged();
    }

    [Fact]
    public void A_payment_by_one_time_code_is_charged_and_credited_by_the_backend_alone()
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        game.Click("Send Code");
        game.WaitText("Enter your verification code");
        // Takes the last four characters of the newest message, so the code has to end the text.
        var code = game.Inbox("88" + Number)[^1][^4..];
        game.Enter(code);
        game.Click("Verify");
        game.WaitUntil(() => !PaymentHandler.Instance.oTPHandler.popupMenuControl.showing, what: "the code panel to close");

        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited"], game.GatewayLedger());
        // No report from the device exists, so the single credit above can come only from the
        // backend's own handling of the code.
        Assert.Empty(game.Reports());
        // The code is searched for in two written forms, after "is " and inside quotes, in
        // addition to the usual check of the log.
        game.AssertNothingSecretLogged($"is {code}", $"\"{code}\"");
    }

    [Fact]
    public void A_balance_too_low_is_told_and_charges_nothing()
    {
        // 15 lies just under the 15.68603 that this operator takes for Sparkle in the tests above.
        using var game = InOlderMenu(configure: server => server.OperatorStartingBalance = 15);
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        game.Click("Pay from Balance");
        game.WaitText("Insufficient Balance");
        // Leaves time for a late charge, credit or report to turn up before their absence is
        // asserted.
        game.Sleep(1);

        Assert.Equal((0, 0), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Empty(game.GatewayLedger());
        // The report kept in case the charge was taken is dropped.
        Assert.Empty(game.Reports());
    }
}
