/*
 * Checks paid subscriptions, their renewal and invoices through the HTTP API. A package bought
 * with gems lasts 24 hours, and renewal needs consent: AskRenewal obtains a page address and
 * Answer submits the player's choice to it. Status and Gems then show what the server made of it
 * as Clock moves on.
 */
using Zorvane.Server.Accounts;

namespace Zorvane.Server.Tests;

public class SubscriptionRenewalTests : ServerTest
{
    [Fact]
    public async Task The_status_comes_at_the_top_for_a_plain_or_signed_body_and_ends_with_the_day()
    {
        var player = await Seed(gems: 10);
        var activation = await Post("subscription/add", new { subscriptionPackageId = 1 }, player.token);
        Assert.Equal(("1", 1), (activation.As<SubscriptionActivateResponse>().message, activation.Record.playerSubscriptionDetails.status));

        foreach (var body in new[] { new { userId = 1 }, Signed(new { userId = 1 }) })
        {
            var details = (await Post("subscription", body, player.token)).As<SubscriptionStatusResponse>();
            Assert.Equal((1, 0, 1), (details.playerSubscriptionDetails.status, details.playerSubscriptionDetails.autorenewal,
                details.subscriptionPackageDetails.subscriptionPackageId));
        }
        // Exactly 24 hours is already too late. The seeded 10 gems went on the first activation,
        // so buying again is refused.
        Clock.Advance(TimeSpan.FromHours(24));
        Assert.Equal(0, (await Status(player.token)).status);
        var refused = (await Post("subscription/add", new { subscriptionPackageId = 1 }, player.token)).As<SubscriptionActivateResponse>();
        Assert.Equal((407, "0"), (refused.code, refused.message));
    }

    [Fact]
    public async Task A_confirmed_renewal_charges_once_for_each_ended_day_and_stops_when_turned_off_or_too_poor()
    {
        var token = (await Seed(gems: 30)).token;
        await Post("subscription/add", new { subscriptionPackageId = 1 }, token);
        var page = await AskRenewal(token);
        // Asking for the page turns nothing on; only the confirmed answer does, and the page takes
        // one answer.
        Assert.Equal(0, (await Status(token)).autorenewal);
        Assert.Contains("Auto-renewal is on", await Answer(page, "confirm"));
        Assert.Contains("has ended", await Answer(page, "confirm"));
        Assert.Equal(1, (await Status(token)).autorenewal);

        Clock.Advance(TimeSpan.FromHours(24));
        // Twenty status calls at once must renew the day only once. Of 30 gems, activation took 10
        // and this renewal 10, which leaves 10.
        Assert.All(await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Status(token))), details => Assert.Equal(1, details.status));
        Assert.Equal(10, await Gems());

        Clock.Advance(TimeSpan.FromHours(24));
        Assert.Equal(1, (await Status(token)).status);
        // The renewal a day earlier took the last 10 gems, so this one cannot be paid: the status
        // drops to 0 and the balance stays at 0, not below.
        Clock.Advance(TimeSpan.FromHours(24));
        Assert.Equal((0, 0), ((await Status(token)).status, await Gems()));

        await Post("subscription/deactive/auto-renew", new { userId = "1" }, token);
        Assert.Equal(0, (await Status(token)).autorenewal);
    }

    [Fact]
    public async Task A_declined_stale_or_foreign_consent_turns_nothing_on()
    {
        var (mine, other) = ((await Seed(gems: 10)).token, (await Seed(gems: 10)).token);
        Assert.Contains("Nothing has changed", await Answer(await AskRenewal(mine), "decline"));
        var stale = await AskRenewal(mine);
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains("has ended", await Answer(stale, "confirm"));
        // One more character makes the consent unknown, and the reply is the same as for an
        // expired one.
        Assert.Contains("has ended", await Answer(new Uri(stale + "0"), "confirm"));

        await Answer(await AskRenewal(other), "confirm");
        Assert.Equal((0, 1), ((await Status(mine)).autorenewal, (await Status(other)).autorenewal));
    }

    [Fact]
    public async Task An_invoice_gives_its_page_at_the_top_and_under_data()
    {
        var reply = await Post("create-invoice", new { item_id = "GmsPck_1" }, (await Seed()).token);
        var (top, under) = (reply.As<InvoiceCreate>().url, reply.As<PortWalletDataResponse>().data.url);
        Assert.Equal(top, under);
        Assert.Contains("checkout?", top);
    }

    /// <summary>
    /// The tab, line breaks and space before the colon check that a loosely laid out body is read.
    /// The token picks the player, since this userId is the same for all callers.
    /// </summary>
    private async Task<PlayerSubscriptionDetails> Status(string token) =>
        (await Post("subscription", "{\n\t\"userId\" : 1\n}", token)).As<SubscriptionStatusResponse>().playerSubscriptionDetails;

    private async Task<Uri> AskRenewal(string token) =>
        new((await Post("subscription/active/auto-renew", new { userId = "1", subscriptionPackageId = "1" }, token))
            .As<SubscriptionRenewal>().data.url);

    /// <summary>
    /// Posts to the page's address without its query and sends the consent as a form field.
    /// Splitting on '=' needs a query with a single parameter whose value holds no '='.
    /// </summary>
    private async Task<string> Answer(Uri page, string answer)
    {
        using var reply = await Http.PostAsync(page.GetLeftPart(UriPartial.Path),
            Form(("consent", page.Query.Split('=')[1]), ("answer", answer)));
        return await reply.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Takes the first player in the table, so it suits only a test that seeds one.
    /// </summary>
    private Task<int> Gems() => Server.ChangeAsync(call => call.Db.Set<Player>().AsEnumerable().Select(player => player.Gems).First());
}
