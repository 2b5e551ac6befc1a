/*
 * Walks the newer shop screen tab by tab and checks prices, refusals and what remains on the
 * shelves. Visit opens a tab and waits until its loading is over, and from there the tests press
 * price buttons and confirm. A successful purchase closes the shop onto the play panel, so Visit
 * is called again for the next tab. Odd replies are set up on the wire before the visit or the
 * purchase that meets them.
 */
using Halvorn.Zorvane.Shop;
using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Shop;

public class StoreTests
{
    private const string ForCoins = "OnClick_BuyWithCoinButton", ForTaka = "OnClick_BuyWithTakaButton";
    private const string Back = "OnClick_BackButton";

    [Fact]
    public void A_purchase_charges_the_offered_price_and_an_owned_item_leaves_the_shelf()
    {
        // 400 coins match the offered price exactly: enough for the offer of 400, too little for
        // the list price of 500 and for the item at 600.
        using var game = GameClient.Start(Launch.SignedIn(coins: 400, gems: 5)).Settled();
        Visit(game, ShopTab.Celebrations);
        game.AbsentText("Wave");
        game.Open("600").WaitText("Not have enough coins");
        game.AbsentText("Confirm?");
        game.Open("500\n400").WaitText("400 coins will be deduced");
        // Cancelling must send nothing, so the same card can be bought afterwards at the same
        // price.
        game.Open("CANCEL").AbsentRequest("buy-store-item");
        game.Open("500\n400").Open("CONFIRM").WaitText("Bhangra is added to your inventory");
        game.AbsentScreen(ScreenIds.Shop);
        Assert.True(game.IsOpen(ScreenIds.PlayPanel));
        Assert.Equal(0, game.SavedPlayer.playerAdvanceInfo.totalCoin);

        Visit(game.Open("CLOSE"), ShopTab.Celebrations);
        game.AbsentText("Bhangra");
        // With 5 gems the pack for 10 is refused and the one for 5 goes through, leaving 500 coins
        // and no gems.
        game.Open("OnClick_CoinsButton").Open("10").WaitText("Not have enough gems");
        game.Open("5").Open("CONFIRM").WaitText("500 coins are added to your account");
        Assert.Equal((500, 0), game.Read(() => (PlayerDataLocalStorage.Coin, PlayerDataLocalStorage.Gem)));

        Visit(game.Open("CLOSE"), ShopTab.Gems);
        game.Open("200\n150").AbsentScreen(ScreenIds.Shop);
        game.Open("I agree to the").Open("Cards").WaitText("150");
        game.Open("Pay").WaitText("100 gems are added to your account");
        // The gems were at zero, so the 100 come from the taka purchase alone.
        Assert.Equal(100, game.SavedPlayer.playerAdvanceInfo.totalGem);
    }

    [Fact]
    public void A_refused_purchase_is_never_announced_and_leaves_the_store_open()
    {
        using var game = MenuDriving.InMenu(coins: 9000);
        // The refusal sits in the code of the body, while the HTTP status stays 200. A body with
        // code 200 but no content counts as a failure too.
        Visit(game, ShopTab.Parachutes);
        (int Code, string Message)[] refusals = [(407, "You do not have enough"), (405, "is not found"), (200, "Server Error")];
        foreach (var (code, message) in refusals)
        {
            game.Wire.Answer("buy-store-item", 200, $$"""{"code":{{code}}}""", times: 1);
            game.Open(ForCoins).Open("CONFIRM").WaitText(message);
            Assert.True(game.IsOpen(ScreenIds.Shop));
            // The popups for 407 and 405 have to be closed before the next try; the last case ends
            // the loop and needs no close.
            if (code != 200) game.Open("CLOSE");
        }
        Assert.Equal(9000, game.SavedPlayer.playerAdvanceInfo.totalCoin);
    }

