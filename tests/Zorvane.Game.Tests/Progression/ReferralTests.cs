/*
 * Drives the referral window through a running game client, from the friends brought in to the
 * rewards paid out. The cases here start in the main menu through the private InMenu, which signs
 * the player in with a verified phone number. BringFriends and the rig's clock set the stage, Open
 * walks the screens by their captions or button names, and the asserts read the screen, the
 * clipboard and the saved player. Steps build on the screen that the step before left open, so
 * their order matters.
 */
using Zorvane.Engine.Ui;
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Menu.MenuDriving;

namespace Zorvane.Game.Tests.Progression;

public sealed class ReferralTests
{
    private const string Journey = "get-referral-journey";

    [Fact]
    public void Friends_who_register_open_steps_that_pay_coins_gems_and_cash()
    {
        // Starting from no coins makes the 300 at the end exactly the step reward.
        using var game = InMenu(coins: 0);
        var code = game.SavedPlayer.playerBasicInfo.refer_code;
        game.BringFriends(3);
        game.Open("Refer").Open("Copy").AssertShows("#" + code, "10 tk");
        Assert.Equal(code, game.Clipboard);
        Assert.EndsWith($" and use my refer code: {code} to win 5 free gems.", game.Open("Share").Clipboard);

        // The three friends opened three steps, claimed in turn: 300 coins, 10 gems, then 10 taka.
        // Closing the popup is what makes the next Claim reachable.
        game.Open("Claim").AssertShows("300 coins added to your account");
        game.Open("CLOSE").Open("Claim").AssertShows("10 gems added to your account");
        game.Open("CLOSE").Open("Claim").ClaimCashTo("01712345678");
        game.AssertShows("Success", "Congratulation!\n10 Taka sent to 01712345678");
        Assert.False(game.Open("CLOSE").CanClick("Claim"));
        Assert.Equal(300, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        game.Open("Prizes & Details").AssertShows("1 Refer = 10 Points", "100 taka");
    }

    [Fact]
    public void Reaching_the_limit_takes_the_last_card_away()
    {
        using var game = InMenu();
        game.BringFriends(1);
        // The altered journey reply is put in place only after the claim, so the list seen on
        // closing the popup is the one that carries the limit.
        game.Open("Refer").Open("Claim").Answer(Journey, new { step_reward_limit_status = true });
        game.Open("CLOSE").AssertShows("You have claimed every step reward");
        Assert.Empty(game.Read(() => Scenes.FindAll<ReferralRewardItem>().Select(card => card._name.Text).ToArray()));
        game.Open("Contest").AssertShows("Refer more to get on the board");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_winner_of_a_contest_takes_the_cash_or_gives_it_up_and_then_sees_the_next_contest(bool takesIt)
    {
        using var game = InMenu();
        game.BringFriends(7);
        game.Rig.Clock.Advance(TimeSpan.FromDays(14));
        // Fourteen days on, the contest is over and shows its result; 7 friends at 10 points each
        // give the 70 on the leaderboard.
        game.Open("Refer").Open("Contest").AssertShows("#1", "100 taka");
        game.Open("Leaderboard").AssertShows("70");
        game.Open("OnClick__CloseContestResultLeaderboardButton").Open("Claim Prize");
        // No number has been entered yet, so the claim button must not react, while skipping stays
        // possible.
        Assert.False(game.CanClick("OnClick_ClaimContestRewardButton"));
        if (takesIt)
        {
            game.ClaimCashTo("01712345678");
            game.AssertShows("100 taka sent to 01712345678");
        }
        game.Open(takesIt ? "CLOSE" : "OnClick_SkipButton").Open("Contest").AssertShows("Who brings the most friends?");
    }

    [Fact]
    public void A_loser_moves_on_without_a_confirmation()
    {
        using var game = InMenu();
        game.BringFriends(1);
        game.Rig.Clock.Advance(TimeSpan.FromDays(14));
        game.Open("Refer").Open("Contest").AssertShows("No prize this time");
        // The details button is missing on the result and appears only once the player has moved
        // on, which tells the two pages apart.
        game.AbsentText("Prizes & Details");
        game.Open("Next Contest").AbsentScreen(ScreenIds.ErrorPopup);
        game.AssertShows("Prizes & Details");
    }

    [Fact]
    public void The_share_popup_copies_the_code_that_it_shows()
    {
        using var game = InMenu();
        game.Do(() =>
        {
            // The popup gets a frame of its own, so it is tested without the referral window
            // around it.
            var frame = ScreenFrame.Build("Share",
                [ScreenTemplate.Popup<ReferCodeSharePopupWindowController>("Share", ReferralJourneyWindowView.SharePopup)], 1);
            frame.Spawn();
            frame.OpenWindow("Share");
        });
        Assert.Equal(game.SavedPlayer.playerBasicInfo.refer_code, game.Open("Copy").Clipboard);
        game.Open("OnClick_CancelButton").AbsentScreen("Share");
    }

    // Cash goes only to the number that the account has proven, and the tests claim it to this one.
    private static GameClient InMenu(int? coins = null) => MenuDriving.InMenu(coins, phone: "8801712345678");
}
