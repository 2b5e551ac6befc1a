/*
 * Plays the start of a match from the older menu, by the mode choice or by the boost cart, and
 * checks what it costs on both sides. InOlderMenu brings the client to that menu with the server's
 * stock already arranged. After each start the tests compare the device's saved player, the
 * server's player and the last request that carried boosts. Error replies are scripted on the
 * wire, and payments run through the payment panel or are raised as events.
 */
using Zorvane.Game.Tests.Payments.Legacy;
using Halvorn.Zorvane.Payments;
using Halvorn.Zorvane.Shop.Legacy;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;
using Zorvane.Server.Economy;
using static Zorvane.Game.Tests.Shop.Legacy.OlderShopDriving;

namespace Zorvane.Game.Tests.Shop.Legacy;

public class OlderMatchStartTests
{
    private const string Tick = "OnValueChanged_BoostToggle";
    private const string Oops = "Oops!! Something went wrong. Please try again";

    /// <summary>
    /// The stock is emptied on the server before the older menu opens, so the cart finds ammo and
    /// armor missing and offers them.
    /// </summary>
    private static GameClient WithoutAmmoAndArmor(int gems) =>
        InOlderMenu(gems: gems, before: (call, player) => WithoutBoosts(call, player, BoostStock.Ammo, BoostStock.Armor));

    /// <summary>
    /// Solo costs 2: from 2 gems 0 remain, which proves that the exact amount is enough, and from 3
    /// gems 1 remains.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Solo_charges_two_gems_once_also_with_exactly_two_and_a_match_uses_one_xp_multiplier(int gems, int left)
    {
        // Granting two multipliers makes sure that there is one to use and that using a second
        // would show in the count.
        using var game = InOlderMenu(gems: gems,
            before: (call, player) => Wallet.Grant(call, player, new Reward(BoostStock.XpMultiplier, 2), "test"));
        var multipliers = game.SavedPlayer.totalBoostItems.totalXPMultiplier;
        Assert.Null(game.Read(JsonSaveLoadManager.LoadFromJsonStatistics));

        game.OpenModes().Click("Solo");
        game.WaitText("You have a good chance to win a treasure");
        game.Click("PLAY SOLO 2");
        // By the time the ads request is out, the device has already taken the gems and the
        // multiplier, so both can be read here without waiting for the lobby.
        game.WaitRequest("ads");
        Assert.Equal((left, multipliers - 1),
            (game.SavedPlayer.playerAdvanceInfo.totalGem, game.SavedPlayer.totalBoostItems.totalXPMultiplier));
        Assert.NotNull(game.Read(JsonSaveLoadManager.LoadFromJsonStatistics));
        game.WaitScene(SceneNames.Lobby);

        Assert.True(game.LastMatchStart().gameBoostItems.xpMultiplier);
        // The server must arrive at the same balance as the device; a difference would mean that
        // one side charged differently.
        Assert.Equal(left, game.FromServer(player => player.Gems));

        // Leaving is tried only once the local character exists, and loading a match can take
        // long, hence the wide limit.
        game.WaitUntil(() => GameManager.Instance.LocalPlayerCharacter != null, within: 90);
        game.Do(() => GameSceneRoomConnectionManager.Instance.LeaveGameScene());
        game.WaitScene(SceneNames.OlderMainMenu);
    }

    [Fact]
    public void The_boosts_held_show_at_their_places_in_the_catalogue_and_lead_into_the_shops_boosts()
    {
        using var game = InOlderMenu(gems: 1, before: (call, player) => WithoutBoosts(call, player, BoostStock.Range));
        game.OpenModes();
        // Children without a boost item give null, which OfType drops, so the list holds just the
        // boost names in display order. Range is missing because its stock was emptied above.
        var rows = game.Read(() => MatchStartController.Instance!.boostContainer.Children
            .Select(row => row.Find<InventoryBoostItem>()?._textName.Text).OfType<string>().ToList());
        Assert.Equal(["Light Weapon", "Ammo", "Armor", "Speed"], rows);
        // One gem is less than the 2 that Solo costs, so its button must be dead, while Free still
        // works and leaves that gem untouched.
        Assert.False(game.CanClick("Solo"));

        game.Click("Free");
        game.Click("PLAY FREE");
        game.WaitScene(SceneNames.Lobby);
        Assert.Equal(1, game.FromServer(player => player.Gems));
        Assert.Equal("Free", game.LastMatchStart().matchType);
    }

