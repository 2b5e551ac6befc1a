/*
 * Plays the subscription panel and its countdown in the older menu, against a backend whose
 * replies a test can replace for chosen requests. Each test opens its own game with InOlderMenu,
 * which returns once the subscription state has been asked for and the busy overlay is gone, then
 * clicks and checks the screen, the stored flag, the requests or the log. The timer tests feed the
 * countdown through Answer, which queues a status reply before it makes the game ask for one.
 */
using System.Globalization;
using Halvorn.Zorvane.Backend;
using Halvorn.Zorvane.Payments;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Payments.Legacy.OlderMenuDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public class AutoRenewalTests
{
    private const string Expired = "Your subscription is expired.";

    [Fact]
    public void Renewal_marks_the_player_subscribed_only_once_the_backend_accepts_it_and_shows_its_page()
    {
        using var game = InOlderMenu(gems: 10);
        game.Click("Auto-Renew");
        // Only the first request fails, so the second tap on the same button gets the backend's
        // own answer.
        game.Wire.Answer("subscription/active/auto-renew", 500, times: 1);
        game.Click("Turn on");
        game.WaitText("Auto-renewal could not be turned on.");
        Assert.False(game.Read(() => PlayerDataLocalStorage.SubscriptionStatusFlag));
        game.AbsentText("Sandbox auto-renewal");

        game.Click("Turn on");
        game.WaitText("Sandbox auto-renewal");
        Assert.True(game.Read(() => PlayerDataLocalStorage.SubscriptionStatusFlag));
        game.Click("Confirm");
        game.WaitText("Your daily subscription now renews by itself.");
        game.WaitLog("CallFromJS[ua=Zorvane-WebView/1.0]");
    }

    [Theory]
    [InlineData(500, "Auto-renewal could not be turned off.")]
    [InlineData(200, "Auto-renewal is off")]
    [InlineData(404, null)]
    public void Turning_renewal_off_shows_how_it_went(int status, string? note)
    {
        using var game = InOlderMenu();
        // A status of 200 is left to the backend itself; the other rows replace its answer.
        if (status != 200) game.Wire.Answer("subscription/deactive/auto-renew", status);
        game.Click("Auto-Renew");
        game.Click("Turn off");
        game.WaitRequest("subscription/deactive/auto-renew");
        // Gives the reply time to be handled; without it the 404 row could pass merely because
        // nothing had been shown yet.
        game.Sleep(0.5);
        if (note is not null) game.WaitText(note);
        else game.AbsentText("Auto-renewal is off");
    }

    [Fact]
    public void A_code_for_the_renewal_is_asked_for_the_number_with_its_country_code_and_no_item()
    {
        using var game = InOlderMenu();
        game.Click("Auto-Renew");
        game.Click("01x xxxx xxxx");
        game.Type("01712345678");
        game.Click("Send code");
        var request = game.WaitRequest("robi-wallet-send-otp");
        Assert.Contains("\"phoneNumber\": \"8801712345678\"", request.Body);
        Assert.Contains("\"item_id\": null", request.Body);
        Assert.True(game.Read(() => AutoRenewal.instance!.AutoRenew));
        // The renewal's wait for a code ends by itself within this time, although no code was
        // entered.
        game.Sleep(2.5);
        Assert.False(game.Read(() => AutoRenewal.instance!.AutoRenew));
        Assert.False(game.HasLogged("8801712345678"));
    }

    /// <summary>
    /// 3723 s is 1 h 2 min 3 s, so a second later 1H:02M:02S shows. 26 h is a day and 2 h: the day
    /// is dropped, and a second below 2 h is 1H:59M:59S.
    /// </summary>
    [Theory]
    [InlineData(3723, "1H:02M:02S", "1H:02M:01S")]
    [InlineData(26 * 3600, "1H:59M:59S", "1H:59M:58S")]
    public void The_timer_shows_the_hours_without_whole_days_and_counts_once_however_often_told(
        int seconds, string afterOneSecond, string afterTwo)
    {
        using var game = InOlderMenu();
        Answer(game, seconds);
        game.WaitText(afterOneSecond, within: 1.5);
        // Tells the running timer the same length again. If the earlier count went on beside the
        // new one, the next second would take off more than one.
        Answer(game, seconds);
        game.WaitText(afterOneSecond, within: 1.5);
        game.Sleep(1);
        game.AssertShows(afterTwo);
    }

    [Fact]
    public void The_timer_expires_once_when_all_the_time_has_run_out_and_not_when_only_the_hours_have()
    {
        using var game = InOlderMenu();
        // A day and two seconds: the hours, minutes and seconds reach zero after two seconds while
        // a whole day is still left.
        Answer(game, 24 * 3600 + 2);
        game.Sleep(4);
        game.AbsentText(Expired);
        game.WaitText("23H:59M:5");

        Answer(game, 2);
        game.WaitText(Expired, within: 5);
        game.Click("OK");
        game.Sleep(3);
        game.AbsentText(Expired);
        game.AbsentText("Subscribed");
        Assert.False(game.Read(() => PlayerDataLocalStorage.SubscriptionStatusFlag));
    }

    [Fact]
    public void The_date_of_a_reply_without_an_end_time_leaves_the_timer_alone()
    {
        using var game = InOlderMenu();
        game.Do(() => ServerCommunicationManager.OnServerDateTime.Raise("Tue, 29 Dec 2026 07:00:00 GMT", ""));
        game.Sleep(1.5);
        game.AbsentText("Subscribed");
        game.AbsentText(Expired);
        // An end already past expires at once, which shows that the timer still listens after the
        // reply it ignored.
        Answer(game, -5);
        game.WaitText(Expired);
    }

    /// <summary>Has the backend answer the next status request with a subscription that ends so many seconds from now.</summary>
    private static void Answer(GameClient game, int seconds)
    {
        // From the start of the next second, so that the count begins at the whole number of seconds.
        var now = game.Read(() => Time.Now);
        // The text holds whole seconds only, so the fraction is cut first. At 12:00:00.4 with 2
        // seconds the end is 12:00:03.
        var end = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)).AddSeconds(seconds + 1)
            .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        // Queued before the check below, or that request would get the backend's own answer. With
        // three dollar signs only triple braces interpolate, so the JSON's closing pair stays
        // literal.
        game.Wire.Answer("subscription", 200, $$$"""{"playerSubscriptionDetails":{"status":1,"endTime":"{{{end}}}"}}""", times: 1);
        game.Do(ServerCommunicationHandler.CheckSubscriptionStatus);
        game.WaitRequest("subscription");
    }
}
