/*
 * Puts the older payment panel through forged returns, lost or late answers, wrong keys and codes,
 * and a missing connection. A test usually hands an item over, taps a gateway and disturbs the
 * wire or the web page, then compares PaidOnDevice with ServerGems, because the device and the
 * server decide separately whether a payment counts. InOlderMenu starts a new game for most tests;
 * the one that must survive a restart keeps its own Rig and a named profile.
 */
using Zorvane.Game.Tests.Payments.Legacy;
using Halvorn.Zorvane.Payments;
using Halvorn.Zorvane.Payments.Bkash;
using Halvorn.Zorvane.Payments.PortWallet;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Payments.Legacy.OlderPaymentDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public sealed class OlderPaymentFaultTests
{
    /// <summary>
    /// {0} becomes the invoice just made, while OTHER stays as it is. The number is what the device
    /// alone counts from the return; the server must give nothing in any row.
    /// </summary>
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
        // Cut from the newest invoice reply, since the id differs from run to run and the forged
        // return has to name it.
        var invoice = game.Wire.To("api/v1/")[^1].Reply.Split("\"invoice_id\":\"")[1].Split('"')[0];
        // Loads the return address straight into the web view, as if the page had sent the player
        // back, with no payment made.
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
            // Opens the real page of the same invoice: the first visit pays, the second only
            // returns from a page already paid. In the row that counted the forged return, the
            // count must stay at one even after the real payment.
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
        using (var game = rig.PayerInOlderMenu())
        {
            game.HandOver(Sparkle);
            game.Click("Cards");
            // Set only now, because the older menu also reads the store on this path and needs
            // that answer to open.
            game.Wire.Refuse("api/v3/store");
            game.Click("Pay");
            // The retry prompt shows that the report has failed, so the game is closed with a
            // payment still unreported.
            game.WaitText("RETRY");
        }
        rig.RestartServer();

        rig.AssertCreditedOnceOnComingBack();
    }

    [Fact]
    public void A_charge_sent_again_after_a_time_out_is_taken_once()
    {
        using var game = InOlderMenu();
        // Only the first answer is late, by 11 seconds, so the charge sent after the time-out is
        // answered promptly.
        game.Wire.Lag("transactions/amount", 11, times: 1);
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        game.Click("Pay from Balance");
        // The long limit has to cover the late answer and the second charge after it.
        game.WaitRequest("SendTextMessage", within: 40);

        // The sum is two only when the charge bodies are all alike. The body carries the client
        // correlator, so a repeat has to keep the first one's instead of making a new one.
        Assert.Equal(2, game.Wire.To("transactions/amount").Select(charge => charge.Body).Distinct().Count() + 1);
        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Equal(["RobiWallet 15.68603 credited"], game.GatewayLedger());
    }

    [Fact]
    public void The_subscription_panels_pack_becomes_the_item_and_without_one_the_gateways_send_nothing()
    {
        using var game = InOlderMenu();
        // Nothing has been handed over yet, so the gateway has no item to make an invoice for.
        game.Do(() => PaymentHandler.Instance.PaymentWithPortWallet());
        game.AbsentRequest("api/v1/");

        game.Do(() =>
        {
            // The panel finds its pack by the id stored under this key, without a hand-over.
            Preferences.SetString("Name", "GmsPck_2");
            PaymentHandler.Instance.OpenBuyPanel();
        });
        game.WaitText("Handful");
        game.Click("Cards");
        game.WaitText("Total: BDT 38");
        // With no item the read yields a default tuple, so the test fails on the comparison rather
        // than inside the game.
        Assert.Equal(("Gems Pack", "GmsPck_2", 20),
            game.Read(() => PaymentHandler.Instance.itemdata is { } item ? (item.itemType, item.itemId, item.amount) : default));
    }

    /// <summary>
    /// The second row has the right length but the wrong beginning, the third the right beginning
    /// but only ten digits.
    /// </summary>
    [Theory]
    [InlineData("01712345678", true)]
    [InlineData("02712345678", false)]
    [InlineData("0171234567", false)]
    public void Only_an_eleven_digit_number_beginning_01_may_be_sent(string number, bool isAccepted)
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        // Enter also ends the edit, which brings up the verdict on the number.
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
        // Three digits are too few, so the button stays off and no request is spent on them.
        game.Enter("123");
        Assert.False(game.CanClick("Verify"));

        // The code is the last four characters of the newest message to the number.
        var code = game.Inbox("88" + Number)[^1][^4..];
        // Picks a wrong code that cannot happen to be the real one.
        game.Enter(code == "0000" ? "1111" : "0000");
        game.Click("Verify");
        game.WaitText("Rejected");
        game.Click("CLOSE");
        game.Enter(code);
        game.Click("Verify");
        game.Sleep(1);

        // One request for the wrong code and one for the right one; a tap that sent twice would
        // make it more.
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
        // Changes the key on the game's side only, so the sandbox still checks against its own.
        // The phone number is stored because the bKash button uses the saved details.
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
        // The other two gateways are asked as soon as their button is tapped; this one first needs
        // a number and a charge.
        if (key == "consumer")
        {
            game.Enter(Number);
            game.Click("Pay from Balance");
        }
        game.WaitText(popup);

        // The gateways listen on the port after the server's. All their replies are 200, so the
        // game has to find the refusal in the body.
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
            // Closes the notice, so that the next button's notice cannot be mistaken for this one.
            game.Click("OK");
        }

        Assert.DoesNotContain(game.Wire.Requests, request => request.Url.Port == game.Rig.Server.Port + 1);
        game.AbsentText("Enter your Robi/Airtel Number");
        game.AbsentText("Billing Details");
    }

    private static readonly SelectedShopItem Handful = new("Gems Pack", "GmsPck_2", "Handful", 38, 20, 0);

    [Fact]
    public void An_aggregator_return_counts_only_for_its_own_page_and_a_page_paid_late_is_still_credited()
    {
        using var game = InOlderMenu();
        game.Do(() => JsonSaveLoadManager.SaveToJsonUserBasicInfoPayment(new UserBasicInfoPayment { Phone = Number }));
        game.HandOver(Sparkle);
        // Asks for a new payment and returns its page address from the latest reply, leaving that
        // payment as the one the game awaits.
        string OpenPage()
        {
            game.Click("bKash");
            game.WaitText("Account: " + Number);
            return Json.Read<PaymentResponseDataBkash>(game.Wire.To("payment/request")[^1].Reply).data.paymentUrl;
        }
        // Takes the page as an argument, so that an older one can be paid while a newer one is
        // awaited.
        void PayOn(string page)
        {
            game.Do(() => WebViewController.Instance.CallWebView(page, isForPurchase: true));
            game.Click("Pay");
            game.Sleep(1);
        }

        var first = OpenPage();
        // The status claims success, but the payment id is not the awaited one, so neither side
        // may count it.
        game.Do(() => WebViewController.Instance.webView!.Load(
            "appview://BkashParchases?status=Successful&paymentId=FORGED&customerNumber=" + Number));
        game.Sleep(1);
        Assert.Equal((0, 0), (game.PaidOnDevice(), game.ServerGems()));

        // The first page, paid once a second one is awaited, no longer counts on the device but is credited.
        var second = OpenPage();
        PayOn(first);
        // The server credits the money by itself; the device waits for the second page and ignores
        // the first.
        Assert.Equal((0, 10), (game.PaidOnDevice(), game.ServerGems()));
        PayOn(second);
        Assert.Equal((1, 20), (game.PaidOnDevice(), game.ServerGems()));
        game.AbsentText("Rejected");
    }

    [Theory]
    [InlineData("Cards", "Decline", "Rejected")]
    [InlineData("bKash", "Decline", "Rejected")]
    [InlineData("Cards", null, "Canceled")]
    public void A_declined_or_closed_page_is_told_and_nothing_is_reported(string button, string? answer, string popup)
    {
        using var game = InOlderMenu();
        game.Do(() => JsonSaveLoadManager.SaveToJsonUserBasicInfoPayment(new UserBasicInfoPayment { Phone = Number }));
        game.HandOver(Sparkle);
        game.Click(button);
        game.WaitText("BDT 20");
        // Without an answer the page is closed by the Escape key, which must read as cancelled and
        // not as rejected.
        if (answer is null) game.Press(Key.Escape);
        else game.Click(answer);
        game.WaitText(popup);
        game.Sleep(1);

        Assert.Equal((0, 0), (game.PaidOnDevice(), game.ServerGems()));
        Assert.Empty(game.Reports());
    }

    [Fact]
    public void A_hand_over_before_the_invoice_arrives_leaves_the_invoice_on_the_item_asked_for()
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        // Keeps the invoice on its way for two seconds, time enough to hand over another pack.
        game.Wire.Lag("api/v1/", 2, times: 1);
        game.Click("Cards");
        game.HandOver(Handful);
        // 20 taka is the price of the first pack; 38 would mean that the invoice had moved to the
        // second.
        game.WaitText("Total: BDT 20");
        game.Click("Pay");
        game.WaitReport();

        Assert.True(game.HasLogged("paid for GmsPck_1"));
        Assert.Equal((1, 10), (game.PaidOnDevice(), game.ServerGems()));
    }

    [Fact]
    public void A_report_answered_after_the_menu_has_gone_does_not_stop_later_reports()
    {
        using var game = InOlderMenu();
        void Buy()
        {
            game.HandOver(Sparkle);
            game.Click("Cards");
            game.Click("Pay");
        }

        game.Wire.Lag("api/v3/store", 3, times: 1);
        Buy();
        // The report must be on its way before the menu closes, or leaving would test nothing.
        Assert.True(game.Rig.StepUntil(() => game.Reports().Count == 1, 10));
        game.OpenScene(SceneNames.MainMenu);
        // Outlasts the three-second delay, so the answer arrives while the older menu is gone.
        game.Sleep(4);
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitUntil(() => !PopUpController.instance.WIP.IsActive);
        Buy();
        // Two packs of 10: the late report and the one sent after coming back have both been
        // credited.
        Assert.True(game.Rig.StepUntil(() => game.ServerGems() == 20, 10));
    }

    [Fact]
    public void A_renewal_code_answered_after_a_failed_code_request_does_not_open_the_payment_code_step()
    {
        using var game = InOlderMenu();
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        // Fails the payment's own code request once, which must not leave it waiting for a code
        // that the renewal then receives.
        game.Wire.Answer("robi-wallet-send-otp", 500, times: 1);
        game.Click("Send Code");
        game.Sleep(1);
        game.Click("Close");
        game.Click("ClosePaymentPanel");

        // The renewal's own wait is over by the time its answer comes.
        game.Wire.Lag("robi-wallet-send-otp", 3, times: 1);
        game.Click("Auto-Renew");
        game.Click("01x xxxx xxxx");
        game.Type(Number);
        game.Click("Send code");
        Assert.True(game.Rig.StepUntil(() => game.Wire.To("robi-wallet-send-otp")[^1].Status == 200, 10));
        game.Sleep(1);

        game.AbsentText("Enter your verification code");
    }

    [Fact]
    public void A_pack_missing_from_the_list_shows_the_panel_and_its_gateways_send_nothing()
    {
        using var game = InOlderMenu();
        // Leaves an earlier item behind, so that the unknown pack has something to clear.
        game.HandOver(Sparkle);
        game.Click("ClosePaymentPanel");
        game.Do(() =>
        {
            Preferences.SetString("Name", "GmsPck_99");
            PaymentHandler.Instance.OpenBuyPanel();
        });
        game.WaitText("Pack not on sale");
        foreach (var button in new[] { "Cards", "Mobile Banking", "Robi / Airtel" }) game.Click(button);
        game.Sleep(1);

        game.AbsentRequest("api/v1/");
        game.AbsentText("Enter your Robi/Airtel Number");
        // The earlier item must be gone as well, or the phone gateway could charge for a pack the
        // panel does not show.
        Assert.Null(game.Read(() => OTPHandler.itemdata));
    }
}
