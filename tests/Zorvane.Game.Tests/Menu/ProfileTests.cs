/*
 * Checks the profile window of the current menu: the win rate, renaming, and looking at another
 * player. The player's own window is opened by its button and another's through Visit, which
 * passes a user id to the window. What is shown is compared with the saved record, which a refused
 * rename or a visit must leave as it was.
 */
namespace Zorvane.Game.Tests.Menu;

public class ProfileTests
{
    [Fact]
    public void The_win_rate_counts_all_four_modes_and_is_zero_without_battles()
    {
        using var game = MenuDriving.InMenu();
        game.Click("OnClick_PlayerProfileButton");
        game.AssertShows("0.00%");
        // The window is already open, so it has to follow the new record. The wins add up to 1 + 2
        // + 3 + 4 = 10 of 30 battles, or 33.33%, and with no battles the rate above was 0.00%.
        game.Receive(player => player.statistics =
            new() { totalBattlesPlayed = 30, totalSoloWins = 1, totalDuoWins = 2, totalSquadWins = 3, totalCustomWins = 4 });
        game.AssertShows("10", "33.33%");
    }

    [Fact]
    public void A_short_name_cannot_be_confirmed_and_a_refused_one_gives_way_to_the_saved_name()
    {
        using var game = MenuDriving.InMenu();
        var name = game.SavedPlayer.playerBasicInfo.userName;
        game.Click("OnClick_PlayerProfileButton");
        game.Click("EDIT");
        foreach (var _ in name) game.Press(Key.Backspace);
        game.Type("   ");
        Assert.False(game.CanClick("CONFIRM"));
        // Three spaces are too short, but a fourth makes CONFIRM available. The game therefore
        // lets a blank name of four characters through and the refusal comes after sending.
        game.Type(" ");
        game.Click("CONFIRM");
        game.WaitText("Name update failed");
        Assert.True(game.CanClick("EDIT"));
        Assert.Equal(name, game.Read(() => Scenes.FindAll<PlayerProfileWindowController>().Single()._inputFieldName.Text));
    }

    [Fact]
    public void Another_profile_is_fetched_and_never_saved_and_an_id_that_is_no_number_sends_nothing()
    {
        using var game = MenuDriving.InMenu();
        var own = game.SavedPlayer.playerBasicInfo.userId;
        // The last id consists of digits but is too large for a 64-bit integer, so looking at the
        // characters alone would not stop it.
        foreach (var hostile in new[] { "", "-1", "1,\"admin\":true", "99999999999999999999" })
        {
            Visit(game, hostile);
            game.AssertShows("This profile is not available");
            game.AbsentScreen(ScreenIds.WorkInProgress);
        }
        game.AbsentRequest("show-other-profile");

        var other = Rig.Await(() => game.Rig.Server.SeedPlayerAsync("another device")).playerBasicInfo.userId;
        Visit(game, other);
        game.WaitText("ID#" + other);
        // Another player's profile must not offer the rename.
        game.AbsentText("EDIT");
        Assert.Equal(own, game.SavedPlayer.playerBasicInfo.userId);
    }

    private static void Visit(GameClient game, string userId) => game.Do(() => MainMenuSceneController.Instance.UiFrame
        .OpenInPlaceOfPanels(ScreenIds.PlayerProfile, new PlayerProfileWindowProperties { UserId = userId }));
}
