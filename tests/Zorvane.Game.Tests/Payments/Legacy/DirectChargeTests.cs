/*
 * Charges a gem pack to a phone balance through the older payment panel and checks that money,
 * device and server agree. ChargeSparkle makes the charge, and delays on its path open the gaps in
 * which a second tap, another gateway or a lost game could do harm. The results are read from
 * three places: the device's log, the player's gems on the server and the ledger of gateway
 * payments.
 */
using Halvorn.Zorvane.Payments;
using static Zorvane.Game.Tests.Payments.Legacy.OlderPaymentDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public sealed class DirectChargeTests
{
    [Fact]
    public void Two_quick_taps_on_pay_from_balance_charge_once()
    {
        using var game = InOlderMenu();
        // Holds the first charge open for two seconds, so that the second tap falls while it is
        // under way.
        game.Wire.Lag("transactions/amount", 2, times: 1);
        game.ChargeSparkle();
        Assert.False(game.CanClick("Pay from Balance"));
        // Ending the edit again shows the button while the charge is still under way.
        game.Enter(Number);
        game.Click("Pay from Balance");
        game.WaitRequest("SendTextMessage", within: 20);
        game.Sleep(1);

        Assert.Single(game.Wire.To("transactions/amount"));
        // The pair is payments heard on the device, then gems on the server: one pack of 10.
        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited"], game.GatewayLedger());
    }

    [Fact]
    public void A_charge_taken_after_another_gateway_was_tapped_still_counts_and_is_credited()
    {
        using var game = InOlderMenu();
        // Three seconds leave room to close the panel and open the card page before the charge is
        // answered.
        game.Wire.Lag("transactions/amount", 3, times: 1);
        game.ChargeSparkle();
        game.Click("Close");
        game.Click("Cards");
        game.WaitText("Total: BDT 20");
        game.WaitRequest("SendTextMessage", within: 20);
        game.WaitReport();

        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited"], game.GatewayLedger());
    }

    [Fact]
    public void A_charge_whose_answer_never_came_is_credited_once_when_the_game_comes_back()
    {
        // The rig is made apart from the game, so that server and profile outlast the inner block.
        using var rig = new Rig();
        using (var game = rig.PayerInOlderMenu())
        {
            // The operator takes the money, and the game is gone before its answer.
            game.Wire.Lag("transactions/amount", 600);
            game.ChargeSparkle();
            // The game may go only after the ledger shows the money taken; otherwise there would
            // be no payment to recover.
            Assert.True(rig.StepUntil(() => game.GatewayLedger().Count == 1, 10));
        }
        rig.RestartServer();

        rig.AssertCreditedOnceOnComingBack();
    }

    [Fact]
    public void Two_packs_charged_to_one_number_one_after_the_other_are_both_credited()
    {
        using var game = InOlderMenu();
        for (var time = 1; time <= 2; time++)
        {
            game.ChargeSparkle();
            Assert.True(game.Rig.StepUntil(() => game.Wire.To("SendTextMessage").Count == time, 20));
            game.WaitReport();
            // WaitReport accepts any answered report, so in the second round the first one may
            // satisfy it; this pause lets the second be credited.
            game.Sleep(1);
        }

        Assert.Equal((2, 20), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited", "RobiWallet 15.68603 credited"], game.GatewayLedger());
    }
}