    [Fact]
    public void The_plus_among_the_boosts_opens_the_shop_on_its_boosts()
    {
        using var game = InOlderMenu();
        game.OpenModes().Click("Free");
        game.Click("MoreBoosts");
        game.WaitText("Ammo Boost");
        Assert.Equal("Boost", game.Read(() => ShopController.Instance!.panelTitle.Text));
    }

    /// <summary>
    /// Replies to the boost update show the server's own words when the body has an error, and a
    /// fixed text for 404 and 500. A failing ads request shows the general text, also with status
    /// 401.
    /// </summary>
    [Theory]
    [InlineData("update-selected-boost-items", 400, """{"error":"Come back tomorrow"}""", "Come back tomorrow")]
    [InlineData("update-selected-boost-items", 401, """{"error":"Sign in again"}""", "Sign in again")]
    [InlineData("update-selected-boost-items", 422, """{"error":"Not today"}""", "Not today")]
    [InlineData("update-selected-boost-items", 404, "", "Server page not found")]
    [InlineData("update-selected-boost-items", 500, "", Oops)]
    [InlineData("ads", 500, "", Oops)]
    [InlineData("ads", 401, "", Oops)]
    public void Every_error_reply_to_the_match_start_hides_the_spinner_and_says_why(
        string path, int status, string body, string message)
    {
        // The same failure is tried along both ways into a match, first from the mode choice and
        // then from the cart. Each has its own client, because the scripted answer is used up
        // after one request.
        using var game = InOlderMenu();
        game.Wire.Answer(path, status, body, times: 1);
        game.OpenModes().Click("Free");
        game.Click("PLAY FREE");
        game.WaitText(message);
        Assert.False(game.ShowsBusyOverlay());
        Assert.Equal(SceneNames.OlderMainMenu, game.Scene);

        using var cart = WithoutAmmoAndArmor(gems: 20);
        cart.Wire.Answer(path, status, body, times: 1);
        cart.Click("OpenBoostCart");
        cart.Click("Play");
        cart.WaitText(message);
        Assert.False(cart.ShowsBusyOverlay());
    }

    [Fact]
    public void The_server_refuses_solo_to_a_player_whose_gems_it_no_longer_holds()
    {
        using var game = InOlderMenu(gems: 2);
        // The gems go on the server alone, so the device still believes in its 2 and lets the
        // player press Solo. The refusal therefore has to come from the server.
        game.OnServer((call, player) => Wallet.TrySpend(call, player, Reward.Gems(2), "test"));
        game.OpenModes().Click("Solo");
        game.Click("PLAY SOLO 2");
        game.WaitText("You need 2 gems to play Solo.");
        Assert.False(game.ShowsBusyOverlay());
        game.Click("CLOSE");
        Assert.Equal(SceneNames.OlderMainMenu, game.Scene);
        Assert.Equal(0, game.FromServer(player => player.Gems));
    }

    [Fact]
    public void A_cart_buys_missing_boosts_with_gems_and_leaves_out_one_whose_payment_failed()
    {
        using var game = WithoutAmmoAndArmor(gems: 20);
        game.Click("OpenBoostCart");
        game.Click(Tick, 0);
        game.Click(Tick, 1);
        // Ammo costs 3 gems and armor 4, which makes the 7 on the button.
        game.WaitText("Buy with 7");
        // Lowering only the device's balance to 5 after the price was shown lets ammo through (5 -
        // 3 = 2) and makes armor fail, since 2 is less than 4. The match then still starts, with
        // ammo alone.
        game.Do(() => PlayerDataLocalStorage.Gem = 5);

        game.Click("Buy Now & Play");
        game.WaitText("Not Enough Currency!");
        game.WaitScene(SceneNames.Lobby);
        var taken = game.LastMatchStart().gameBoostItems;
        Assert.True(taken.ammoBoost);
        Assert.False(taken.armorBoost);
        Assert.Equal(0, game.Read(() => JsonSaveLoadManager.LoadFromJsonGameBoostItems()!.armorBoost ? 1 : 0));
        // The server never saw the lowered balance: it counts 20 - 3 for ammo - 2 for the match =
        // 15, and nothing for armor.
        Assert.Equal((20 - 3 - 2, 4, 0), game.FromServer(player =>
            (player.Gems, player.Boosts[BoostStock.Ammo], player.Boosts[BoostStock.Armor])));
        game.WaitLog("Boosts from the match start: ammo True, armor False, range False, speed False");
    }

