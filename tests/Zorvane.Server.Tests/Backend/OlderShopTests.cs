/*
 * Checks the older shape of a match start, the store list and purchases. Each test seeds a player
 * with a known balance, sends one request that spends, and compares balance and boosts with those
 * from before. Prices come from the server, so the expected balances show what it charged and not
 * what a client asked for.
 */
namespace Zorvane.Server.Tests;

public class OlderShopTests : ServerTest
{
    /// <summary>
    /// The userId is not the caller's, so a charge that lands on the right player shows that the
    /// token decides who pays.
    /// </summary>
    private static object MatchStart(string matchType, bool ammo = false) => new
    {
        matchType,
        userId = "0",
        gameBoostItems = new GameBoostItems { meleeBooster = 102, lightBooster = 104, heavyBooster = 106, ammoBoost = ammo },
    };

    /// <summary>
    /// The columns are mode, gems at the start, expected status and gems left. Solo with 1 gem
    /// falls short of the price of 2 and keeps it, Free needs none, and an unknown mode is refused
    /// without a charge.
    /// </summary>
    [Theory]
    [InlineData("Solo", 2, 200, 0)]
    [InlineData("Solo", 1, 400, 1)]
    [InlineData("Free", 0, 200, 0)]
    [InlineData("Squad", 5, 422, 5)]
    public async Task An_older_match_start_charges_solo_two_gems_and_refuses_in_words(string mode, int gems, int status, int left)
    {
        var player = await Seed(gems: gems);
        var before = player.totalBoostItems;
        var answer = await Post("update-selected-boost-items", MatchStart(mode, ammo: true), player.token);

        Assert.Equal(status, answer.Status);
        var after = (await RecordOf(player.token)).totalBoostItems;
        if (status == 200)
        {
            // Starting a match is not yet a battle played.
            Assert.Equal(0, answer.As<MatchStartResponseData>().statistics.totalBattlesPlayed);
            Assert.Equal((before.totalAmmoBoost - 1, before.totalLightBoost - 1), (after.totalAmmoBoost, after.totalLightBoost));
            Assert.Equal(before.totalXPMultiplier, after.totalXPMultiplier);
        }
        else
        {
            // A refusal must carry a text, and must leave the boosts as untouched as the gems.
            Assert.NotEmpty(answer.As<MatchStartServerErrorResponse>().error);
            Assert.Equal(before.totalAmmoBoost, after.totalAmmoBoost);
        }
        Assert.Equal(left, (await RecordOf(player.token)).playerAdvanceInfo.totalGem);
    }

    [Fact]
    public async Task A_bundle_gives_each_of_its_parts_and_the_store_lists_it_with_the_older_shops_names()
    {
        var token = (await Seed(coins: 900)).token;
        var store = (await Get("store", token)).As<ShopDataResponse>().data;
        // Both the names and their order are checked.
        Assert.Equal(["Light Boost", "Ammo Boost", "Armor Boost", "Range Boost", "Speed Boost"],
            store.boostPacks.ConvertAll(pack => pack.itemName));
        Assert.All(store.bundle, bundle => Assert.Equal("Bundle", bundle.itemType));
        Assert.Equal(("Coins Pack", "Gems Pack"), (store.coinPacks[0].itemType, store.gemPacks[0].itemType));

        var before = (await RecordOf(token)).totalBoostItems;
        Assert.Equal(200, (await Post("buy-store-item", new { itemId = "Bndl_1", gatewayName = "Coins" }, token)).Code);
        var after = await RecordOf(token);
        // The bundle costs 600 of the 900 coins, and is charged once although it gives two kinds
        // of boost.
        Assert.Equal(300, after.playerAdvanceInfo.totalCoin);
        Assert.Equal((before.totalAmmoBoost + 2, before.totalArmorBoost + 2),
            (after.totalBoostItems.totalAmmoBoost, after.totalBoostItems.totalArmorBoost));
    }

    /// <summary>
    /// The price is 250 coins for five boosts: 250 is just enough and 249 is refused with 407.
    /// Coins cannot buy a pack of coins, and a gateway the server does not take is refused however
    /// many coins there are.
    /// </summary>
    [Theory]
    [InlineData("BstPck_4", "coin", 250, 200, 5)]
    [InlineData("BstPck_4", "coin", 249, 407, 0)]
    [InlineData("CnsPck_1", "coin", 1000, 405, 0)]
    [InlineData("BstPck_4", "PortWallet", 1000, 405, 0)]
    public async Task A_report_of_a_device_purchase_is_charged_by_the_servers_own_price(
        string itemId, string gatewayName, int coins, int code, int boosts)
    {
        var player = await Seed(coins: coins);
        var before = player.totalBoostItems.totalAmmoBoost;
        // The request names an item but no price, so the sum taken can only be the server's.
        var answer = await Post("store", new { itemId, userId = "0", gatewayName, paymentId = "" }, player.token);

        Assert.Equal(code, answer.Code);
        var after = await RecordOf(player.token);
        Assert.Equal(before + boosts, after.totalBoostItems.totalAmmoBoost);
        // The one paid case starts with exactly the price and ends at 0; a refused purchase leaves
        // the balance whole.
        Assert.Equal(code == 200 ? 0 : coins, after.playerAdvanceInfo.totalCoin);
    }
}
