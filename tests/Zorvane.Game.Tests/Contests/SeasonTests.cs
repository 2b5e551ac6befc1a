/*
 * Exercises the seasonal event and the leaderboard, from winning a match to collecting the prizes.
 * The first test plays against the real server and moves its clock week by week until a prize is
 * offered. The others put prepared replies in place of the server's to reach countdowns, panel
 * changes and prizes that are hard to bring about by playing. Panels are closed and reopened
 * between steps, because a panel shows the state it received when it was opened.
 */
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Contests;

public class SeasonTests
{
    [Fact]
    public void Matches_earn_task_rewards_and_then_the_prizes_of_the_event_and_the_season()
    {
        // The player starts without gems, so the 50 at the end can only be the season's prize.
        using var game = GameClient.Start(
            new Launch { Player = new(Gems: 0, Phone: "8801712345678") }, configure: server => server.SampleRivals = false);
        game.Open("OnClick_SeasonalEventButton").WaitText("0/10");
        game.WinMatches(1);
        game.Open("OnClick_CloseButton").Open("OnClick_SeasonalEventButton").Open("Collect")
            .WaitText("coins added to your account");
        game.Open("CLOSE").WaitText("Collected");
        game.Open("OnClick_CloseButton").Open("OnClick_LeaderboardButton").WaitText("13");
        game.Open("OnClick_BackButton");

        while (!game.Open("OnClick_SeasonalEventButton").CanClick("Claim prize")) ComeBackNextWeek(game, "OnClick_CloseButton");
        game.Open("Claim prize").ClaimCashTo("01712345678");
        game.WaitText("100 taka added to your account");
        game.Open("CLOSE").WaitText("0/10");
        game.Open("OnClick_CloseButton");

        while (!game.Open("OnClick_LeaderboardButton").CanClick("Claim")) ComeBackNextWeek(game, "OnClick_BackButton");
        game.Open("Claim").WaitText("50 gems added to your account");
        Assert.Equal(50, game.SavedPlayer.playerAdvanceInfo.totalGem);
        // A claimed prize must not be offered a second time.
        Assert.False(game.Open("CLOSE").CanClick("Claim"));
    }

    [Fact]
    public void The_last_day_counts_down_and_an_unreadable_end_or_no_season_frees_the_screen()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        // With more than one day left the days are shown, and on the last day the time to the end.
        // An end at 15:30 showing 5H:29M means that the clock stands just past 10:00. An empty or
        // past end gives zeros.
        foreach (var (isRunning, days_left, current_contest_end_time, shown) in new[]
        {
            (true, 3, "", "3 Days"), (true, 1, "2026-03-03 15:30:00", "5H:29M:"), (true, 1, "", "0H:0M:0S"),
            (true, 1, "2020-01-01 00:00:00", "0H:0M:0S"), (false, 3, "", "Coming Soon"),
        })
        {
            game.Answer("seasonal-event", new { seasonal_event_status = isRunning, days_left, current_contest_end_time });
            game.Open("OnClick_SeasonalEventButton").WaitText(shown, within: 2);
            // The leaderboard's reply carries the days as text, while the event's reply carries
            // them as a number.
            game.Answer("leaders",
                new { seasonal_leaderboard_status = isRunning, days_left = $"{days_left}", current_contest_end_time });
            game.Open("OnClick_CloseButton").Open("OnClick_LeaderboardButton").WaitText(shown, within: 2);
            game.Open("OnClick_BackButton");
        }
    }

    [Fact]
    public void Reaching_the_leaderboard_is_reported_once_for_each_change_from_another_panel()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        // The counts are running totals within one game. Panel 1 is not reported when it is the
        // first one seen, nor when it repeats; coming to it from 0 or from 2 adds one report.
        foreach (var (event_panel_id, reports) in new[] { (1, 0), (0, 0), (1, 1), (1, 1), (2, 1), (1, 2) })
        {
            game.Answer("seasonal-event", new { seasonal_event_status = true, event_panel_id });
            game.Open("OnClick_SeasonalEventButton").Open("OnClick_CloseButton");
            Assert.Equal(reports,
                game.Read(() => File.ReadLines(Analytics.FilePath).Count(line => line.Contains("seasonal_leaderboard"))));
        }
    }

    [Theory]
    [InlineData("top_coins", "88", "7 things added to your account")]
    [InlineData("gift_1", "8801712345678", "You have won things in Seasonal Event Contest")]
    public void Only_a_prize_that_is_delivered_asks_for_a_number(string prizeId, string mobile, string message)
    {
        using var game = GameClient.Start(Launch.SignedIn());
        // The nested braces set values on objects that SeasonalEventData has already created.
        game.Answer("seasonal-event", new SeasonalEventData
        {
            seasonal_event_status = true,
            event_panel_id = 2,
            previous_event_player_position = { standing = 3 },
            previous_season_contest_prize = { prize_id = prizeId, amount = "7", description = "things" },
        });
        game.Open("OnClick_SeasonalEventButton").Answer("seasonal-event-prize-claim", game.SavedPlayer);
        game.Open("Claim prize");
        // The expected number includes the prefix 88. When nothing follows it, no number is asked
        // for and the bare 88 is sent.
        if (mobile.Length > 2) game.ClaimCashTo(mobile[2..]);
        game.WaitText(message);
        Assert.Equal($$"""{"position":"3","mobile":"{{mobile}}"}""", game.WaitRequest("seasonal-event-prize-claim").Body);
    }

    private static void ComeBackNextWeek(GameClient game, string closeButton)
    {
        // Ends the caller's loop: without this check, a prize that never came would keep the test
        // running forever.
        Assert.True(game.Rig.Clock.GetUtcNow().Month < 5, "No prize came.");
        game.Open(closeButton).Rig.Clock.Advance(TimeSpan.FromDays(7));
    }
}
