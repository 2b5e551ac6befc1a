/*
 * Checks the settings window of the current menu and the older settings panel. The first two tests
 * start from InSettings and cover logging out and linking Facebook; the third builds the older
 * panel itself and covers its policy popup, ratings and log out. The two ways of logging out
 * differ: the current one keeps the rest of the saved record, while the older one also clears
 * stored preferences.
 */
using Zorvane.Engine.Storage;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Menu;

public class SettingsTests
{
    [Fact]
    public void Logging_out_can_be_declined_and_otherwise_forgets_only_the_token()
    {
        using var game = InSettings();
        var before = game.SavedPlayer;
        game.Click("Credits");
        game.Click("OnClick_BackButton");
        game.Click("Log Out");
        game.Click("NO");
        Assert.Equal(Json.Write(before), Json.Write(game.SavedPlayer));
        game.Click("Log Out");
        game.Click("YES");
        game.WaitScene(SceneNames.LoginOption);
        // Only the token is blanked in the earlier copy, so comparing the two as JSON reveals any
        // other field that logging out changed.
        before.token = "";
        Assert.Equal(Json.Write(before), Json.Write(game.SavedPlayer));
    }

    [Fact]
    public void Linking_Facebook_shows_in_the_open_window()
    {
        using var game = InSettings();
        game.Click("Connect");
        game.Click("Allow");
        game.WaitText("Connected");
        var player = game.SavedPlayer.playerBasicInfo;
        Assert.NotEmpty(player.facebookId);
        game.AssertShows(player.facebookName);
        // The same button now reads Connected and must not start the linking a second time.
        Assert.False(game.CanClick("Connected"));
    }

    [Fact]
    public void The_older_panel_sends_low_ratings_to_the_feedback_form_and_its_log_out_drops_the_token()
    {
        using var game = MenuDriving.InMenu();
        game.Do(() =>
        {
            // A marker that has to be gone after the older log out.
            Preferences.SetInt("Kept", 1);
            var settings = new SettingsController();
            Scenes.Spawn(new UiLayer("Older", 1).Holding(SettingsView.Build(settings)));
            settings.OpenSettingsCanvas();
        });
        game.Click("Privacy Policy");
        game.WaitText("What it keeps");
        game.Do(() => Scenes.FindAll<SettingsController>().Single().privacyPolicyPopUp.HidePanel());
        game.Click("Rate Us");
        // The border lies between these two stars: index 2 opens the feedback form and index 3 the
        // store page, and the links are compared in that order.
        game.Click("Star", index: 2);
        game.Click("Star", index: 3);
        game.Sleep(0.6);
        Assert.Equal(game.Read(() => new[] { GameSettings.Current.FeedbackForm, GameSettings.Current.StorePage }),
            game.OpenedLinks);

        game.Do(() => Scenes.FindAll<SettingsController>().Single().LogOut());
        game.Click("LOG OUT");
        game.WaitScene(SceneNames.LoginOption);
        Assert.Equal(("", false), (game.SavedPlayer.token, game.Read(() => Preferences.HasKey("Kept"))));
        // After logging out the device must no longer ask for push messages.
        Assert.False(game.Read(() => PushAppManager.Instance.IsWanted));
    }

    private static GameClient InSettings()
    {
        var game = MenuDriving.InMenu();
        game.Click("OnClick_SettingsButton");
        return game;
    }
}
