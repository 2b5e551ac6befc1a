/*
 * Covers the daily subscription of the older menu: the reminder, subscribing with gems from the
 * panel, and the gate reached by "Match Start" and then "Win", where a player short of gems is
 * offered a pack. Most scenarios depend on the price of 10 gems, and starting balances are chosen
 * around it. Tests deliver gem packs or script server replies through the wire first, then click,
 * then compare the device's gems and flags with the server or the requests sent. Several absence
 * checks follow a short sleep, since a wrong request or text could otherwise arrive after the
 * assertion.
 */
using Halvorn.Zorvane.Backend;
using Halvorn.Zorvane.Payments;
using Halvorn.Zorvane.Shop.Legacy;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;
using Zorvane.Server.Accounts;
using static Zorvane.Game.Tests.Payments.Legacy.OlderMenuDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public class OlderSubscriptionTests
{
    private const string Reminder = "Today's treasures are waiting", Tick = "Don't remind me again today";

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_reminder_greets_a_player_without_a_subscription_and_a_tick_keeps_it_away_for_the_day(
        bool subscribed, bool greets)
    {
        using var game = InOlderMenu(gems: 0, subscribed: subscribed, reminds: true);
        game.Sleep(1);
        Assert.Equal(greets, game.Shows(Reminder));
        if (!greets) return;

        // Two clicks set and then clear the tick, and the stored day must be back at "00/00/00".
        // The third click sets it again, so the reminder is skipped with the tick on.
        game.Click(Tick);
        game.Click(Tick);
        Assert.Equal("00/00/00", game.Read(() => Preferences.GetString(StoredPrefsDataClass.DaySubPopUpOff)));
        game.Click(Tick);
        game.Click("Skip");
        game.Sleep(1);
        game.AbsentText(Reminder);

        // Reopening the scene is the real test of the stored day. The status request is awaited
        // first, so that the reminder has had its chance to appear.
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitRequest("subscription");
        game.Sleep(1);
        game.AbsentText(Reminder);
    }

    /// <summary>
    /// The price is 10 gems, so 9 is the last balance that leads to the packs and 10 the first that
    /// leads to the question. A subscribed player is turned away even with 30.
    /// </summary>
    [Theory]
    [InlineData(9, null, "Get Gems")]
    [InlineData(10, null, "Subscribe?")]
    [InlineData(30, true, "You are already subscribed")]
    public void Subscribing_with_gems_asks_first_and_offers_packs_to_a_player_short_of_gems(
        int gems, bool? subscribed, string shown)
    {
        using var game = InOlderMenu(gems, subscribed ?? false);
        game.Click("Subscribe");
        game.WaitText("Sorry, information from server has not been loaded yet");
        game.AbsentText("Daily Subscription");

        // Until this flag is set the button answers with the "not been loaded yet" notice, which
        // the first click has just shown. Setting it by hand replaces waiting for the boost
        // information.
        game.Do(() => MatchStartBoostItemController.isBoostInfoLoaded = true);
        game.Click("Subscribe");
        game.Click("OnClick_SubscribeWithGems");
        game.WaitText(shown);
        // Only the case with exactly 10 gems goes on to confirm, ending at 10 - 10 = 0 gems with
        // the subscription on.
        if (gems != 10) return;

        game.Click("OnClick_SubscribeWithGemPopUpConfirm");
        game.WaitText("You are successfully subscribed for today.");
        game.WaitUntil(() => !IsBusy());
        Assert.Equal((0, true), game.Read(() => (PlayerDataLocalStorage.Gem, PlayerDataLocalStorage.SubscriptionStatusFlag)));
    }

    [Fact]
    public void Each_gem_button_buys_the_pack_its_label_shows_and_one_without_a_pack_does_nothing()
    {
        using var game = InOlderMenu(gems: 0);
        game.DeliverGemPacks((10, 49.5f), (20, 90), (30, 120));
        game.Do(() => MatchStartBoostItemController.isBoostInfoLoaded = true);
        // Adds a listener that leaves one log line per raised selection, so the test can count how
        // many button presses really led to a payment.
        game.Do(() => UI_SubscriptionPanel.OnRealPaymentSelected.Add(() => Log.Info("Gem button pressed")));
        game.Click("Subscribe");
        game.Click("OnClick_SubscribeWithGems");
        game.AssertShows("49.5 Taka", "90 Taka", "120 Taka");

        game.Click("OnClick_Buy30Gems");
        game.WaitText("Pay with");
        // The 30-gem button must pick the third delivered pack, both in the stored name and in the
        // item handed to the payment handler.
        Assert.Equal(("GmsPck_3", "GmsPck_3"), game.Read(() =>
            (Preferences.GetString("Name"), PaymentHandler.Instance.itemdata?.itemId)));
        Assert.True(game.Read(() => UI_SubscriptionPanel.isCalledFromSubPanel));
        game.AbsentText("Get Gems");

        game.Click("ClosePaymentPanel");
        game.Click("Subscribe");
        game.Click("OnClick_SubscribeWithGems");
        // Three packs were delivered, so this fourth button has none. The stored name stays at
        // GmsPck_3, the listener is not called a second time and the payment panel stays closed.
        game.Click("OnClick_Buy40Gems");
        Assert.Equal("GmsPck_3", game.Read(() => Preferences.GetString("Name")));
        Assert.Single(game.LogLines, line => line.Contains("Gem button pressed"));
        game.AssertShows("Get Gems", "Taka");
        Assert.False(game.Read(() => PaymentHandler.Instance.PaymentPopUpMenuController.showing));
    }

    /// <summary>
    /// With 7 gems the shortfall is 10 - 7 = 3: a pack of 2 is too small, 5 is the first that
    /// covers it, and its price is 5 * 5.5 = 27.5. Packs of 1 and 2 cover nothing, so no suggestion
    /// appears, and 12 gems leave no shortfall.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 2, 5, 20 }, "Buy 5")]
    [InlineData(7, new[] { 1, 2 }, null)]
    [InlineData(12, new[] { 10 }, null)]
    public void The_cart_suggests_the_first_pack_that_covers_the_shortfall(int gems, int[] amounts, string? suggested)
    {
        using var game = InOlderMenu(gems);
        game.DeliverGemPacks([.. amounts.Select(amount => (amount, amount * 5.5f))]);
        game.Click("Match Start");
        game.Click("Win");
        Assert.Equal(gems < 10, game.Shows("Gems still needed"));
        Assert.Equal(gems >= 10, game.Shows("Subscribe with 10"));
        Assert.Equal(suggested is not null, game.Shows("@27.5 tk"));
        if (suggested is not null) game.AssertShows(suggested, "Yes");
        else game.AbsentText("Yes");
    }

    [Fact]
    public void A_pack_paid_for_at_the_gate_is_credited_once_and_then_buys_the_subscription()
    {
        using var game = InOlderMenu(gems: 7);
        game.DeliverStoreGemPacks();
        // The packs arrive twice on purpose. A repeated delivery must not make the later payment
        // subscribe twice, which the single "subscription/add" request below confirms.
        game.DeliverStoreGemPacks();
        game.Click("Match Start");
        game.Click("Win");
        game.AssertShows("Buy 10", "@20 tk", "BUY 20");
        game.Click("Yes");
        game.WaitText("Pay with");
        game.Click("Cards");
        game.WaitText("Method: Card");
        game.Click("Pay");

        game.WaitText("You are successfully subscribed for today.");
        Assert.Single(game.Wire.To("subscription/add"));
        // The pack adds 10 and the subscription takes 10, so 7 + 10 - 10 returns to 7 on the
        // device and on the server.
        Assert.Equal(7, game.Read(() => PlayerDataLocalStorage.Gem));
        Assert.Equal(7, ServerGems(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_payment_abandoned_at_the_gate_never_spends_gems_on_a_subscription_later(bool leavesTheGate)
    {
        using var game = InOlderMenu(gems: 7);
        game.DeliverStoreGemPacks();
        game.DeliverStoreGemPacks();
        game.Click("Match Start");
        game.Click("Win");
        game.Click("Yes");
        game.WaitText("Pay with");
        // Closing the panel must also drop the intention to subscribe after payment. The two cases
        // check this with and without leaving the gate in between.
        game.Click("ClosePaymentPanel");
        if (leavesTheGate)
        {
            game.Click("BackToMainMenu");
            game.Click("Match Start");
        }

        // This is an ordinary purchase that credits 10 gems. Had the abandoned intention survived,
        // its payment would trigger a subscription and leave 7 gems instead of 7 + 10 = 17.
        game.Click("BUY 20");
        game.WaitText("Pay with");
        game.Click("Cards");
        game.WaitText("Method: Card");
        game.Click("Pay");
        game.WaitText("Sparkle is successfully purchased!");
        game.WaitRequest("store");
        game.Sleep(1);
        game.AbsentRequest("subscription/add");
        Assert.Equal((17, 17), (game.Read(() => PlayerDataLocalStorage.Gem), ServerGems(game)));
    }

    [Fact]
    public void A_declined_payment_at_the_gate_credits_nothing_and_subscribes_nobody()
    {
        using var game = InOlderMenu(gems: 7);
        game.DeliverStoreGemPacks();
        game.Click("Match Start");
        game.Click("Win");
        game.Click("Yes");
        game.Click("Cards");
        game.WaitText("Method: Card");
        game.Click("Decline");
        // Gives a wrong credit or activation time to show itself, as a declined payment offers no
        // success message to wait for.
        game.Sleep(2);
        game.AbsentRequest("subscription/add");
        Assert.Equal((7, 7), (game.Read(() => PlayerDataLocalStorage.Gem), ServerGems(game)));
        Assert.False(game.Read(IsBusy));
    }

    [Fact]
    public void The_busy_overlay_stays_while_a_page_is_called_for_and_goes_once_the_store_has_come()
    {
        using var game = InOlderMenu(gems: 15);
        // With this flag on, the overlay stays up even after the subscription has succeeded,
        // whereas a normal subscription lets it go.
        game.Do(() => UI_SubscriptionPanel.isWebViewCalled = true);
        game.Click("Match Start");
        game.Click("Win");
        game.Click("Subscribe with 10");
        game.WaitText("You are successfully subscribed for today.");
        Assert.True(game.Read(IsBusy));

        // An empty store reply is enough to end the hold. It has to come before HideWIP, which
        // then takes the overlay away.
        game.Do(() => ShopController.OnServerResponseBoostPack.Raise([]));
        game.Do(() => PopUpController.instance.HideWIP());
        Assert.False(game.Read(IsBusy));
    }

    /// <summary>
    /// The third case succeeds as HTTP but carries code 407 in its body, so the body's code must be
    /// read as well as the status. In all three cases the 15 gems stay untouched.
    /// </summary>
    [Theory]
    [InlineData("subscription/add", 500, "")]
    [InlineData("subscription/add", 422, "")]
    [InlineData("subscription/add", 200, """{"code":407,"message":"0"}""")]
    public void A_refused_or_failed_activation_hides_the_busy_overlay_and_changes_nothing(string path, int status, string body)
    {
        using var game = InOlderMenu(gems: 15);
        game.Wire.Answer(path, status, body);
        game.Click("Match Start");
        game.Click("Win");
        game.Click("Subscribe with 10");
        game.WaitRequest("subscription/add");
        game.Sleep(1);
        Assert.False(game.Read(IsBusy));
        game.AbsentText("You are successfully subscribed for today.");
        Assert.Equal(15, game.Read(() => PlayerDataLocalStorage.Gem));
    }

    /// <summary>
    /// Status 1 and 2 both count as subscribed and 0 does not. Auto-renewal counts only together
    /// with a subscription, so 0 with 1 gives neither, and a 500 reply is ignored although its body
    /// says 1 and 1.
    /// </summary>
    [Theory]
    [InlineData(200, 2, 0, true, false)]
    [InlineData(200, 1, 1, true, true)]
    [InlineData(200, 0, 1, false, false)]
    [InlineData(500, 1, 1, false, false)]
    public void The_status_reply_decides_the_subscription_and_the_renewal_buttons(
        int code, int status, int autorenewal, bool subscribed, bool renews)
    {
        using var game = InOlderMenu(gems: 0);
        // The triple dollar sign makes three braces mark an inserted value, so the double braces
        // that close the JSON stay literal. The reply is set before the status is asked for.
        game.Wire.Answer("subscription", code,
            $$$"""{"playerSubscriptionDetails":{"status":{{{status}}},"autorenewal":{{{autorenewal}}},"endTime":""}}""");
        game.Click("Match Start");
        game.Click("Win");
        game.Do(() => ServerCommunicationHandler.CheckSubscriptionStatus());
        game.WaitRequest("subscription");
        game.Sleep(0.5);
        Assert.Equal((subscribed, renews), game.Read(() =>
            (PlayerDataLocalStorage.SubscriptionStatusFlag, PlayerDataLocalStorage.SubscriptionStatusAutorenewal)));
        Assert.Equal(renews, game.CanClick("Stop renewing"));
        Assert.Equal(!renews, game.CanClick("Auto-renew"));
        Assert.False(game.Read(IsBusy));
    }

    /// <summary>
    /// Reads the balance from the server's database, not from the device. Single throws unless
    /// exactly one player exists, so it suits only games with one account.
    /// </summary>
    private static int ServerGems(GameClient game) =>
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Set<Player>().Single().Gems));
}
