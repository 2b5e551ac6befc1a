/*
 * Checks the missions window: which day it opens on, what its claim button says, and what a claim
 * does with or without a subscription, with a bad phone number or with a failing server. Day
 * builds one day of the list, and Answer hands such a list to the next request, so it must be
 * called before the window is opened. Tests that need real progress use WinMatches, which reports
 * matches to the server.
 */
using Zorvane.Engine.Ui;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Menu.MenuDriving;

namespace Zorvane.Game.Tests.Progression;

public sealed class MissionTests
{
    private const string List = "show-player-mission-progress", Claim = "OnClick_ClaimButton";

    private static DailyMissionListItemData Day(int day, int state, int locked = 0, string reward = "coin") => new()
    {
        day = day,
        progress_status = state,
        lock_status = locked,
        reward_type = reward,
        reward_value = 20,
        missions = [new() { type = 4, meet = day, target = 5 }],
    };

    [Fact]
    public void The_window_opens_on_today_and_on_the_first_day_when_no_day_is_today()
    {
        // State 0 marks today. The second week must skip to day 3 for it, the third has no such
        // day and falls back to day 1, and the last is empty.
        using var game = InMenu();
        (DailyMissionListItemData[] Days, string[] Shown)[] weeks =
        [
            ([Day(1, 0), Day(2, 4)], ["Missions: Day 1", "Stay within Top 5 Positions(matches)", "1/5"]),
            ([Day(1, 3), Day(2, 1), Day(3, 0), Day(4, 2, locked: 1)], ["Missions: Day 3", "3/5"]),
            ([Day(1, 4), Day(2, 3), Day(3, 3)], ["Missions: Day 1", "Missions are locked.\nComplete today's missions first"]),
            ([], ["No missions this week"]),
        ];
        foreach (var (days, shown) in weeks)
        {
            game.Answer(List, days);
            game.Open("Missions").AssertShows(shown);
            game.Click("OnClick_BackButton");
        }
    }

    [Fact]
    public void A_claim_that_cannot_be_pressed_says_why()
    {
        using var game = InMenu();
        game.Answer(List, (DailyMissionListItemData[])[Day(1, 2), Day(2, 3), Day(3, 0), Day(4, 4, locked: 1)]);
        game.Open("Missions").AssertShows("Claimed", "Missed", "Do missions", "Not yet");
    }

    [Fact]
    public void Without_the_subscription_a_claim_sends_nothing_and_offers_to_subscribe()
    {
        using var game = InMenu();
        // A won match makes a reward claimable, so the missing subscription is what stops the
        // claim.
        game.WinMatches(1);
        game.Open("Missions").Open(Claim).AssertShows("Not Subscribed");
        Assert.True(game.Open("SKIP").IsOpen(ScreenIds.Missions));
        game.AssertSubscribeLeaves(ScreenIds.Missions, Claim);
        game.AbsentRequest("reward-claim");
    }

    [Fact]
    public void The_cash_day_goes_only_to_a_whole_mobile_number()
    {
        using var game = InMenu(phone: "8801712345678");
        game.Open("Missions").Open("OnClick_BackButton");
        game.Rig.Clock.Advance(TimeSpan.FromDays(6));
        game.WinMatches(5);
        // Without the subscription the claim would lead to the offer to subscribe and never reach
        // the phone number.
        game.Do(() => MainMenuSceneController.Instance.ActivateSubscription());
        game.WaitClosed(ScreenIds.WorkInProgress);
        game.Do(() => CommonUiManager.Instance.CloseAllWindows());
        game.Open("Missions").Open("Day 6").WaitText("You missed the day");

        // Ten digits keep the button disabled. The 8 typed next makes eleven, 02712345678, which
        // can be submitted but is refused as invalid before a request is sent.
        game.Open(Claim).Type("0271234567");
        Assert.False(game.CanClick(Claim));
        game.ClaimCashTo("8");
        game.WaitText("Invalid Phone Number");
        game.AbsentRequest("reward-claim");

        // Typing adds to what the field holds, so it is emptied before the valid number.
        game.Do(() => Canvas.ShownWidgets().OfType<TextField>().Single().Text = "");
        game.ClaimCashTo("01712345678");
        game.WaitText("Congratulation!\n20 Taka sent to 01712345678");
    }

    [Theory]
    [InlineData(305, "", "Sorry")]
    [InlineData(200, """{"code":305}""", "Sorry")]
    [InlineData(200, """{"code":404}""", "Player Not Found")]
    [InlineData(200, """{"code":200}""", "Server Error")]
    [InlineData(422, "", "Missions: Day 1")]
    public void A_failed_claim_ends_the_wait_and_keeps_the_window_and_the_record(int status, string body, string shown)
    {
        using var game = InMenu(coins: 7, subscribed: true);
        game.Answer(List, new[] { Day(1, 1) });
        game.Wire.Answer("reward-claim", status, body);
        game.Open("Missions").Open(Claim).AssertShows(shown);
        Assert.True(game.IsOpen(ScreenIds.Missions));
        // The coins must still be the 7 the player started with, as no failed claim may pay out.
        Assert.Equal(7, game.SavedPlayer.playerAdvanceInfo.totalCoin);
    }
}
