/*
 * Buys from the older shop in a running client and checks that device and server agree on the
 * outcome, or differ just where expected. The device grants and charges first, then reports the
 * purchase, and the server keeps its own account from that report. So the tests read the screen
 * and the saved player at once, but wait for the report before they ask the server. Store replies
 * are rewritten on the wire before the older menu scene opens, since that is when the shop loads
 * them. Category opens a shelf, and CloseShop has to come before the next one.
 */
using System.Text.Json.Nodes;
using Halvorn.Zorvane.Payments;
using Halvorn.Zorvane.Shop.Legacy;
using Zorvane.Server.Economy;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Payments.Legacy;
using static Zorvane.Game.Tests.Shop.Legacy.OlderShopDriving;

namespace Zorvane.Game.Tests.Shop.Legacy;

public class OlderShopTests
{
    private const string OwnedFirst = "Prcht_1";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_store_is_read_from_its_envelope_or_from_the_top_level_and_owned_items_are_left_out(bool isWrapped)
    {
        var game = GameClient.Start(Launch.SignedIn());
        game.WaitScene(SceneNames.MainMenu);
        game.OnServer((call, player) =>
        {
            // With these four granted the player lacks no parachute, so the shelf must show its
            // empty text instead of cards.
            foreach (var id in new[] { "Prcht_2", "Prcht_3", "Prcht_4", "Prcht_5" })
                Wallet.Grant(call, player, new Reward(id), "test");
        });
        // The rewrite lifts the content of data to the top level; the other case keeps the
        // envelope. The checks that follow are the same for both shapes.
        if (!isWrapped) game.Wire.Rewrite("store", body => JsonNode.Parse(body)!["data"]!.ToJsonString());
        using (game)
        {
            game.DismissReminderForToday();
            game.OpenScene(SceneNames.OlderMainMenu);
            game.WaitShopLoaded();
            var packs = game.Read(() => MatchStartBoostItemController.Instance!.storedBoostPacks.Count);
            Assert.Equal(5, packs);

            game.Category("Parachute").WaitText("No more parachutes left.\nNew parachutes are coming soon!");
            game.Click("CloseShop");
            game.Category("Character");
            game.AbsentText("No more characters left.");
            // Six characters exist, and those already unlocked get no card, so the count of cards
            // is six less the owned ones.
            var owned = game.SavedPlayer.unlockedItems.unlockedCharacters.Count(character => character.unlocked_status == 1);
            Assert.Equal(6 - owned, game.Read(() => ShopController.Instance!.contentPanels[0].Children.Count));
            game.Click("CloseShop");
            // The list price stands in brackets above the offer. Both currencies agree with the
            // badge: 400 of 500 and 12 of 15 are each 20 % off.
            game.Category("Boost").AssertShows("Ammo Boost", "+5", "(500)\n400", "(15)\n12", "20 % Off");
            game.Click("CloseShop");
            game.Category("Bundle").AssertShows("Street Kit", "\nAmmo Boost x2\nArmor Boost x2\nCoins Pack x300");
        }
    }

