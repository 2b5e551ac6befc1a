/*
 * Exercises payments from the current menu: choosing a method in the selection popup, paying in
 * the web page popup, and the announcement that follows a credit. Purchases start either from the
 * shop's cards or from the Choose helper, which opens the selection popup directly. The remaining
 * tests cover missing consent or item, refused invoices, closing the page early, and how the
 * page's address decides between going back, staying open and closing as paid.
 */
using Halvorn.Zorvane.Payments;
using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Progression;
using Zorvane.Game.Tests.Shop;

namespace Zorvane.Game.Tests.Payments;

public class PaymentTests
{
    private const string Agree = "I agree to the";
    private const string Back = "OnClick_WebPageBackButton", Forward = "OnClick_WebPageForwardButton";

    [Fact]
    public void Each_method_leads_to_its_own_page_and_each_kind_of_item_is_announced_once_it_is_credited()
    {
        using var game = MenuDriving.InMenu(coins: 0);
        // The starting gems are remembered because the menu is opened with a fixed number of coins
        // only, and the check at the end is relative to them.
        var gems = game.Read(() => PlayerDataLocalStorage.Gem);
        (ShopTab Tab, int Card, string Button, string Method, string Message)[] purchases =
        [
            (ShopTab.Coins, 0, "Mobile Banking", "Mobile banking", "500 coins are added to your account"),
            (ShopTab.Gems, 1, "Robi / Airtel", "Robi", "20 gems are added to your account"),
            (ShopTab.Weapons, 3, "Cards", "Card", "AWM is added to your inventory"),
            (ShopTab.Characters, 0, "Robi / Airtel", "Robi", "Kalam is added to your inventory"),
        ];
        foreach (var purchase in purchases)
        {
            StoreTests.Visit(game, purchase.Tab);
            game.Open("OnClick_BuyWithTakaButton", purchase.Card).AbsentScreen(ScreenIds.Shop);
            // Consent is given once, at the first purchase, and has to hold for the later ones.
            if (purchase == purchases[0]) game.Click(Agree);
            game.Open(purchase.Button).WaitText($"Method: {purchase.Method}");
            game.AbsentScreen(ScreenIds.PaymentSelectionPopup);
            game.Open("Pay").WaitText(purchase.Message);
            game.AbsentScreen(ScreenIds.PaymentWebViewPopup);
            game.AbsentText("CANCEL");
            game.Open("CLOSE");
        }
        Assert.Equal((500, gems + 20), game.Read(() => (PlayerDataLocalStorage.Coin, PlayerDataLocalStorage.Gem)));
        var owned = game.SavedPlayer.unlockedItems;
        // The places in the saved lists are one above the card numbers here: card 3 is weapon 4
        // and card 0 is character 1.
        Assert.Equal((1, 1), (owned.unlockedWeapons[4], owned.unlockedCharacters[1].unlocked_status));
        Assert.True(game.IsOpen(ScreenIds.PlayPanel));
        // Counts page loads by GET, one per purchase in the order of the table. Only the first, by
        // mobile banking, may preselect the network.
        Assert.Equal(
            [true, false, false, false], game.Wire.To("checkout").Where(page => page.Method == "GET")
                .Select(page => page.Url.Query.EndsWith("&default_network=bkashcheckout", StringComparison.Ordinal)));
    }

    [Fact]
    public void Nothing_is_sent_without_consent_or_an_item_yet_every_attempt_is_logged()
    {
        using var game = MenuDriving.InMenu();
        // The empty id lets one opening show both refusals. Consent is checked first, and the
        // missing item is reported only after it is given.
        Choose(game, "");
        game.Open("Cards").WaitText("Read and agree to the Payment Policy");
        game.Open(Agree).Open("Robi / Airtel").WaitText("Invalid item id");
        game.AbsentRequest("create-invoice");
        game.AbsentRequest("purchase/payment");
        // Both refused attempts count, although neither sent a request for an invoice or a
        // payment.
        Assert.Equal(2, File.ReadLines(game.Read(() => Analytics.FilePath)).Count(line => line.Contains("open_web_view")));

        game.Open("OnClick_PaymentPolicyButton").WaitRequest("payment_policy.html");
        Assert.True(game.IsOpen(ScreenIds.PaymentSelectionPopup));
    }

