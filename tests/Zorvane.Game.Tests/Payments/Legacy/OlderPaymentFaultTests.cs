using Zorvane.Game.Tests.Payments.Legacy;
using Halvorn.Zorvane.Payments;
using Halvorn.Zorvane.Payments.PortWallet;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Payments.Legacy.OlderPaymentDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public sealed class OlderPaymentFaultTests
{
    [Theory]
    [InlineData("status=ACCEPTED&invoice=OTHER", 0)]
    [InlineData("status=REJECTED&invoice=OTHER", 0)]
    [InlineData("status=PENDING&invoice={0}", 0)]
    [InlineData("status=ACCEPTED&invoice={0}", 1)]
    public void Only_the_return_of_the_invoice_just_made_counts_once_and_any_return_lifts_the_backdrop(string message, int paid)
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("Cards");
        game.WaitText("Total: BDT 20");
        var invoice = game.Wire.To("api/v1/")[^1].Reply.Split("\"invoice_id\":\"")[1].Split('"')[0];
        game.Do(() => WebViewController.Instance.webView!.Load(
            "appview://PortWalletParchases?" + string.Format(message, invoice)));
        game.Sleep(1);

        Assert.Equal(paid, game.PaidOnDevice());
        Assert.False(game.Read(() => WebViewController.Instance.whitePanel.IsActive));
        game.AbsentText("Rejected");
        // A forged acceptance is believed on the device, but the backend credits no payment that was not taken.
        Assert.Equal(0, game.ServerGems());

        // The real payment counts once on the device, however often its return comes, and is credited once.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Do(() => WebViewController.Instance.CallWebView(
                PortWalletConstantData.paymentURL + invoice, isForPurchase: true));
            game.Click(visit == 0 ? "Pay" : "Back to Zorvane");
            game.Sleep(1);
            Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        }
    }

    [Fact]
    public void A_payment_whose_report_the_server_never_heard_is_credited_once_when_the_game_comes_back()
    {
        using var rig = new Rig();
        using (var game = rig.Start(new Launch { Profile = "payer", Player = new GivenPlayer(Gems: 0) }))
        {
            game.DismissReminderForToday();
            game.OpenScene(SceneNames.OlderMainMenu);
            game.HandOver(Sparkle);
            game.Click("Cards");
            game.Wire.Refuse("api/v3/store");
            game.Click("Pay");
            game.WaitText("RETRY");
        }
        rig.RestartServer();

        for (var visit = 0; visit < 2; visit++)
        {
            using var again = rig.Start(new Launch { Profile = "payer" });
            again.DismissReminderForToday();
            again.OpenScene(SceneNames.OlderMainMenu);
            again.Sleep(1);
            Assert.Equal((visit == 0 ? 1 : 0, 10), (again.Reports().Count, again.ServerGems()));
        }
    }

    [Fact]
    public void A_charge_sent_again_after_a_time_out_is_taken_once()
    {
        using var game = InOlderMenu();
        game.Wire.Lag("transactions/amount", 11, times: 1);
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        game.Click("Pay from Balance");
        game.WaitRequest("SendTextMessage", within: 40);

        Assert.Equal(2, game.Wire.To("transactions/amount").Select(charge => charge.Body).Distinct().Count() + 1);
        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited"], game.GatewayLedger());
    }

    [Fact]
    public void The_subscription_panels_pack_becomes_the_item_and_without_one_the_gateways_send_nothing()
    {
        using var game = InOlderMenu();
        game.Do(() => PaymentHandler.Instance.PaymentWithPortWallet());
        game.AbsentRequest("api/v1/");

        game.Do(() =>
        {
            Preferences.SetString("Name", "GmsPck_2");
            PaymentHandler.Instance.OpenBuyPanel();
        });
        game.WaitText("Handful");
        game.Click("Cards");
        game.WaitText("Total: BDT 38");
        Assert.Equal(("Gems Pack", "GmsPck_2", 20),
            game.Read(() => PaymentHandler.Instance.itemdata is { } item ? (item.itemType, item.itemId, item.amount) : default));
    }

    [Theory]
    [InlineData("01712345678", true)]
    [InlineData("02712345678", false)]
    [InlineData("0171234567", false)]
    public void Only_an_eleven_digit_number_beginning_01_may_be_sent(string number, bool isAccepted)
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(number);

        Assert.Equal(!isAccepted, game.Shows("Invalid Number"));
        Assert.Equal(isAccepted, game.CanClick("Send Code"));
    }

    [Fact]
    public void A_wrong_code_is_refused_and_the_code_may_be_tried_again_but_a_tap_sends_it_once()
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        game.Click("Send Code");
        game.WaitText("Enter your verification code");
        game.Enter("123");
        Assert.False(game.CanClick("Verify"));

        var code = game.Inbox("88" + Number)[^1][^4..];
        game.Enter(code == "0000" ? "1111" : "0000");
        game.Click("Verify");
        game.WaitText("Rejected");
        game.Click("CLOSE");
        game.Enter(code);
        game.Click("Verify");
        game.Sleep(1);

        Assert.Equal(2, game.Wire.To("check-purchase-otp").Count);
        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
    }

    [Theory]
    [InlineData("secret", "Cards", "Invalid Invoice")]
    [InlineData("payload", "bKash", "Invalid Request")]
    [InlineData("consumer", "Robi / Airtel", "Rejected")]
    public void A_gateway_that_refuses_a_wrong_key_in_a_good_reply_is_told_and_nothing_is_paid(
        string key, string button, string popup)
    {
        using var game = InOlderMenu();
        game.Do(() =>
        {
            var settings = GameSettings.Current;
            if (key == "secret") settings.PortWalletSecretKey = "0123456789abcdef0123456789abcdef";
            if (key == "payload") settings.BkashPayloadKey = new string('A', 232);
            if (key == "consumer") settings.RobiConsumerSecret = "wrong";
            JsonSaveLoadManager.SaveToJsonUserBasicInfoPayment(new UserBasicInfoPayment { Phone = Number });
        });
        game.HandOver(Sparkle);
        game.Click(button);
        if (key == "consumer")
        {
            game.Enter(Number);
            game.Click("Pay from Balance");
        }
        game.WaitText(popup);

        Assert.All(game.Wire.Requests.Where(request => request.Url.Port == game.Rig.Server.Port + 1),
            request => Assert.Equal(200, request.Status));
        Assert.Equal((0, 0), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Empty(game.GatewayLedger());
    }

    [Fact]
    public void Offline_no_gateway_button_sends_anything()
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.IsOnline = false;
        foreach (var button in new[] { "Robi / Airtel", "Mobile Banking", "Cards", "Card", "bKash", "Payment Policy" })
        {
            game.Click(button);
            game.WaitText("No Internet");
            game.Click("OK");
        }

        Assert.DoesNotContain(game.Wire.Requests, request => request.Url.Port == game.Rig.Server.Port + 1);
        game.AbsentText("Enter your Robi/Airtel Number");
        game.AbsentText("Billing Details");
    }
}
