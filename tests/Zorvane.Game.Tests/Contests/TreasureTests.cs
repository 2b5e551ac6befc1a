/*
 * Plays through the treasure screen from the player's side: an empty list, a won reward, a claim
 * to a phone number, and the replies that can spoil a read or a claim. Each test starts its own
 * game and drives it by control names and shown texts. Where a test needs a certain list or
 * refusal, it plants the reply before the screen or claim that asks for it; otherwise the test
 * server answers by itself.
 */
using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Contests;

public class TreasureTests
{
    [Fact]
    public void A_won_treasure_is_listed_and_goes_to_the_typed_number()
    {
        using var game = GameClient.Start(Launch.SignedIn(subscribed: true));
        // Shown only once the list holds something, so it must be absent before the win and
        // present after it.
        const string End = "Every treasure you win is kept here.";
        game.Open("OnClick_TreasuresButton").WaitText("No Treasure won yet");
        game.AssertShows("Subscribe and play to win the Treasure!");
        game.AbsentText(End);
        game.WinTalkTime();
        // Leaving and reopening the screen makes it read the list again, which is how the new
        // reward comes to show.
        game.Open("OnClick_BackButton").Open("OnClick_TreasuresButton").AbsentText("No Treasure won yet");
        game.AssertShows(End);

        // Ten digits leave the redeem button dead. The next entry is refused on the screen itself,
        // and after the cancel no redemption request may have gone out.
        game.Open("Request Treasure").Type("1171234567");
        Assert.False(game.CanClick("OnClick_RedeemButton"));
        game.ClaimCashTo("8");
        game.WaitText("Invalid Phone Number");
        game.Open("OnClick_CancelButton").AbsentRequest("treasure/redemption");

        game.Open("Request Treasure").ClaimCashTo("01712345678");
        // The texts hold line breaks of their own, so they are joined with a bar. The pattern
        // takes any two-digit amount.
        Assert.Matches(@"Congratulation!\n\d\dTaka sent to 01712345678", string.Join('|', game.Texts));
        game.AbsentScreen(ScreenIds.Treasures);
        game.Open("CLOSE").Open("OnClick_TreasuresButton").WaitText("Requested Number: 01712345678");
        game.Open("Requested").WaitText("maximum 48 hrs");
    }

    [Fact]
    public void Rows_show_their_state_and_a_failed_read_keeps_them_and_frees_the_screen()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        static TreasureListItemData Item(string closingTime) => new() { type = "TalkTime", closingTime = closingTime };
        game.Answer("treasure", new TreasureListData
        {
            redeemed = [new() { type = "TalkTime", exchangedWith = "Gem", collectedOn = "today", collectedPoint = "5 gems" }],
            remained = [Item("0000-00-00 00:00:00"), Item("2026-03-04 15:59:00"), Item("2026-03-02 09:59:00"), Item("soon")],
        });
        // Rows still to claim come before the redeemed one, although the reply lists them after
        // it. The zero date never closes, a date that cannot be read counts as expired, and part
        // hours are dropped: just after 09:59 on the 2nd, 15:59 on the 4th is 2 days 5 hours away.
        string[] states = ["LifeTime", "2 Days 5 Hours Left", "Expired", "Expired", "Date: today\nConverted to 5 gems"];
        Assert.Equal(states, game.Open("OnClick_TreasuresButton").Texts.Where(states.Contains));

        // Only one read fails. The rows must outlive it, so Request Treasure can still be pressed;
        // without a subscription that leads to an offer to subscribe, not to the redeem popup.
        game.Wire.Answer("treasure", 305, times: 1);
        game.Open("OnClick_BackButton").Open("OnClick_TreasuresButton").WaitText("rewards redeem is currently unavailable");
        game.Open("CLOSE").Open("Request Treasure").AbsentScreen(ScreenIds.TreasureRedeemPopup);
        game.Open("SKIP").AssertSubscribeLeaves(ScreenIds.Treasures, "Request Treasure");
    }

    /// <summary>
    /// A refusal can come as the HTTP status or as a code inside a 200 reply, and both must reach
    /// the player. Only code 406 also ends the game, and that is checked after CLOSE is clicked.
    /// </summary>
    [Theory]
    [InlineData(422, 0, "has not been submitted", false)]
    [InlineData(200, 305, "currently unavailable", false)]
    [InlineData(200, 406, "has not been submitted", true)]
    public void A_refused_claim_says_so(int status, int code, string message, bool quits)
    {
        using var game = GameClient.Start(Launch.SignedIn(subscribed: true));
        game.Answer("treasure",
            new TreasureListData { remained = [new() { type = "TalkTime", closingTime = "2030-01-01 00:00:00" }] });
        game.Wire.Answer("treasure/redemption", status, Json.Write(new { code }));
        game.Open("OnClick_TreasuresButton").Open("Request Treasure").ClaimCashTo("01712345678");
        game.WaitText(message);
        game.Click("CLOSE");
        Assert.Equal(quits, game.HasQuit);
    }

    [Fact]
    public void While_claims_are_paused_the_server_apologises_and_the_treasure_stays_to_claim()
    {
        using var game = GameClient.Start(Launch.SignedIn(subscribed: true), configure: server => server.RedemptionPaused = true);
        game.WinTalkTime();
        game.Open("OnClick_TreasuresButton").Open("Request Treasure").ClaimCashTo("01712345678");
        game.WaitText("currently unavailable");
        // This reply is the server's own, not a planted one. The empty ledger and the button that
        // can still be clicked show that the refusal did not use the reward up.
        Assert.Contains("\"code\":305", game.Wire.To("treasure/redemption")[^1].Reply);
        Assert.Empty(game.Ledger("treasure "));
        game.Click("CLOSE");
        Assert.True(game.CanClick("Request Treasure"));
    }
}
