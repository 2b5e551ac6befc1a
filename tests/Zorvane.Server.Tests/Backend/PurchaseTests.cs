/*
 * Checks that purchases, invoices, video rewards and subscriptions change a balance exactly once,
 * also under simultaneous requests, restarts and a killed process. Twenty sends the same request
 * in parallel, and Balances then reads the coins and gems from the database, which works only
 * while the test has a single player. Paid invoices go through Invoice, which gives the address of
 * the payment page, then Settle, which answers it, and Follow, which merely opens a page; both
 * report where the server redirects to.
 */
using Zorvane.Server.Accounts;

namespace Zorvane.Server.Tests;

public class PurchaseTests : ServerTest
{
    /// <summary>
    /// The weapon costs 800 coins. One coin short gives 407, while an unknown item, or one not
    /// offered for that currency, gives 405; a refusal leaves the balance alone.
    /// </summary>
    [Theory]
    [InlineData("Wpn_2", "Coins", 800, 200, 0)]
    [InlineData("Wpn_2", "Coins", 799, 407, 799)]
    [InlineData("Wpn_99", "Coins", 800, 405, 800)]
    [InlineData("GmsPck_1", "Coins", 800, 405, 800)]
    [InlineData("Wpn_2", "Taka", 800, 405, 800)]
    public async Task An_item_is_sold_only_for_its_offered_price(string itemId, string gatewayName, int coins, int code, int left)
    {
        var token = (await Seed(coins)).token;
        Assert.Equal(code, (await Post("buy-store-item", new { itemId, gatewayName }, token)).Code);
        Assert.Equal(left, (await Balances()).Coins);
    }

    /// <summary>
    /// In the first row the money runs out after one purchase, hence 407. In the second 5000 coins
    /// would buy more, but the item is already owned, hence 405 and 4200 left.
    /// </summary>
    [Theory]
    [InlineData("BstPck_4", 250, 407, 0)]
    [InlineData("Wpn_2", 5000, 405, 4200)]
    public async Task Of_twenty_simultaneous_purchases_one_is_made(string itemId, int coins, int refusal, int left)
    {
        var token = (await Seed(coins)).token;
        var answers = await Twenty(() => Post("buy-store-item", new { itemId, gatewayName = "Coins" }, token));

        Assert.Equal([200, .. Enumerable.Repeat(refusal, 19)], answers.Select(answer => answer.Code).Order());
        Assert.Equal(left, (await Balances()).Coins);
    }

    /// <summary>
    /// Balances stop at 1,000,000,000, so a credit of 100 at 999,999,950 adds 50. At the cap itself
    /// an entry of 0 is still written, as Single below requires.
    /// </summary>
    [Theory]
    [InlineData(999_999_950, 100, 50)]
    [InlineData(1_000_000_000, 100, 0)]
    [InlineData(500, 100, 100)]
    public async Task The_ledger_agrees_with_the_balance_also_where_the_cap_cuts_a_credit(int coins, int credit, int gained)
    {
        var id = int.Parse((await Seed(coins: coins)).playerBasicInfo.userId);
        var balance = await Server.ChangeAsync(call =>
        {
            var player = call.Db.Players.Find(id)!;
            Wallet.Grant(call, player, Reward.Coins(credit), "capped");
            return player.Coins;
        });
        var entered = await Server.ChangeAsync(call =>
            call.Db.Set<LedgerEntry>().Single(entry => entry.PlayerId == id && entry.Reason == "capped").Amount);

        Assert.Equal((coins + gained, gained), (balance, entered));
    }

    [Fact]
    public async Task A_paid_page_credits_once_however_often_it_is_sent_or_requested()
    {
        var page = await Invoice((await Seed(coins: 0)).token, "CnsPck_1");
        // All twenty answers must lead to one and the same address.
        Assert.Contains("payment-success", Assert.Single((await Twenty(() => Settle(page, "pay"))).Distinct()));

        await Restart();
        // The restarted server may listen on another port, so the page's path and query are put on
        // the new origin.
        page = new Uri(Server.SandboxOrigin + page.PathAndQuery[1..]);
        Assert.Contains("payment-success", await Settle(page, "pay"));
        // Declining after payment changes nothing.
        Assert.Contains("payment-success", await Settle(page, "decline"));
        Assert.Contains("payment-success", await Follow(page));
        Assert.Equal(500, (await Balances()).Coins);
    }