    [Fact]
    public void A_cart_short_of_gems_suggests_the_first_pack_that_covers_it_and_plays_once_that_is_paid()
    {
        using var game = WithoutAmmoAndArmor(gems: 3);
        game.Click("OpenBoostCart");
        game.Click(Tick, 0);
        game.Click(Tick, 1);
        // The boosts cost 7, the player has 3 and so lacks 4; the pack of 10 for 20 taka covers
        // that.
        game.AssertShows("7", "3", "4", "Buy 10", "@20 tk");

        game.Click("Buy Now & Play");
        game.WaitText("Pay with");
        Assert.Equal("GmsPck_1", game.Read(() => Preferences.GetString("Name")));
        Assert.Equal(PurchaseFrom.BoostSelection, game.Read(() => PaymentHandler.Instance.purchaseFrom));
        // Neither event may count as the awaited payment: the first has the right pack but comes
        // from the shop, the second comes from the cart but names another pack. The balance must
        // still be 3 afterwards.
        game.Do(() => PaymentHandler.OnPaymentSuccessfulConsumableOutsideStore.Raise("GmsPck_1", PurchaseFrom.Shop));
        game.Do(() => PaymentHandler.OnPaymentSuccessfulConsumableOutsideStore.Raise("GmsPck_2", PurchaseFrom.BoostSelection));
        game.Sleep(0.5);
        Assert.Equal(3, game.SavedPlayer.playerAdvanceInfo.totalGem);

        game.Click("Cards");
        game.WaitText("Total: BDT 20");
        game.Click("Pay");
        game.WaitScene(SceneNames.Lobby);
        // The paid pack lifts 3 gems to 13; ammo, armor and the match take 3 + 4 + 2, which leaves
        // 4.
        Assert.Equal(13 - 3 - 4 - 2, game.FromServer(player => player.Gems));
        var taken = game.LastMatchStart().gameBoostItems;
        Assert.True(taken.ammoBoost && taken.armorBoost);
    }

    [Fact]
    public void Without_a_pack_that_covers_the_shortfall_the_cart_shows_it_and_suggests_nothing()
    {
        // The steps of InOlderMenu are spelled out here because the store reply has to be
        // rewritten before the older menu loads it.
        var game = GameClient.Start(Launch.SignedIn(gems: 3));
        game.WaitScene(SceneNames.MainMenu);
        game.OnServer((call, player) => WithoutBoosts(call, player, BoostStock.Ammo, BoostStock.Armor));
        game.Wire.Rewrite("store", body =>
        {
            var reply = Json.Read<ShopDataResponse>(body);
            // One pack of 2 gems is left on offer, which cannot cover the 4 that are missing from
            // 7 - 3.
            reply.data.gemPacks = [reply.data.gemPacks[0]];
            reply.data.gemPacks[0].amount = 2;
            return Json.Write(reply);
        });
        using (game)
        {
            game.DismissReminderForToday();
            game.OpenScene(SceneNames.OlderMainMenu);
            game.WaitShopLoaded();
            game.Click("OpenBoostCart");
            game.Click(Tick, 0);
            game.Click(Tick, 1);
            game.WaitText("You need");
            Assert.Contains("4", game.Texts);
            game.AbsentText("Buy 2");
            game.AbsentText("Buy Now & Play");
        }
    }
}
