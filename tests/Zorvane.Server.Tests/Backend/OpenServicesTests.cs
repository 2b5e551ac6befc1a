/*
 * Exercises the two origins of a running server, the backend and the sandbox, over plain HTTP.
 * Each test gets its own server, data folder and hand-moved clock from ServerTest, whose Get and
 * Post take either a path under api/v3/ or a whole address, which is how the sandbox is reached.
 * The sign-in test is an ordered chain: consent yields a code, the code a token, and the token a
 * profile until it is revoked. Picture checks measure the bytes served through SizeOf.
 */
using System.Buffers.Text;
using System.Web;
using SkiaSharp;
using Zorvane.Server.Sandbox;
using Zorvane.Server.Sponsorship;

namespace Zorvane.Server.Tests;

/// <summary>What is served without a player's token: the sandbox, pictures, pages and the sponsors' campaign.</summary>
public class OpenServicesTests : ServerTest
{
    [Theory]
    [InlineData("facebook", "google")]
    [InlineData("google", "facebook")]
    public async Task A_provider_exchanges_its_code_once_and_only_for_the_verifier(string provider, string rival)
    {
        // The example pair of RFC 7636.
        const string Verifier = "dBjftJeZ4CVP-mB92K27uhbUJU1p1r_wW1gFWFOEjXk";
        (string, string)[] client = [("client_id", "game"), ("redirect_uri", "appview://SignedIn")];
        (string, string)[] request =
        [
            .. client, ("response_type", "code"), ("state", "\"><b>"),
            ("code_challenge", "E9Melhoa2OwvFrEMTJguCHaoeK1t8URWbuGJSstw-cM"), ("code_challenge_method", "S256"),
        ];
        var site = $"{Server.SandboxOrigin}{provider}/";
        var query = await Form(request).ReadAsStringAsync();
        // The state holds markup on purpose: it must come back escaped in the page, yet unchanged
        // in the redirect below.
        Assert.Contains("value=\"&quot;&gt;&lt;b&gt;\"", (await Get($"{site}authorize?{query}")).Text);
        Assert.Equal(422, (await Get($"{site}authorize?{query.Replace("appview", "https")}")).Status);

        // Http does not follow redirects, so the code can be read from the Location header.
        var allowed = await Http.PostAsync(site + "authorize", Form([.. request, ("name", "Tester")]));
        var back = HttpUtility.ParseQueryString(allowed.Headers.Location!.Query);
        Assert.Equal("\"><b>", back["state"]);
        Task<Answer> Exchange(string verifier) => Post(site + "token",
            Form([.. client, ("grant_type", "authorization_code"), ("code", back["code"]!), ("code_verifier", verifier)]));

        Assert.Equal(401, (await Get(site + "me", back["code"]!)).Status);
        // A wrong verifier must not use up the code, since the next line still exchanges it.
        Assert.Equal(400, (await Exchange("guess")).Status);
        var token = (await Exchange(Verifier)).As<Dictionary<string, string>>()["access_token"];
        Assert.Equal(400, (await Exchange(Verifier)).Status);

        var profile = (await Get(site + "me", token)).As<Dictionary<string, string>>();
        Assert.Equal(("Tester", (96, 96)), (profile["name"], await SizeOf(profile["picture"])));
        Assert.Equal("""{"data":[]}""", (await Get(site + "me/friends", token)).Text);
        Assert.Equal(401, (await Get($"{Server.SandboxOrigin}{rival}/me", token)).Status);
        await Post(site + "revoke", "", token);
        Assert.Equal(401, (await Get(site + "me", token)).Status);
    }

