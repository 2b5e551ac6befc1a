/*
 * Takes a player through the newer tournament panel: paying the fee, buying the Power Combo,
 * winning matches and learning the final place. The payment tests answer the page as a player
 * would and check that success is announced after a completed payment but not after a declined or
 * closed one. The last test supplies the tournament's data itself to check which popup is chosen.
 */
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Contests;

public class TournamentTests
{
    [Fact]
    public void A_player_pays_to_enter_buys_the_combo_wins_matches_and_is_told_of_the_victory()
    {
        using var game = GameClient.Start(Launch.SignedIn(), configure: server => server.SampleRivals = false);
        game.Open("OnClick_TournamentButton").WaitText("countdown ends.\n\n2. Every match");
        // The seconds are left out of the expected text because they keep changing.
        game.WaitText("6D:13H:59M:");
        game.Open("Register Now").WaitText("Tournament registration fee is 20Tk.");
        game.Open("REGISTER").Open("OnClick_PaymentSelectionPayWithMobileBankingButton").WaitText("Method: Mobile banking");
        // While the payment is unanswered, the page cannot be left by its back button.
        Assert.False(game.CanClick("OnClick_WebPageBackButton"));
        // The pause gives a mistaken success message time to appear before its absence is checked.
        game.Open("Decline").Sleep(1);
        game.AbsentText("successfully");
        Assert.True(game.CanClick("OnClick_WebPageBackButton"));

        game.Open("OnClick_CloseButton").Open("Register Now").Open("REGISTER");
        game.Open("OnClick_PaymentSelectionPayWithCardsButton").WaitText("Method: Card");
        game.Open("Pay").WaitText("successfully registered");
        game.Open("CLOSE").WaitText("Only at 30Tk");

        var armor = game.SavedPlayer.totalBoostItems.totalArmorBoost;
        game.Open("Buy Now").Open("BUY").Open("OnClick_PaymentSelectionPayWithRobiButton").Open("Pay");
        game.WaitText("purchased the Power Combo");
        game.Open("CLOSE").AbsentText("Only at");
        Assert.Equal(armor + 5, game.SavedPlayer.totalBoostItems.totalArmorBoost);

        game.WinMatches(2);
        // Seven days go past the end shown at the start, so the final place is known.
        game.Open("OnClick_CloseButton").Rig.Clock.Advance(TimeSpan.FromDays(7));
        game.Open("OnClick_TournamentButton").WaitText("Your are at #1");
    }

    [Fact]
    public void Closing_the_page_before_its_success_is_reported_reports_nothing()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.Open("OnClick_TournamentButton").Open("Register Now").Open("REGISTER");
        game.Open("OnClick_PaymentSelectionPayWithRobiButton").Click("Pay");
        // Seeing the receipt first proves that the payment went through, so the silence afterwards
        // comes from closing the page.
        game.WaitText("Payment received");
        game.Open("OnClick_CloseButton").Sleep(1);
        game.AbsentText("successfully");
    }

    /// <summary>
    /// An end before the clock's day gives the result: a place from 1 to 3 is announced, while 4 or
    /// 0 gets the general message. An end on that same day still offers the combo. A player who can
    /// join, or an unreadable date, gets no popup.
    /// </summary>
    [Theory]
    [InlineData(false, "2026-03-02", 3, "Your are at #3")]
    [InlineData(false, "2026-03-02", 4, "Tournament Over!")]
    [InlineData(false, "2026-03-01", 0, "Tournament Over!")]
    [InlineData(false, "2026-03-03", 1, "Only at 49.5Tk")]
    [InlineData(true, "2026-03-02", 1, null)]
    [InlineData(false, "someday", 1, null)]
    public void The_end_date_and_the_place_choose_the_popup(bool canJoin, string endDate, int position, string? popup)
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.WaitText("Tournament");
        game.Answer("check-twentyone", new TournamentData
        {
            can_join = canJoin,
            myprofile = { position = position },
            tournament = { end_date = endDate, combopack_price = 49.5f },
        });
        game.Open("OnClick_TournamentButton");
        if (popup is not null) game.WaitText(popup, within: 1);
        // A popup covers the panel, so its close button can be clicked just when none is shown.
        Assert.Equal(popup is null, game.CanClick("OnClick_CloseButton"));
    }
}
