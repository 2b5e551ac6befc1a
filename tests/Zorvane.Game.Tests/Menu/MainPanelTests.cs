/*
 * Checks the main menu's card, balances, subscription countdown, tournament button and window
 * buttons. Most changes to the player go through game.Receive, which alters one get-user-data
 * reply on its way and has the game read it, so the panel is tested through its normal update
 * path. The tournament test prepares the server's answers instead, and the window test works by
 * clicks alone.
 */
namespace Zorvane.Game.Tests.Menu;

public class MainPanelTests
{
    [Fact]
    public void The_card_and_the_balances_follow_the_record()
    {
        using var game = MenuDriving.InMenu();
        game.Receive(player =>
        {
            (player.playerBasicInfo.userName, player.statistics.totalXP, player.statistics.playerLevel) = ("<b>রাফি</b>", 120, 7);
            (player.playerAdvanceInfo.totalCoin, player.playerAdvanceInfo.totalGem) = (123456, 78);
        });
        // The tags in the name must appear as typed, not be taken as formatting, and the Bengali
        // letters must survive the trip through JSON.
        game.AssertShows("<b>রাফি</b>", "ID#" + game.SavedPlayer.playerBasicInfo.userId, "Level 7", "120/200", "123456", "78");
        // The bar's fill is not the plain ratio of the label: 120/200 would be 0.6, while 0.47 is
        // expected, compared to two decimals.
        Assert.Equal(0.47, game.Read(() =>
            MainMenuSceneController.Instance.UiFrame.Get<MainMenuPanelController>()._card._sliderLevelProgression.Fill), 2);
    }

    [Fact]
    public void A_subscription_counts_down_without_days_and_ends_with_a_popup()
    {
        using var game = MenuDriving.InMenu();
        // One day, 2 hours, 5 minutes and 10 seconds must read 2H:5M:5S after five seconds, so the
        // day is dropped and not turned into 26 hours.
        Subscribe(game, EndIn(game, new TimeSpan(1, 2, 5, 10)));
        game.WaitText("Subscription Ends In: 2H:5M:5S", within: 6);
        Assert.False(game.CanClick("Subscribed"));

        Subscribe(game, EndIn(game, TimeSpan.FromSeconds(3)));
        game.WaitText("Subscription Expired", within: 4);
        game.Click("CANCEL");
        // Leaves time for a countdown that was still running to write its text again after the
        // popup is closed.
        game.Sleep(2);
        game.AbsentText("Subscription Ends In");
        Assert.True(game.CanClick("Subscribe Now"));
        Assert.Equal(0, game.SavedPlayer.playerSubscriptionDetails.status);
    }

    [Fact]
    public void An_unreadable_end_time_starts_no_countdown_and_keeps_the_subscription()
    {
        using var game = MenuDriving.InMenu(subscribed: true);
        // This text cannot be read as a date, and the subscription must then be neither counted
        // down nor ended.
        Subscribe(game, "tomorrow");
        game.Sleep(2);
        game.AssertShows("Subscribed");
        // The shortened text matches both "Subscription Ends In" and "Subscription Expired".
        game.AbsentText("Subscription E");
        Assert.Equal(1, game.SavedPlayer.playerSubscriptionDetails.status);
    }

    [Fact]
    public void The_tournament_button_follows_the_last_known_answer()
    {
        using var game = MenuDriving.InMenu();
        // The order matters: 200 shows the button and 405 hides it, while 418 keeps what was
        // there, so it is tried once after each.
        foreach (var (code, isShown) in new[] { (200, true), (418, true), (405, false), (418, false) })
        {
            game.Wire.Answer("check-twentyone", 200, $$"""{"code":{{code}}}""", times: 1);
            game.Do(() => MainMenuSceneController.Instance.CheckTournament());
            game.WaitClosed(ScreenIds.WorkInProgress);
            // The code stands on both sides so that a failure names the round it happened in.
            Assert.Equal((code, isShown), (code, game.CanClick("OnClick_TournamentButton")));
        }
    }

    [Fact]
    public void A_button_opens_its_window_and_going_back_restores_the_panels()
    {
        using var game = MenuDriving.InMenu();
        (string Button, string Screen)[] windows =
        [
            ("PlayerProfile", ScreenIds.PlayerProfile), ("Inventory", ScreenIds.Inventory), ("Settings", ScreenIds.Settings),
            ("Inbox", ScreenIds.Inbox), ("SeasonalEvent", ScreenIds.SeasonalEvent), ("Tournament", ScreenIds.Tournament),
            ("Treasures", ScreenIds.Treasures), ("Leaderboard", ScreenIds.Leaderboard),
            ("Missions", ScreenIds.Missions), ("RankRewards", ScreenIds.RankRewards), ("Refer", ScreenIds.ReferralJourney),
        ];
        foreach (var (button, screen) in windows)
        {
            game.Click($"OnClick_{button}Button");
            game.WaitScreen(screen);
            game.AbsentScreen(ScreenIds.PlayPanel);
            game.AbsentScreen(ScreenIds.CurrencyPanel);
            game.WaitClosed(ScreenIds.WorkInProgress);
            // Some windows have a back button and others a close button, so whichever can be
            // clicked is used.
            game.Click(game.CanClick("OnClick_BackButton") ? "OnClick_BackButton" : "OnClick_CloseButton");
            game.WaitClosed(screen);
            Assert.True(game.IsOpen(ScreenIds.PlayPanel) && game.IsOpen(ScreenIds.CurrencyPanel), button);
        }
    }

    /// <summary>
    /// Counts from the game's own clock, which the countdown is compared with, and the format drops
    /// fractions of a second.
    /// </summary>
    private static string EndIn(GameClient game, TimeSpan left) => $"{game.Read(() => Time.Now) + left:yyyy-MM-dd HH:mm:ss}";

    private static void Subscribe(GameClient game, string endTime) =>
        game.Receive(player => player.playerSubscriptionDetails = new() { status = 1, endTime = endTime });
}
