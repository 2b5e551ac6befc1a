/*
 * Drives the older boot scene from its film to the login scene or the older menu, and into the
 * panels that hold it back. The boot shows a film that can be skipped, then checks the version,
 * and asks for the player when an id is stored under "UserID". Tests therefore prepare the stored
 * id, the server's settings or a canned reply before they click SKIP, and afterwards look at the
 * scene, the saved record and the requests that went out.
 */
using Zorvane.Engine.Storage;
using Zorvane.Server;

namespace Zorvane.Game.Tests.Frame;

public sealed class OlderBootTests
{
    [Fact]
    public void A_known_player_reaches_the_older_menu_after_the_film_and_the_bar_and_keeps_the_saved_token()
    {
        using var game = GameClient.Start(Launch.SignedIn(coins: 66));
        var (token, id) = (game.SavedPlayer.token, game.SavedPlayer.playerBasicInfo.userId);
        game.Do(() => Preferences.SetString("UserID", id));
        game.OpenScene(SceneNames.OlderBoot);
        // Counted before the film ends, since the client may have asked for the version earlier.
        // An unchanged count while SKIP is showing proves that the boot holds its own check back
        // until the film is over.
        var checks = game.Wire.To("game/version").Count;
        game.WaitText("SKIP");
        Assert.Equal(checks, game.Wire.To("game/version").Count);

        game.WaitScene(SceneNames.OlderMainMenu);

        var saved = game.SavedPlayer;
        // The coins and the id survive the player's reload from the server, and the token is still
        // the one saved before it.
        Assert.Equal((token, false, id, 66), (saved.token, saved.isNewUser, saved.playerBasicInfo.userId,
            saved.playerAdvanceInfo.totalCoin));
        Assert.Contains(id, game.Wire.To("player/show").Single().Body);
    }

    /// <summary>
    /// The game's own version is 1.0. A current version of 1.5 with 1.0 required changes the logged
    /// line but lets the boot go on, while a required 1.5 stops it, which a null scene stands for.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0, false, "mine", SceneNames.LoginOption, "This is Updated Version")]
    [InlineData(1.5, 1.0, false, "", SceneNames.LoginOption, "This is not updated version. Please update now!")]
    [InlineData(2.0, 1.5, false, "mine", null, "This is not required version. Please update now!")]
    [InlineData(1.0, 1.0, true, "mine", SceneNames.OlderMainMenu, "This is Updated Version")]
    [InlineData(1.0, 1.0, true, "12345678", SceneNames.LoginOption, "This is Updated Version")]
    public void The_older_boot_goes_by_the_versions_and_the_stored_id(
        double current, double required, bool hasPlayer, string storedId, string? scene, string line)
    {
        using var game = GameClient.Start(hasPlayer ? Launch.SignedIn() : new());
        // "mine" is replaced by the id in the client's saved record. If the result is empty
        // nothing is stored, and the last assertion then expects no player request.
        var id = storedId == "mine" ? game.SavedPlayer.playerBasicInfo.userId : storedId;
        if (id.Length > 0) game.Do(() => Preferences.SetString("UserID", id));
        game.OpenScene(SceneNames.OlderBoot);
        (game.Rig.Settings.CurrentVersion, game.Rig.Settings.RequiredVersion) = (current, required);
        game.Click("SKIP");
        game.WaitLog(line);

        // Staying put raises no event to wait for, so the test allows five seconds in which a
        // wrong scene change would show.
        if (scene is not null) game.WaitScene(scene);
        else game.Sleep(5);
        Assert.Equal(scene ?? SceneNames.OlderBoot, game.Scene);
        // The player is requested once when an id is stored and the version lets the boot go on.
        // The unknown id "12345678" is asked for as well, but leads to the login scene.
        Assert.Equal(id.Length > 0 && scene is not null, game.Wire.To("player/show").Count == 1);
    }

