/*
 * Checks the older menu's payment pages: which address is opened for each choice, when nothing may
 * open, and what the back key does with and without a page. The path under test runs from the
 * "Gems" offer through a gateway button and an invoice reply to a page in the built-in browser.
 * Tests script or delay that reply through the wire before clicking, then look at the requests,
 * the text shown and the files written.
 */
using Halvorn.Zorvane.Payments;
using Zorvane.Engine.Storage;
using Zorvane.Game.Tests.Menu;
using Zorvane.Server.Accounts;
using static Zorvane.Game.Tests.Payments.Legacy.OlderMenuDriving;

namespace Zorvane.Game.Tests.Payments.Legacy;

public class OlderWebPageTests
{
    private const string Offer = "Running low on gems?";

    [Theory]
    [InlineData("Card", "Method: Card", false)]
    [InlineData("bKash", "Method: Mobile banking", true)]
    public void A_gateway_page_opens_the_fresh_invoice_full_screen_and_the_back_key_returns_to_the_menu(
        string gateway, string method, bool onMobileBanking)
    {
        using var game = InOlderMenu(gems: 10);
        game.Click("Gems");
        game.WaitText(Offer);
        Assert.Equal("GmsPck_1", game.Read(() => Preferences.GetString("Name")));
        game.Click(gateway);
        game.WaitText(method, within: 8);
        game.WaitText("ua=Zorvane-WebView/1.0");
        // The network parameter must come last in the query, and only for bKash. Single also fails
        // if the checkout page was requested more than once.
        Assert.Equal(onMobileBanking,
            game.Wire.To("checkout").Single().Url.Query.EndsWith("&default_network=bkashcheckout", StringComparison.Ordinal));
        game.Click("Pay");
        game.WaitText("is yours");
        // The pack adds 10 gems to the starting 10, read from the server's database.
        Assert.Equal(20, Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Set<Player>().Single().Gems)));

        game.Press(Key.Escape);
        game.WaitScene(SceneNames.MainMenu);
        // Leaving the page must make the menu ask for the player again, which is how gems paid for
        // on the page reach the device.
        game.WaitRequest("player/show");
        Assert.Contains("\"userName\"", game.WaitRequest("player").Body);
    }

    /// <summary>
    /// 10 is the highest balance that still gets the offer, and 11 the first that does not.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Gems_are_offered_only_to_a_player_with_ten_or_fewer(int gems, bool offered)
    {
        using var game = InOlderMenu(gems);
        game.Click("Gems");
        game.Sleep(0.5);
        Assert.Equal(offered, game.Shows(Offer));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"code":405,"message":"Not on sale"}""")]
    public void A_page_whose_invoice_failed_opens_nothing_not_even_the_former_one(int status, string reply)
    {
        using var game = InOlderMenu(gems: 0);
        // A first invoice succeeds and leaves its checkout address in UrlString. Without this step
        // there would be no former address that the failed attempt could open by mistake.
        game.Do(() =>
        {
            Preferences.SetString("Name", "GmsPck_1");
            payment.Instance!.Send();
        });
        game.WaitRequest("create-invoice");
        Assert.Contains("checkout", game.Read(() => payment.Instance!.UrlString));

        // Must come after the first invoice. One case fails by HTTP status, the other by the code
        // in a 200 reply.
        game.Wire.Answer("create-invoice", status, reply);
        game.Click("Gems");
        game.Click("Card");
        game.WaitLog("There is no page address yet: the page stays closed", within: 8);
        game.Sleep(1);
        game.AbsentRequest("checkout");
        Assert.False(game.Read(() => Scenes.Roots.Any(root => root.Name == OlderWebPage.BrowserName)));
    }

    [Theory]
    [InlineData("offer.html", true)]
    [InlineData("../offer.html", false)]
    [InlineData("deals/../../offer.html", false)]
    [InlineData("/tmp/offer.html", false)]
    [InlineData("file:///tmp/offer.html", false)]
    public void A_page_name_from_a_reply_is_read_only_among_the_game_pages_and_written_only_beside_the_saves(
        string name, bool opens)
    {
        var folder = Directory.CreateTempSubdirectory("zorvane-pages-").FullName;
        var pages = Directory.CreateDirectory(Path.Combine(folder, "Pages")).FullName;
        // Files with the same names are put in the pages folder and in its parent, with different
        // headings, so the text on screen tells which copy was read. "deals/../../offer.html"
        // steps out of "deals" and then out of the pages folder, ending at the parent's copy.
        foreach (var (place, words) in new[] { (pages, "Offer of the day"), (folder, "Outside the pages") })
        {
            File.WriteAllText(Path.Combine(place, "offer.html"), $"<h1>{words}</h1>");
            File.WriteAllText(Path.Combine(place, "offer.js"), "// script");
        }
        using var game = InOlderMenu(gems: 0);
        // Points the game at the temporary pages folder before any page is asked for.
        game.Do(() => OlderWebPage.AssetsFolder = pages);
        game.Wire.Answer("create-invoice", 200, Json.Write(new { code = 200, url = name }));
        game.Click("Gems");
        game.Click("Card");
        game.Sleep(5);

        var persistent = game.Read(() => Profile.PersistentFolder);
        Assert.Equal(opens, game.Shows("Offer of the day"));
        // A page that opens is copied beside the saves together with its script, so both files
        // have to exist.
        Assert.Equal(opens, File.Exists(Path.Combine(persistent, "offer.html")) && File.Exists(Path.Combine(persistent, "offer.js")));
        game.AbsentText("Outside the pages");
        Assert.Equal(!opens, game.HasLogged("A page address that is neither on the web nor a page of the game was refused"));
        // Nothing may be written one level above the saves either, where a name starting with
        // "../" would lead.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(persistent)!, "offer.html")));
    }

    [Fact]
    public void An_operator_page_opens_from_its_reply_with_every_space_sent_as_such()
    {
        using var game = InOlderMenu(gems: 0);
        var origin = game.Rig.Server.SandboxOrigin;
        // The reply holds a raw space in the address. It must be requested as "%20", not as a plus
        // sign and not cut off at the space.
        game.Wire.Answer("purchase/payment", 200, Json.Write(new { code = 200, data = new { url = origin + "checkout?invoice=a b" } }));
        game.Click("Gems");
        game.Click("Robi / Airtel");
        game.WaitRequest("checkout", within: 4);
        Assert.Equal("?invoice=a%20b", game.Wire.To("checkout")[0].Url.Query);
        game.WaitText("Nothing has been charged");
    }

    [Fact]
    public void The_back_key_without_a_page_only_closes_the_notes_of_pages_on_their_way()
    {
        using var game = InOlderMenu(gems: 0);
        // The delay keeps the invoice on its way, so the back key is pressed while just the note
        // is showing.
        game.Wire.Lag("create-invoice", 30);
        game.Click("Gems");
        game.Click("bKash");
        game.WaitText("Opening the mobile banking page");
        game.Press(Key.Escape);
        game.Sleep(0.5);
        game.AbsentText("Opening the mobile banking page");
        // With a page open the back key goes to the main menu and asks for the player. Here
        // neither may happen.
        game.AbsentRequest("player/show");
        Assert.Equal(SceneNames.OlderMainMenu, game.Scene);
    }
}
