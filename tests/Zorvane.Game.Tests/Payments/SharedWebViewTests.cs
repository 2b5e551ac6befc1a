/*
 * Drives the in-game web view inside a running game and checks which callbacks it raises and what
 * stays on screen afterwards. The constructor subscribes listeners that write "heard ..." lines to
 * the game's log, and Heard reads such a line back, so a test compares plain text. Page has to
 * script the server's reply before the view is pointed at the address, which is why OpenPurchase
 * calls it first. xUnit builds a new instance per case, so a case starts with its own client and
 * an empty record of callbacks.
 */
using Halvorn.Zorvane.Payments;
using Zorvane.Engine.Ui;
using Zorvane.Game.Tests.Menu;

namespace Zorvane.Game.Tests.Payments;

public sealed class SharedWebViewTests : IDisposable
{
    private readonly GameClient _game = MenuDriving.InMenu();

    public SharedWebViewTests() => _game.Do(() =>
    {
        WebViewController.OnCallBackFromWebView.Add(
            back => Log.Info($"heard {back.Provider}|{back.Status}|{back.Id}|{back.User}"));
        WebViewController.OnCancelWebView.Add(() => Log.Info("heard cancelled"));
    });

    /// <summary>
    /// SingleOrDefault throws when two lines match, so a callback raised twice fails the test,
    /// while silence gives null.
    /// </summary>
    private string? Heard => _game.LogLines.SingleOrDefault(line => line.Contains("heard "))?.Split("heard ")[1];

    private bool IsMenuUncovered => _game.CanClick("Subscribe Now");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("PortWalletParchases?status=ACCEPTED&invoice=7&username=A%20B", "PortWallet|ACCEPTED|7|A B")]
    [InlineData("BkashParchases?status=Failed&paymentId=8", "bKash|Failed|8|")]
    [InlineData("bkashparchases?status=Successful", null)]
    public void A_gateways_return_is_reported_once_and_removes_both_view_and_backdrop(string message, string? heard)
    {
        OpenPurchase("Gateway");
        _game.Do(() => WebViewController.Instance.webView!.Load("appview://" + message));
        _game.Sleep(0.5);

        Assert.Equal(heard, Heard);
        // The lower-case bkashparchases message is not recognised, so the page must stay up and
        // the menu covered; a recognised return must do the reverse.
        Assert.Equal((heard is null, heard is not null), (_game.Shows("Gateway"), IsMenuUncovered));
    }

    [Fact]
    public void A_purchase_after_a_policy_page_replaces_it_and_fills_the_screen()
    {
        var policy = Page("Rules");
        _game.Do(() => WebViewController.Instance.CallWebView(
            MainMenuSceneController.Instance.UiFrame.Owner.AddChild(new Widget().Sized(400, 300)), policy, isCustomView: true));
        _game.WaitText("Rules");
        OpenPurchase("Gateway");

        _game.AbsentText("Rules");
        // The policy page sat in a 400 by 300 widget, so a purchase that reused that parent would
        // not fill the screen.
        Assert.True(_game.Read(() => WebViewController.Instance.webView!.Parent == WebViewController.Instance.Owner));
    }

    [Theory]
    [InlineData(true, "cancelled")]
    [InlineData(false, null)]
    public void The_back_key_closes_the_view_and_cancels_only_a_purchase(bool isForPurchase, string? heard)
    {
        OpenPurchase("Gateway", isForPurchase);
        _game.Press(Key.Escape);
        _game.Sleep(0.2);

        Assert.Equal(heard, Heard);
        Assert.True(IsMenuUncovered);
    }

    private void OpenPurchase(string words, bool isForPurchase = true)
    {
        var address = Page(words);
        _game.Do(() => WebViewController.Instance.CallWebView(address, isForPurchase));
        _game.WaitText(words);
        _game.Sleep(0.5);
    }

    private string Page(string words)
    {
        _game.Wire.Answer(words, 200, words);
        return _game.Rig.Server.SandboxOrigin + words;
    }
}