    [Fact]
    public void Cards_show_what_the_reply_says_and_skip_entries_that_the_game_has_no_place_for()
    {
        using var game = MenuDriving.InMenu();
        game.Own("Prcht_2", "Prcht_3", "Prcht_4", "Prcht_5");
        // The saved player keeps only the first three weapons, so a store entry beyond them, such
        // as S12K, has no place and must get no card.
        game.Receive(player => player.unlockedItems.unlockedWeapons.RemoveRange(3, 3));
        game.Wire.Rewrite("store", body =>
        {
            var reply = Json.Read<ShopDataResponse>(body);
            var (m416, scar) = (reply.data.weapons[1], reply.data.weapons[2]);
            (m416.weapon_stat.damage, m416.itemDescription, m416.originalPrice.priceInGem) = (20, "Strong", 0);
            (scar.weapon_stat.damage, scar.itemDescription, scar.itemOffer) = (19.9f, "Weak", 5);
            // List and offered price are equal here, so the card shows 99.5 once, not one above
            // the other.
            scar.originalPrice.priceInTaka = scar.offeredPrice.priceInTaka = 99.5f;
            reply.data.gemPacks[0].originalPriceInTaka = 0;
            // This pack has a name but nothing the game can match to a picture, and is skipped
            // without spoiling the other cards.
            reply.data.gemPacks.Add(new() { itemName = "Pictureless" });
            reply.data.boostPacks.Clear();
            return Json.Write(reply);
        });

        Visit(game, ShopTab.Weapons);
        game.AssertShows("WEAPONS", "Free", "Strong", "1000\n800", "19.9", "5% Off", "99.5");
        foreach (var text in new[] { "Weak", "S12K", "25\n20", "20% Off" }) game.AbsentText(text);

        game.Open("OnClick_GemsButton").AssertShows("Free", "+10 Gems", "0\n20");
        foreach (var text in new[] { "Pictureless", "% Off" }) game.AbsentText(text);

        game.Open("OnClick_BoostItemsButton").AssertShows("No boost item found");
        game.Open("OnClick_ParachutesButton").AbsentText("No parachute left to buy");
        Assert.False(game.CanClick(ForTaka));

        game.Open(Back).AssertShows("SHOP");
        game.Open(Back).AbsentScreen(ScreenIds.Shop);
        Assert.True(game.IsOpen(ScreenIds.PlayPanel));
    }

    [Fact]
    public void Every_reply_to_the_store_request_closes_the_busy_window()
    {
        using var game = MenuDriving.InMenu();
        // Visit itself waits for the busy window to close, so a reply that left it open would fail
        // there. Only the HTTP status 500 shows Server Error; a 500 inside a 200 reply and a 401
        // do not.
        foreach (var (status, body) in new[] { (200, """{"code":500}"""), (401, ""), (500, "") })
        {
            game.Wire.Answer("store", status, body, times: 1);
            Visit(game, ShopTab.Coins);
            Assert.Equal(status == 500, game.Shows("Server Error"));
        }
    }

    [Fact]
    public void A_character_is_unlocked_for_exactly_its_gems_and_is_then_off_the_shelf()
    {
        // 20 gems are exactly Kalam's price and too few for the second character, which is
        // therefore tried first and refused.
        using var game = GameClient.Start(Launch.SignedIn(gems: 20)).Settled();
        Visit(game, ShopTab.Characters);
        game.Click("Details", index: 1);
        game.Open("OnClick_UnlockButton").WaitText("Not have enough gems");
        game.Open(Back).WaitText("CHARACTERS");

        game.Open("Details").AssertShows("Kalam", "1250", "100", "3", "10");
        game.Open("OnClick_UnlockButton").WaitText("20 gems will be deduced");
        game.Open("CONFIRM").WaitText("Kalam has been unlocked");
        Assert.Equal(0, game.SavedPlayer.playerAdvanceInfo.totalGem);
        Assert.True(game.IsOpen(ScreenIds.PlayPanel));
        Visit(game.Open("CLOSE"), ShopTab.Characters);
        game.AbsentText("Kalam");
    }

    internal static void Visit(GameClient game, ShopTab tab)
    {
        var index = (int)tab;
        game.Do(() => MainMenuSceneController.Instance.UiFrame.OpenShop(index));
        // The shelf is filled from the store reply, so reading it before the busy window has gone
        // would find old or missing cards.
        game.WaitClosed(ScreenIds.WorkInProgress);
        game.Sleep(0.2);
    }
}