    [Fact]
    public void A_list_price_of_zero_in_any_currency_shows_free_over_the_offer()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.WaitScene(SceneNames.MainMenu);
        game.Wire.Rewrite("store", body =>
        {
            var reply = Json.Read<ShopDataResponse>(body);
            // A zero in the gem price alone must bring up Free, while the coin price keeps its
            // bracketed form and the discount badge goes away.
            reply.data.animations[1].originalPrice.priceInGem = 0;
            // Cutting the last three of the five gem packs shows that the shelf makes one card per
            // pack in the reply, not a fixed number.
            reply.data.gemPacks.RemoveRange(2, 3);
            return Json.Write(reply);
        });
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitShopLoaded();
        game.Category("Celebration").AssertShows("Free", "Bhangra", "(500)\n400");
        game.AbsentText("20 % Off");
        game.Click("CloseShop");
        game.Category("Gem");
        Assert.Equal(2, game.Read(() => ShopController.Instance!.contentPanels[5].Children.Count));
    }

    [Fact]
    public void Coins_are_spent_on_the_device_at_once_and_charged_once_by_the_server_which_corrects_the_device()
    {
        using var game = InOlderMenu(coins: 700, gems: 5);
        game.Category("Celebration");
        game.Click("(500)\n400");
        game.WaitText("Bhangra is successfully purchased!");
        // 700 - 400 = 300 is on the device before the server has confirmed anything.
        Assert.Equal(300, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        Assert.Equal(1, game.SavedPlayer.unlockedItems.unlockedAnimations[1]);
        game.WaitUntil(() => !ShopController.Instance!.contentPanels[1].Children.Any(card =>
            card.Get<GenericItemInfo>().genericItemData!.itemName == "Bhangra"));
        // The report goes out on its own after the purchase shows; on a busy machine it can come a few steps later.
        game.WaitReport();
        var report = Json.Read<PurchasesSuccessful>(game.Reports().Single().Body);
        // A purchase with coins names the currency as its gateway and has no payment id.
        Assert.Equal(("Anmtn_2", "coin", ""), (report.itemId, report.gatewayName, report.paymentId));
        Assert.Equal(300, game.FromServer(player => player.Coins));
        Assert.True(game.FromServer(player => player.Owns("Anmtn_2")));

        game.Click("OK");
        // 600 is more than the 300 left, so nothing may be spent or reported: the report count
        // stays at one.
        game.Click("600");
        game.WaitText("Not Enough Currency!");
        Assert.Equal(300, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        Assert.Single(game.Reports());

        // The server is gone while the next purchase is reported: the device has spent, the server has not.
        game.Click("OK");
        game.Click("CloseShop");
        game.Wire.Refuse("store", times: 2);
        game.Category("Boost").Click("250");
        game.WaitText("Ammo Boost is successfully purchased!");
        game.WaitText("Please try again");
        // The device goes down to 300 - 250 = 50, while the server, which never got the report,
        // stays at 300. Opening the main menu then replaces the device's balance with the
        // server's.
        Assert.Equal(50, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        Assert.Equal(300, game.FromServer(player => player.Coins));
        game.OpenScene(SceneNames.MainMenu);
        Assert.Equal(300, game.SavedPlayer.playerAdvanceInfo.totalCoin);
    }

    [Fact]
    public void Packs_grant_on_the_device_and_a_bundle_grants_only_the_things_it_can()
    {
        using var game = GameClient.Start(Launch.SignedIn(coins: 5000, gems: 20));
        game.WaitScene(SceneNames.MainMenu);
        game.Wire.Rewrite("store", body =>
        {
            var reply = Json.Read<ShopDataResponse>(body);
            // The bundle's content is changed for the device alone. It asks for an XP boost, which
            // the older shop does not grant, and 50 coins, which it does.
            reply.data.bundle[0].bundleData =
                [new() { component = "XP Boost", amount = 1 }, new() { component = "Coins Pack", amount = 50 }];
            return Json.Write(reply);
        });
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitShopLoaded();
        var before = game.SavedPlayer;
        var events = new List<string>();
        game.Do(() =>
        {
            // The listeners record the order as well as the amounts: the price in gems goes first
            // (20 - 5 = 15), then the coins arrive (5000 + 500 = 5500).
            EventManager.StartListening("UpdateGem", param => events.Add($"gem {param.gem}"));
            EventManager.StartListening("UpdateCoin", param => events.Add($"coin {param.coin}"));
        });

        game.Category("Coin").Click("5");
        game.WaitText("Pocket Change is successfully purchased!");
        Assert.Equal(["gem 15", "coin 5500"], game.Read(() => events.ToList()));
        Assert.Equal((15, 5500), (game.SavedPlayer.playerAdvanceInfo.totalGem, game.SavedPlayer.playerAdvanceInfo.totalCoin));

        game.Click("OK");
        game.Click("CloseShop");
        game.Category("Boost").Click("250");
        game.WaitText("Ammo Boost is successfully purchased!");
        Assert.Equal(before.totalBoostItems.totalAmmoBoost + 5, game.SavedPlayer.totalBoostItems.totalAmmoBoost);

        game.Click("OK");
        game.Click("CloseShop");
        game.Category("Bundle").Click("900");
        game.WaitText("Street Kit is successfully purchased!");
        var after = game.SavedPlayer;
        // 5500 less 250 for ammo and 900 for the bundle, plus its 50 coins, gives 4400.
        Assert.Equal(5500 - 250 - 900 + 50, after.playerAdvanceInfo.totalCoin);
        Assert.Equal(before.totalBoostItems.totalXPMultiplier, after.totalBoostItems.totalXPMultiplier);
        // The server grants its own version of the bundle with 300 coins, so it stands at 4650,
        // which is the device's 4400 + 300 - 50.
        Assert.Equal(game.FromServer(player => player.Coins), after.playerAdvanceInfo.totalCoin + 300 - 50);
    }

    [Fact]
    public void A_taka_price_hands_its_item_to_the_payment_panel_and_the_paid_item_arrives_once()
    {
        using var game = InOlderMenu(gems: 30);
        game.Category("Gem").Click("(200)\n150");
        game.WaitText("Pay with");
        Assert.Equal(("GmsPck_5", "150"), game.Read(() => (Preferences.GetString("Name"), Preferences.GetString("LastPrice"))));
        // The last value is the zero-based place in the list, 4 for the fifth pack, whose id
        // counts from one.
        Assert.Equal(new SelectedShopItem("Gems Pack", "GmsPck_5", "Sea of Light", 150, 100, 4),
            game.Read(() => PaymentHandler.Instance.itemdata));
        Pay(game, "Cards");
        game.WaitText("Sea of Light is successfully purchased!");
        game.WaitReport();
        // 30 + 100 = 130 on both sides; the server is asked only after the report has gone
        // through.
        Assert.Equal((130, 130), (game.SavedPlayer.playerAdvanceInfo.totalGem, game.FromServer(player => player.Gems)));

        // Of all the pack cards, only the one of the paid pack grants it.
        game.Click("OK");
        // Raising the event for another pack must add its 10 gems once, 130 to 140. If more than
        // one card answered, the sum would be higher.
        game.Do(() => PaymentHandler.OnPaymentSuccessfulConsumable.Raise("GmsPck_1"));
        game.WaitText("Sparkle is successfully purchased!");
        Assert.Equal(140, game.SavedPlayer.playerAdvanceInfo.totalGem);
        game.Click("OK");

        game.Click("CloseShop");
        game.Category("Character");
        // Which character comes first depends on what the player owns, so name, place and price
        // are read from the card instead of being written down here.
        var (index, name, price, cards) = game.Read(() =>
        {
            var characters = ShopController.Instance!.contentPanels[0];
            var card = characters.Children[0].Get<GenericItemInfo>().genericItemData!;
            // The strike-through tags are taken out because the click looks for the plain caption.
            var taka = LegacyShopCard.PriceText(card.originalPrice.priceInTaka, card.offeredPrice.priceInTaka)
                .Replace("<s>", "").Replace("</s>", "");
            return (characters.Children[0].Get<GenericItemInfo>().itemIndex, card.itemName, taka, characters.Children.Count);
        });
        game.Click(price);
        Pay(game, "Mobile Banking");
        game.WaitText($"{name} is successfully purchased!");
        Assert.Equal(1, game.SavedPlayer.unlockedItems.unlockedCharacters[index].unlocked_status);
        game.WaitUntil(() => ShopController.Instance!.contentPanels[0].Children.Count == cards - 1);
        // This is the second paid purchase here, after the gem pack. Waiting for a status on its
        // report makes sure the server has handled it before ownership is asked.
        Assert.True(game.Rig.StepUntil(() => game.Reports().Count == 2 && game.Reports()[1].Status is not null, 30));
        Assert.True(game.FromServer(player => player.Owns($"Chrctr_{index + 1}")));
    }

    /// <summary>
    /// Walks the payment panel from method to total. Each wait keeps the next click from coming
    /// before its page is there.
    /// </summary>
    private static void Pay(GameClient game, string method)
    {
        game.WaitText("Pay with");
        game.Click(method);
        game.WaitText("Total: BDT");
        game.Click("Pay");
    }

    [Fact]
    public void An_error_reply_to_the_store_hides_the_overlay_and_offers_to_reload_the_menu()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.WaitScene(SceneNames.MainMenu);
        // The failure answers one request, so the reload behind RETRY gets a normal store.
        game.Wire.Answer("store", 500, times: 1);
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitText("Oops!! Something went wrong. Please try again");
        Assert.False(game.ShowsBusyOverlay());
        game.Click("RETRY");
        game.WaitScene(SceneNames.OlderMainMenu);
        game.WaitShopLoaded();
        game.Category("Weapon").AssertShows("M416");
    }

    [Fact]
    public void The_shop_opened_on_a_category_closes_at_once_and_then_returns_to_its_menu()
    {
        using var game = InOlderMenu();
        // Opened straight on a category, the shop has no menu to go back to, so a single close
        // empties the screen. The title returns to Shop a little later, which the longer sleep
        // allows for.
        game.Do(() => ShopController.Instance!.OpenShop(ShopController.BoostCategory));
        game.Sleep(0.5);
        game.AssertShows("Boost", "Ammo Boost");
        game.Click("CloseShop");
        game.Sleep(0.5);
        game.AbsentText("Ammo Boost");
        game.Sleep(1);
        Assert.Equal("Shop", game.Read(() => ShopController.Instance!.panelTitle.Text));

        // Reached through the menu, the same shelf needs two closes: the first returns to the list
        // of categories, the second leaves the shop.
        game.Category("Bundle");
        game.Click("CloseShop");
        game.Sleep(0.5);
        game.AssertShows("Shop", "Character", "Bundle");
        game.Click("CloseShop");
        game.Sleep(0.5);
        game.AbsentText("Character");
    }
}
