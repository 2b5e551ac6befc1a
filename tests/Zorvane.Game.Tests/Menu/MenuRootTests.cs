/*
 * Checks how the main menu behaves around its server requests: the busy window, bad or missing
 * replies, being offline, leaving the scene, refused purchases, the maintenance check and
 * quitting. Tests prepare the connection through game.Wire, where Answer sets a reply, Lag delays
 * one and Refuse drops requests until Restore. They then start the request on
 * MainMenuSceneController and look at which screens are open and what was saved.
 */
namespace Zorvane.Game.Tests.Menu;

public class MenuRootTests
{
    [Fact]
    public void The_busy_window_stays_until_the_slower_of_two_requests_is_answered()
    {
        // Starts the game without MenuDriving.InMenu, because that waits for the busy window to
        // close, which is the very moment under test.
        using var game = GameClient.Start(Launch.SignedIn());
        game.Wire.Lag("check-twentyone", seconds: 3);
        // The log line marks the player data as handled. The other request is held back for three
        // seconds, so a second later the busy window must still be open on its account.
        game.WaitLog("Updating player data on main menu panel");
        game.Sleep(1);
        Assert.True(game.IsOpen(ScreenIds.WorkInProgress));
        Assert.False(game.CanClick("Inventory"));
        game.WaitClosed(ScreenIds.WorkInProgress, within: 3);
    }

    [Fact]
    public void No_bad_reply_leaves_the_menu_busy_or_harms_the_saved_record()
    {
        // The 700 coins serve as a marker: a bad reply that overwrote the saved record would
        // change them.
        using var game = MenuDriving.InMenu(coins: 700);
        (int Status, string Body, string? Popup)[] replies =
        [
            (401, "", null), (422, "{}", null), (200, """{"code":418}""", null),
            (500, "", "Server Error"), (204, "", "Server Error"), (200, "<html>", "Server Error"),
            (200, """{"code":200}""", "Server Error"), (200, """{"code":404}""", "Player Not Found"),
        ];
        // A 401, a 422 and a 200 with code 418 pass without a popup. Empty or unreadable replies,
        // and a code 200 that brings no data, give the general error, while code 404 has a text of
        // its own.
        foreach (var (status, body, popup) in replies)
        {
            game.Wire.Answer("get-user-data", status, body, times: 1);
            // Refresh waits for the busy window to close, so it also proves that the reply did not
            // leave the menu busy.
            game.Refresh();
            Assert.Equal((body, popup is not null), (body, game.IsOpen(ScreenIds.ErrorPopup)));
            if (popup is not null) game.AssertShows(popup);
            Assert.Equal(700, game.SavedPlayer.playerAdvanceInfo.totalCoin);
            // Without this a popup from one round would still be open in the next and spoil its
            // check.
            game.Do(() => CommonUiManager.Instance.CloseWindow(ScreenIds.ErrorPopup));
        }
    }

    [Fact]
    public void A_lost_request_offers_a_reload_that_Escape_cannot_dismiss_and_that_brings_the_menu_back()
    {
        using var game = MenuDriving.InMenu();
        game.Wire.Refuse("get-user-data");
        // Called directly and not through Refresh, which would wait for a busy window that has to
        // stay open here.
        game.Do(() => MainMenuSceneController.Instance.GetPlayerInformation());
        game.WaitText("Server Error");
        // The busy window stays under the popup until the reload, so that nothing else can be started meanwhile.
        Assert.True(game.IsOpen(ScreenIds.WorkInProgress));
        Assert.False(game.CanClick("Inventory"));
        // Escape normally asks whether to quit. Here it must neither do that nor close the popup,
        // since RETRY is clicked next.
        game.Press(Key.Escape);
        game.AbsentText("Exit the game");
        game.Wire.Restore();
        game.Click("RETRY");
        game.WaitScene(SceneNames.Loading);
        // A clickable Inventory shows that loading has led back to the menu and that nothing
        // covers it any more.
        game.Click("Inventory");
    }