    [Fact]
    public void Maintenance_holds_the_boot_on_its_panel_until_a_check_finds_it_over()
    {
        using var game = GameClient.Start();
        game.OpenScene(SceneNames.OlderBoot);
        game.Rig.Settings.Maintenance = true;
        game.Click("SKIP");
        game.WaitText("Server Maintenance");
        game.Sleep(4);
        Assert.Equal(SceneNames.OlderBoot, game.Scene);

        // Taken after the check that found maintenance, so that TRY AGAIN has to account for
        // exactly one more request.
        var checks = game.Wire.To("game/version").Count;
        game.Rig.Settings.Maintenance = false;
        game.Click("TRY AGAIN");
        game.WaitScene(SceneNames.LoginOption);
        Assert.Equal(checks + 1, game.Wire.To("game/version").Count);
    }

    /// <summary>
    /// Covers a failing status, a body that is not JSON, an error code inside a 200 reply and JSON
    /// that is cut off. They must all end in the same popup.
    /// </summary>
    [Theory]
    [InlineData("game/version", 500, "")]
    [InlineData("game/version", 200, "<html>")]
    [InlineData("player/show", 200, "{\"code\":404}")]
    [InlineData("player/show", 200, "{\"playerBasicInfo\": {\"userId\": \"1\"")]
    [InlineData("player/show", 503, "")]
    public void A_bad_reply_shows_the_server_error_and_saves_nothing(string path, int status, string body)
    {
        using var game = GameClient.Start(Launch.SignedIn(coins: 12));
        var before = game.SavedPlayer;
        game.Do(() => Preferences.SetString("UserID", before.playerBasicInfo.userId));
        game.OpenScene(SceneNames.OlderBoot);
        game.Wire.Answer(path, status, body);
        game.Click("SKIP");

        game.WaitText("Oops!! Something went wrong.");
        game.Sleep(4);
        // Read again after four more seconds in which the boot could have moved on or saved
        // something. Scene, token, id and the 12 coins must be as they were.
        var after = game.SavedPlayer;
        Assert.Equal((SceneNames.OlderBoot, before.token, before.playerBasicInfo.userId, 12),
            (game.Scene, after.token, after.playerBasicInfo.userId, after.playerAdvanceInfo.totalCoin));
    }

    [Fact]
    public void Offline_the_boot_offers_to_try_again_and_goes_on_once_the_network_is_back()
    {
        using var game = GameClient.Start();
        game.OpenScene(SceneNames.OlderBoot);
        var checks = game.Wire.To("game/version").Count;
        game.IsOnline = false;
        game.Click("SKIP");
        game.WaitText("No Internet Connection");
        // Being offline is noticed before anything is sent, so no version request has been added.
        Assert.Equal(checks, game.Wire.To("game/version").Count);

        // A retry while still offline must bring the same popup back rather than leave the boot
        // stuck.
        game.Click("RETRY");
        game.Sleep(3);
        game.WaitText("No Internet Connection");
        game.IsOnline = true;
        game.Click("RETRY");
        game.WaitScene(SceneNames.LoginOption);
    }

    [Fact]
    public void The_back_key_opens_the_way_out_and_the_exit_button_asks_before_quitting()
    {
        using var game = GameClient.Start();
        game.OpenScene(SceneNames.OlderBoot);
        // Maintenance serves here to keep the boot on a panel, so that the back key and the exit
        // button can be tried.
        game.Rig.Settings.Maintenance = true;
        game.Click("SKIP");
        game.WaitText("Server Maintenance");

        game.Press(Key.Escape);
        game.WaitText("Where would you like to go?");
        game.Click("OpenPanel");
        game.Sleep(0.5);
        game.AbsentText("Where would you like to go?");

        game.Click("OnClick_ExitButton");
        game.WaitText("Exit the game?");
        // The exit button may only ask. Quitting needs the second click, on QUIT.
        Assert.False(game.HasQuit);
        game.Click("QUIT");
        game.WaitUntil(() => Runtime.IsQuitting);
    }
}