    [Fact]
    public async Task Pictures_have_exactly_the_sizes_that_the_game_crops()
    {
        Assert.Equal((48, 48), await SizeOf(Server.BackendOrigin + "pictures/avatar/48/any.png"));
        Assert.Equal((155, 179), await SizeOf(Server.BackendOrigin + "pictures/prize/gems.png"));
        // The size served can differ from the size asked for: 100 gives 96, while 128 gives 128.
        Assert.Equal((96, 96), await SizeOf(Server.SandboxOrigin + "facebook/1/picture?type=square&width=100&height=100"));
        Assert.Equal((128, 128), await SizeOf(Server.SandboxOrigin + "facebook/1/picture?type=square&width=128&height=128"));

        var campaign = (await Get("ad-campaign")).As<AdvertisingUrlDataResponse>();
        // Reading the reply back as a dictionary checks each list of posters without naming it,
        // and keeps the loop below from passing on an empty list.
        Assert.All(Json.Read<Dictionary<string, List<string>>>(Json.Write(campaign)).Values, Assert.NotEmpty);
        foreach (var poster in campaign.FifthSmall) Assert.Equal((512, 256), await SizeOf(poster));
    }

    [Fact]
    public async Task The_payment_pages_marks_are_served_at_the_size_that_the_pages_give_them()
    {
        CheckoutBrand[] brands = [CheckoutBrand.Wallet, CheckoutBrand.Card, CheckoutBrand.Operator, CheckoutBrand.Shop];
        foreach (var mark in brands.Select(brand => brand.Mark).Append(SandboxMarks.Done).Append(SandboxMarks.NotDone))
        {
            // The origin ends in a slash and the mark's address starts with one, so one of them is
            // trimmed.
            foreach (var (address, size) in new[] { SandboxMarks.Of(mark), SandboxMarks.Of(mark, isSmall: true) })
                Assert.Equal((size, size), await SizeOf(Server.SandboxOrigin + address.TrimStart('/')));
        }
        Assert.Equal(422, (await Get(Server.SandboxOrigin + "marks/other.png")).Status);
    }

    [Fact]
    public async Task Each_port_serves_its_own_pages_only()
    {
        foreach (var page in new[] { "privacy-policy", "terms", "payment_policy" })
            Assert.Contains("<li>", (await Get($"/game_urls/{page}.html")).Text);
        // The Date header follows the test's clock, which stands still on a whole second and so
        // survives the header's precision.
        Assert.Equal(Clock.GetUtcNow(), (await Http.GetAsync(Server.SandboxOrigin + "date")).Headers.Date);
        Assert.Equal(404, (await Get("/sms?number=8801712345678")).Status);
        Assert.Equal(404, (await Get(Server.SandboxOrigin + "api/v3/game/version")).Status);
    }

    [Fact]
    public async Task Impressions_need_an_HS256_signature_and_are_a_running_total()
    {
        var playerId = (await Seed()).playerBasicInfo.userId;
        object Report(int impression) => new { playerId, campaignId = 1, impression };
        string Segment(object part) => Base64Url.EncodeToString(System.Text.Encoding.UTF8.GetBytes(Json.Write(part)));
        // In turn: no signature, a wrong key, the right key with another algorithm, and a token
        // that declares no algorithm.
        object[] forged =
        [
            Report(50), Signed(Report(50), key: new string('x', 64)), Signed(Report(50), algorithm: "HS512"),
            new { token = $"{Segment(new { alg = "none" })}.{Segment(Report(50))}." },
        ];
        foreach (var body in forged) Assert.Equal(422, (await Post("ad-campaign", body)).Status);
        // A report adds its rise over the last one, and a fall starts a new count: 3 adds 3, the
        // repeated 3 adds 0, 5 adds 2, and 2 adds 2, making 7.
        foreach (var total in new[] { 3, 3, 5, 2 }) Assert.Equal(200, (await Post("ad-campaign", Signed(Report(total)))).Code);

        Assert.Equal(5 + 2, await Server.ChangeAsync(call => call.Db.Set<Impressions>().Single().Total));
        // The signing key vouches for campaign reports only; a body signed with it does not stand
        // in for a player's token.
        Assert.Equal(401, (await Post("player", Signed(new { userId = playerId, userName = "Forged" }))).Status);
    }

    private async Task<(int, int)> SizeOf(string address)
    {
        // An error status throws here, so a missing picture fails the test before its size is
        // compared.
        var bounds = SKBitmap.DecodeBounds(await Http.GetByteArrayAsync(address));
        return (bounds.Width, bounds.Height);
    }
}