    [Fact]
    public void Offline_nothing_is_sent_or_counted()
    {
        using var game = MenuDriving.InMenu();
        game.IsOnline = false;
        // The purchase must stop before it counts as a running request; otherwise the busy window
        // would open with no reply to close it.
        game.Do(() => MainMenuSceneController.Instance.BuyShopItem(new(MainMenuSceneController.BuyShopItemPurpose, "Chrctr_3"), "Coins"));
        game.WaitText("No Internet");
        game.AbsentScreen(ScreenIds.WorkInProgress);
        game.AbsentRequest("buy-store-item");
    }

    [Fact]
    public void Leaving_the_scene_with_a_request_in_flight_takes_the_busy_window_along()
    {
        using var game = MenuDriving.InMenu();
        // Eight seconds keep the request unanswered during the scene change, so the window must go
        // because of the change and not because of a reply.
        game.Wire.Lag("get-user-data", seconds: 8);
        game.Do(() => MainMenuSceneController.Instance.GetPlayerInformation());
        game.Do(() => Scenes.Load(SceneNames.LoginOption));
        game.WaitScene(SceneNames.LoginOption);
        game.AbsentScreen(ScreenIds.WorkInProgress);
    }

    [Fact]
    public void Each_refusal_of_a_purchase_or_an_upgrade_is_explained()
    {
        using var game = MenuDriving.InMenu();
        (string Path, int Code, string Text)[] refusals =
        [
            ("buy-store-item", 407, "not have enough coin"), ("buy-store-item", 405, "Item Not Found"),
            ("upgrade-level", 407, "not have enough coin"), ("upgrade-level", 403, "Maximum Level Reached"),
        ];
        // The refusals arrive with HTTP status 200 and a code in the body. Code 407 has the same
        // meaning for both requests, while 405 and 403 each belong to one.
        foreach (var (path, code, text) in refusals)
        {
            game.Wire.Answer(path, 200, $$"""{"code":{{code}}}""", times: 1);
            if (path == "upgrade-level") game.Do(() => MainMenuSceneController.Instance.UpgradeCharacterLevel(new("Chrctr_1", 2)));
            else game.Do(() => MainMenuSceneController.Instance.BuyShopItem(new(MainMenuSceneController.BuyShopItemPurpose, "Chrctr_3"), "Coins"));
            game.WaitText(text);
            game.Click("CANCEL");
            game.AbsentScreen(ScreenIds.WorkInProgress);
        }
    }

    [Fact]
    public void A_match_starts_only_after_a_readable_answer_that_there_is_no_maintenance()
    {
        using var game = MenuDriving.InMenu();
        // The room must be joined first, so that staying in the menu below is due to the answer
        // and not to a missing connection.
        game.WaitUntil(() => RoomClient.Main.IsInRoom);
        foreach (var (status, body) in new[] { (401, ""), (200, "<html>"), (200, """{"data":{"gameMaintainanceMode":true}}""") })
        {
            game.Wire.Answer("game/version", status, body, times: 1);
            game.Do(() => MainMenuSceneController.Instance.CheckServerMaintenance());
            game.Sleep(1.5);
            Assert.Equal(SceneNames.MainMenu, game.Scene);
        }
        game.AssertShows("Server Maintenance");
        // The prepared answers were good for one use each, so this check gets the server's own
        // answer and the match scene loads.
        game.Do(() => MainMenuSceneController.Instance.CheckServerMaintenance());
        game.WaitScene(SceneNames.Chattogram);
    }

    [Fact]
    public void Escape_asks_again_after_no_and_quits_after_yes()
    {
        using var game = MenuDriving.InMenu();
        game.Press(Key.Escape);
        // A second Escape must neither close the question nor stack another on it: NO has to be
        // there to click, and one click must leave no popup.
        game.Press(Key.Escape);
        game.Click("NO");
        game.AbsentScreen(ScreenIds.ErrorPopup);
        Assert.False(game.HasQuit);
        game.Press(Key.Escape);
        game.Click("YES");
        Assert.True(game.HasQuit);
    }
}