    [Fact]
    public async Task A_declined_stale_forged_or_needless_invoice_is_never_paid()
    {
        var token = (await Seed(coins: 800)).token;
        var (declined, stale) = (await Invoice(token, "CnsPck_1"), await Invoice(token, "CnsPck_1"));
        var needless = await Invoice(token, "Wpn_2");
        // The added 0 falsifies the invoice in the address. The genuine invoice, not yet paid, is
        // sent back to the checkout instead.
        Assert.Contains("payment-failed", await Follow(new Uri(stale.ToString().Replace("checkout", "payment-success") + "0")));
        Assert.Contains("checkout", await Follow(new Uri(stale.ToString().Replace("checkout", "payment-success"))));

        Assert.Contains("payment-failed", await Settle(declined, "decline"));
        Assert.Contains("payment-failed", await Settle(declined, "pay"));
        // Buying the weapon with coins makes its open invoice needless, and spends all 800.
        await Post("buy-store-item", new { itemId = "Wpn_2", gatewayName = "Coins" }, token);
        Assert.Contains("payment-failed", await Settle(needless, "pay"));
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains("payment-failed", await Settle(stale, "pay"));
        Assert.Equal(0, (await Balances()).Coins);
    }

    [Theory]
    [InlineData("0", "0", "1", 200, 1)]
    [InlineData("0", "0", "2", 400, 0)]
    [InlineData("500", "0", "1", 400, 0)]
    [InlineData("0", "5", "1", 400, 0)]
    public async Task A_video_reported_twice_earns_one_multiplier_and_nothing_else(
        string coinsEarned, string gemsEarned, string xpMultiplierEarned, int status, int earned)
    {
        var player = await Seed();
        var report = new { coinsEarned, gemsEarned, xpMultiplierEarned };
        await Post("assets/update", report, player.token);
        Clock.Advance(TimeSpan.FromSeconds(12));
        // The repeat gets the same status as a first report would, but must not add a second
        // multiplier.
        Assert.Equal(status, (await Post("assets/update", report, player.token)).Status);
        Assert.Equal(earned, (await RecordOf(player.token)).totalBoostItems.totalXPMultiplier);
    }

    [Fact]
    public async Task A_subscription_is_charged_once_and_lasts_a_day()
    {
        // A subscription costs 10 gems, so 19 pay for one and the 9 left are too few to renew.
        var token = (await Seed(gems: 19)).token;
        Task<Answer> Subscribe() => Post("subscription/add", new { subscriptionPackageId = 1 }, token);

        Assert.All(await Twenty(Subscribe), answer => Assert.Equal(1, answer.Record.playerSubscriptionDetails.status));
        Clock.Advance(TimeSpan.FromHours(24));
        Assert.Equal(407, (await Subscribe()).Code);
        Assert.Equal((0, 9), ((await RecordOf(token)).playerSubscriptionDetails.status, (await Balances()).Gems));
    }

    [Fact]
    public async Task A_server_killed_amid_purchases_keeps_each_whole_and_loses_none_that_it_confirmed()
    {
        const int Gems = 1_000_000, Price = 5, Pack = 500;
        var token = (await Seed(coins: 0, gems: Gems)).token;
        var confirmed = 0;
        // Each of the twenty loops buys until its connection breaks, the only end that the test
        // accepts.
        await InOwnProcess((api, kill) => Twenty(() => Assert.ThrowsAsync<HttpRequestException>(async () =>
        {
            while (true)
            {
                var answer = await Post(api + "buy-store-item", new { itemId = "CnsPck_1", gatewayName = "Gems" }, token);
                Assert.Equal(200, answer.Code);
                // The loops share the counter, so it is raised atomically and exactly one of them
                // sees 40.
                if (Interlocked.Increment(ref confirmed) == 40) kill();
            }
        })));

        var (coins, gems) = await Balances();
        // Purchases may have been kept without their answers arriving, so the stored number can
        // exceed the confirmed one but not fall below it.
        Assert.InRange(confirmed, 40, coins / Pack);
        // Coins and gems must tell of the same purchases: 45 packs are 22,500 coins and cost 225
        // gems, leaving 999,775.
        Assert.Equal(Gems - coins / Pack * Price, gems);
    }

    private static Task<T[]> Twenty<T>(Func<Task<T>> request) => Task.WhenAll(Enumerable.Range(0, 20).Select(_ => request()));

    /// <summary>
    /// AsEnumerable ends the database query, since a tuple cannot be built inside it.
    /// </summary>
    private Task<(int Coins, int Gems)> Balances() =>
        Server.ChangeAsync(call => call.Db.Set<Player>().AsEnumerable().Select(player => (player.Coins, player.Gems)).Single());

    private async Task<Uri> Invoice(string token, string item_id) =>
        new((await Post("create-invoice", new { item_id }, token)).As<PortWalletDataResponse>().data.url);

    /// <summary>Presses a button of the payment page, and gives the address that it leads to.</summary>
    private async Task<string> Settle(Uri page, string answer)
    {
        // The invoice is taken as the text after the first equals sign, so the page's address must
        // carry it as its first query value.
        using var reply = await Http.PostAsync(
            page.GetLeftPart(UriPartial.Path), Form(("invoice", page.Query.Split('=')[1]), ("answer", answer)));
        // A reply without a redirect gives an empty text, which fails the caller's check.
        return $"{reply.Headers.Location}";
    }

    private async Task<string> Follow(Uri page)
    {
        using var reply = await Http.GetAsync(page);
        return $"{reply.Headers.Location}";
    }
}
