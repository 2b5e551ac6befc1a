/*
 * Plays the subscription purchase through the real menu, from the gem price to the activated
 * state, and reads the result back with Standing as a pair of subscription status and gems. InMenu
 * starts a signed-in player with a chosen number of gems, which decides whether the game offers a
 * confirmation or the gem packs. The later tests replace server replies to check that a bad one
 * neither activates anything nor empties a shop list that was good.
 */
using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Multiplayer;
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Payments;

public class SubscriptionTests
{
    private const string Subscribe = "OnClick_GemsSubscribeButton", Buy = "OnClick_BuyWithTakaButton";

    [Fact]
    public void Ten_gems_buy_the_subscription_after_a_confirmation()
    {
        using var game = InMenu(gems: 10);
        game.Open("Subscribe Now").Open(Subscribe).WaitText("10 gems will be deduced from your account.");
        // Cancelling must send nothing; the same button is then pressed again to show that the
        // popup can be reopened.
        game.Open("CANCEL").AbsentRequest("subscription/add");
        game.Open(Subscribe).Open("SUBSCRIBE").WaitText("Subscription Activated");

        game.AbsentScreen(ScreenIds.SubscriptionPopup);
        game.Open("OK").WaitText("Subscription Ends In: 23H:59M");
        Assert.Equal((1, 0), Standing(game));
    }

    [Fact]
    public void A_player_short_of_gems_buys_a_pack_and_subscribes_from_the_success_popup()
    {
        using var game = InMenu(gems: 9);
        game.Open("Subscribe Now").Open(Subscribe).WaitText("Buy Gem pack");
        game.Open(Buy, 1).AbsentScreen(ScreenIds.SubscriptionPopup);
        game.Open("I agree to the").Open("Cards").Open("Pay");
        game.WaitText("20 gems are added to your account.\n Do you want to subscribe now?");
        // Paying for the pack must not subscribe by itself; the request waits for CONFIRM.
        game.AbsentRequest("subscription/add");

        game.Open("CONFIRM").WaitText("Subscription Activated");
        // 9 gems plus the 20 bought, less the price of 10, leaves 19.
        Assert.Equal((1, 19), Standing(game));
    }

    [Fact]
    public void Subscribing_from_the_battle_reminder_leaves_the_boost_choice_waiting_underneath()
    {
        using var game = InMenu(gems: 0);
        game.WaitText("Ready to play SOLO");
        game.Open(PartyDriving.BattleButton).Open("SUBSCRIBE").Open(Subscribe).Open(Buy);
        game.Open("I agree to the").Open("Cards").Open("Pay").WaitText("Do you want to subscribe now?");
        game.Open("CONFIRM").WaitText("Subscription Activated");
        Assert.Equal((1, 0), Standing(game));

        game.Open("OK").Open("CONTINUE").AbsentScreen(ScreenIds.BoostSelectionPopup);
    }

    /// <summary>
    /// A refusal code, a success code without data and a body that is not JSON must end alike:
    /// popup still open, status 0 and the 10 gems unspent.
    /// </summary>
    [Theory]
    [InlineData("""{"code":407}""")]
    [InlineData("""{"code":200}""")]
    [InlineData("<html>")]
    public void A_refused_or_garbled_activation_is_not_celebrated(string reply)
    {
        using var game = InMenu(gems: 10);
        game.Wire.Answer("subscription/add", 200, reply);
        game.Open("Subscribe Now").Open(Subscribe).Open("SUBSCRIBE").AbsentText("Subscription Activated");
        Assert.True(game.IsOpen(ScreenIds.SubscriptionPopup));
        Assert.Equal((0, 10), Standing(game));
    }

    [Fact]
    public void The_gem_shop_lists_the_packs_that_cover_the_price_from_the_last_good_reply()
    {
        using var game = InMenu(gems: 0);
        // With a price of 10, the six packs of 9 must be left out and the packs of 10 and 50 kept.
        // The pack of 50 costs 0, so "Free" appears exactly once.
        var packs = Enumerable.Repeat(Pack(9, 5, 5), 6).Prepend(Pack(10, 100, 49.5f)).Append(Pack(50, 0, 0));
        Visit(new ShopData { gemPacks = [.. packs] });
        game.AssertShows("+10 Gems", "+50 Gems");
        game.WaitText("49.5");
        game.AbsentText("+9 Gems");
        Assert.Single(game.Texts, "Free");

        game.Open("OnClick_CloseButton");
        // This reply carries an empty list but a failing code, so the earlier packs must survive
        // it; the same empty list with code 200 below does replace them.
        Visit(new ShopData(), code: 500);
        game.AssertShows("+10 Gems");

        game.Open("OnClick_CloseButton");
        Visit(new ShopData());
        game.AssertShows("No gem pack found");
        game.AbsentText("+10 Gems");

        void Visit(ShopData store, int code = 200)
        {
            // The scripted reply serves one request, so it has to be queued before the window
            // opens.
            game.Answer("store", store, code);
            game.Open("Subscribe Now").AssertShows("Benefits of Subscription");
            game.Open(Subscribe);
        }

        static ShopGemPackItemData Pack(int amount, float listed, float charged) =>
            new() { amount = amount, originalPriceInTaka = listed, offeredPriceInTaka = charged };
    }

    private static GameClient InMenu(int gems) => GameClient.Start(Launch.SignedIn(gems: gems)).Settled();

    private static (int, int) Standing(GameClient game) =>
        game.Read(() => (PlayerDataLocalStorage.SubscriptionStatus, PlayerDataLocalStorage.Gem));
}
