/*
 * Plays the older menu's Kill Cup through its screens: subscribing by a code, paying, renewing,
 * unlocking a missed day and seeing the result. OlderGrounds opens the menu, answers the payment
 * page and reads the ledger, so a test can compare what the player sees with what was charged. The
 * longer tests depend on the order of their steps, because moving the clock forward decides which
 * day or cup the next screen belongs to. The last test replaces the server's win status to reach
 * places that a lone player would not get.
 */
using Halvorn.Zorvane.Tournaments.Legacy;

namespace Zorvane.Game.Tests.Contests;

// The test clock starts on the fourth of the cup's five days.
public class OlderTournamentTests
{
    [Fact]
    public void A_number_proven_by_its_code_subscribes_and_the_entry_renews_into_the_next_cup_once()
    {
        using var game = OlderGrounds.InOlderMenu(Launch.SignedIn());
        game.Tap("Kill Cup").WaitText("Subscribe with your number");
        game.Type("01712345678");
        game.Tap("Send Code").WaitText("verification code is");
        // The code is taken from the last four characters of the message on screen.
        var code = game.Texts.Single(text => text.Contains("verification code is"))[^4..];

        // The wrong code has to differ from the right one, even when that happens to be 0000.
        game.Type(code == "0000" ? "1111" : "0000");
        game.Tap("Subscribe");
        Assert.Contains("\"code\":405", game.Wire.To("tournament-check-otp")[^1].Reply);
        // The field still holds the refused code, so it is emptied before the right one is typed.
        game.Do(() => TournamentHandler.Instance!.OTPNumber.Text = "");
        game.Type(code);
        game.Tap("Subscribe");
        Assert.All([game.Wire.To("tournament-check-otp")[^1], game.Wire.To("tournament-sub-check-otp")[^1]],
            check => Assert.Contains("\"code\":200", check.Reply));

        game.AnswerPage("Pay", "Robi or Airtel balance");
        game.Tap("Kill Cup").WaitText("Your place");
        Assert.True(game.CanClick("Leave"));

        // Two days on from the fourth day is the first day of the next cup.
        game.Rig.Clock.Advance(TimeSpan.FromDays(2));
        game.Tap("HideLeaderBoard").Tap("Kill Cup");
        game.WaitText("Your place");
        game.AbsentText("Tournament Over");
        // One payment is for the entry and one for its renewal; opening the new cup must not add a
        // third.
        Assert.Equal(2, game.Ledger("kill cup ").Count(row => row is { Item: "taka", Amount: < 0 }));

        // Out of the new cup, the player is shown the end of the one before for the rest of its day.
        game.Tap("Leave").Tap("LEAVE").Tap("Kill Cup").WaitText("This Kill Cup has ended");
        // Five more days lead into another cup. The player left the last one, so the subscription
        // is asked for again and the count of payments stays at two.
        game.Rig.Clock.Advance(TimeSpan.FromDays(5));
        game.Tap("OK").Tap("OK").Tap("HideLeaderBoard").Tap("Kill Cup").WaitText("Subscribe with your number");
        Assert.Equal(2, game.Ledger("kill cup ").Count(row => row is { Item: "taka", Amount: < 0 }));
    }

    [Fact]
    public void A_missed_day_is_unlocked_once_for_its_gems_and_counts_its_kills_until_the_cup_ends_with_a_winner()
    {
        // Seven gems pay for one unlock at 5 and leave 2, too few for the second one tried below.
        using var game = OlderGrounds.InOlderMenu(Launch.SignedIn(gems: 7));
        // These knockouts fall on day four, and the player enters on day five, which makes day
        // four a missed day.
        game.Knock(10);
        game.Rig.Clock.Advance(TimeSpan.FromDays(1));
        game.EnterOlderMenu();
        game.Tap("Kill Cup").Tap("bKash");
        game.AnswerPage("Decline", "Mobile banking");
        game.Tap("Kill Cup").Tap("Robi");
        game.AnswerPage("Pay", "Robi or Airtel balance");
        game.Tap("Kill Cup").WaitText("Your place");
        Assert.Equal(["Day 1", "Day 2", "Day 3", "Day 4", "Day 5"], game.Texts.Where(text => text.StartsWith("Day ")));

        game.Tap("setTrue").Tap("setFalse").AbsentText("Do you want to unlock");
        // The index counts from zero, so 3 is the button of Day 4.
        game.Click("setTrue", index: 3);
        game.WaitText("Do you want to unlock Day 4 using 5 gems");
        game.Tap("checkUnlock").AbsentText("Do you want to unlock");
        game.WaitText("Its kills now count for you.");
        Assert.Single(game.Wire.To("unlock-days"));
        Assert.Equal([("kill cup day 22044", "GmsPck", -5)], game.Ledger("kill cup day"));
        // The game repeats a request that timed out: the repeat finds the day open and pays nothing.
        Assert.Contains("\"code\":200", OlderGrounds.Post(game, "unlock-days", new { log_id = "22044" }));
        Assert.Single(game.Ledger("kill cup day"));

        game.Tap("OK").WaitText("Standing now");
        // Days 1 to 3 are still locked: Day 4 has been bought and Day 5 is the day of entry.
        Assert.Equal(3, game.Read(() => TournamentUnlockDaysItem.Instance!.Owner.Parent!.Children.Count(row =>
            row.Find<TournamentUnlockDaysItem>()!.Lockstatus == 0)));
        // The ten knockouts of Day 4 now appear in the standing.
        Assert.Contains("10", game.Texts);
        game.Tap("setTrue").Tap("checkUnlock").WaitText("You need more gems");
        Assert.Single(game.Ledger("kill cup day"));

        game.Tap("OK").Rig.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("HideLeaderBoard").Tap("Kill Cup").WaitText("This Kill Cup has ended");
        game.WaitText("You are a winner of the Kill Cup!");
        Assert.Contains("1st", game.Texts);
        game.AbsentText("Standing now");
    }

    [Theory]
    [InlineData(200, 2, "2nd")]
    [InlineData(200, 3, "3rd")]
    [InlineData(200, 4, "outside the top three")]
    [InlineData(500, 1, null)]
    public void The_win_status_chooses_between_the_winner_and_the_condolence(int code, int position, string? shown)
    {
        using var game = OlderGrounds.InOlderMenu(Launch.SignedIn());
        // The property names become the keys of the reply, so their spelling matters.
        game.Wire.Answer("check-win-status", 200, Json.Write(new { code, myPossitionWin = new { position } }));
        game.Tap("Kill Cup").WaitText("Subscribe with your number");
        Assert.Equal(shown is not null, game.Shows("You are a winner") || game.Shows("Well Fought"));
        if (shown is not null) game.WaitText(shown);
        // With code 500 neither popup opens, although the position text is still filled in, as the
        // next check shows.
        Assert.Equal(code == 200, game.Read(() => TournamentHandler.Instance!.WinStatusEnable.IsActive));
        Assert.Equal("#" + position, game.Read(() => TournamentHandler.Instance!.WinnerPosition.Text));
    }
}