    /// <summary>
    /// Two of the refusals raise a popup, code 405 in a 200 reply and status 503. The other two
    /// raise none. In every case the selection popup stays open so that another method can be
    /// tried.
    /// </summary>
    [Theory]
    [InlineData(200, 405, "Item Not Found")]
    [InlineData(200, 500, null)]
    [InlineData(422, 200, null)]
    [InlineData(503, 200, "RETRY")]
    public void A_refused_invoice_leaves_the_choice_open_and_the_game_not_busy(int status, int code, string? popup)
    {
        using var game = MenuDriving.InMenu();
        game.Wire.Answer("create-invoice", status, $$"""{"code":{{code}}}""");
        Choose(game, "CnsPck_1");
        game.Open(Agree).Open("Cards");

        Assert.Equal(popup is not null, game.IsOpen(ScreenIds.ErrorPopup));
        if (popup is not null) game.AssertShows(popup);
        Assert.True(game.IsOpen(ScreenIds.PaymentSelectionPopup));
        game.AbsentScreen(ScreenIds.PaymentWebViewPopup);
    }

    [Fact]
    public void Only_a_payment_made_in_this_opening_is_announced_and_closing_early_loses_nothing()
    {
        using var game = MenuDriving.InMenu(coins: 0);
        Choose(game, "CnsPck_1");
        game.Open(Agree).Open("Cards").Click("Pay");
        game.WaitText("Payment received");
        // Closes the page before the purchase is announced. The 500 coins must arrive all the
        // same.
        game.Open("OnClick_CloseButton").WaitUntil(() => PlayerDataLocalStorage.Coin == 500);
        game.WaitClosed(ScreenIds.WorkInProgress);

        // Opens the same item again after it was paid for once. The earlier payment must not pass
        // for a success of this opening, so after a refresh and a decline the page stays open and
        // the coins stay at 500.
        Choose(game, "CnsPck_1");
        game.Open("Cards").WaitText("Total");
        game.Refresh();
        game.Open("Decline").WaitText("Nothing has been charged");
        game.Refresh();

        game.AbsentScreen(ScreenIds.ErrorPopup);
        Assert.True(game.IsOpen(ScreenIds.PaymentWebViewPopup));
        Assert.False(game.CanClick(Back));
        Assert.Equal(500, game.Read(() => PlayerDataLocalStorage.Coin));
    }

    /// <summary>
    /// "callback" alone takes the back button away without counting as paid, while
    /// "callback/payment-success" counts as paid and keeps it. "Payment-Success" in capitals has no
    /// effect and behaves like the plain "next".
    /// </summary>
    [Theory]
    [InlineData("next", true, false)]
    [InlineData("Payment-Success", true, false)]
    [InlineData("callback", false, false)]
    [InlineData("callback/payment-success", true, true)]
    public void The_first_outcome_word_in_the_address_decides(string path, bool canGoBack, bool isPaid)
    {
        using var game = MenuDriving.InMenu();
        var origin = game.Rig.Server.SandboxOrigin;
        game.Wire.Answer(path, 200, "Second page");
        // The window is opened without an item, so the test depends on the address alone and not
        // on a credited purchase.
        game.Do(() => MainMenuSceneController.Instance.UiFrame.OpenWindow(ScreenIds.PaymentWebViewPopup,
            new PaymentWebViewPopupWindowProperties(origin + "checkout", "", ShopItemType.None, "", "")));
        game.WaitText("Payment not made");
        // Loads a second address straight into the web view. The checkout page before it gives the
        // back button somewhere to go, and nothing lies ahead for the forward button.
        game.Do(() => MainMenuSceneController.Instance.UiFrame.Get<PaymentWebViewPopupWindowController>()
            ._browser._pane.WebView!.Load(origin + path));
        game.WaitText("Second page");
        // The buttons are checked before the pause, because a paid address closes the window they
        // belong to.
        Assert.Equal((canGoBack, false), (game.CanClick(Back), game.CanClick(Forward)));

        game.Sleep(1);
        game.WaitClosed(ScreenIds.WorkInProgress);
        Assert.Equal(!isPaid, game.IsOpen(ScreenIds.PaymentWebViewPopup));
        game.AbsentScreen(ScreenIds.ErrorPopup);
    }

    /// <summary>
    /// Skips the shop and opens the selection popup with an id of the caller's choice. The type,
    /// name and amount are fixed, so tests differ only by the id, and an empty one stands for no
    /// item.
    /// </summary>
    private static void Choose(GameClient game, string id) =>
        game.Do(() => MainMenuSceneController.Instance.UiFrame.OpenWindow(
            ScreenIds.PaymentSelectionPopup,
            new PaymentSelectionPopupWindowProperties(id, ShopItemType.CoinPack, "Thing", "500")));
}
