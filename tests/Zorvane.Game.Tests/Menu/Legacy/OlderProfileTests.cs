/*
 * Drives the older menu of a running game client and checks its root screen, profile cards, rename
 * dialog, view of another player, duo statistics and partner models. Each test starts a client of
 * its own with InOlderMenu, which can change the player beforehand, and disposes of it at the end.
 * Actions go through clicks and typing, or through game.Do when a scene object is called directly,
 * and state comes back through game.Read. Results are judged on the shown texts, the saved record
 * and the requests recorded by game.Wire.
 */
using Halvorn.Zorvane.Menu.Legacy;
using Zorvane.Engine.Ui;
using static Zorvane.Game.Tests.Menu.Legacy.OlderMenuDriving;

namespace Zorvane.Game.Tests.Menu.Legacy;

public class OlderProfileTests
{
    [Fact]
    public void The_root_shows_the_saved_record_and_reaches_the_profile_and_settings()
    {
        using var game = InOlderMenu();
        var player = game.SavedPlayer;
        // AssertShows looks at the texts once without waiting, so the wait for the coin total must
        // come first to let the record reach the screen.
        game.WaitText($"{player.playerAdvanceInfo.totalCoin}");
        game.AssertShows(player.playerBasicInfo.userName, player.playerBasicInfo.refer_code);
        Assert.True(game.Shows("News:"));

        game.Click("copy");
        Assert.Equal(player.playerBasicInfo.refer_code, game.Clipboard);
        game.Click("Sharebtn");
        Assert.Contains($"Use my refer code: {player.playerBasicInfo.refer_code} to win {player.playerBasicInfo.receiver_gems}",
            game.Clipboard);

        game.Click("Profile");
        game.WaitText("Treasures Won");
        game.AssertShows(player.playerBasicInfo.userName);
        game.Click("Close");
        game.Click("OnClick_SettingsButton");
        game.WaitText("Connect FB Account");
    }

    [Fact]
    public void A_name_of_none_shows_as_User_and_the_id_on_both_cards()
    {
        // The literal name "none" counts as having no name. With userId 42 both cards would have
        // to read "User42".
        using var game = InOlderMenu(player => player.playerBasicInfo.userName = "none");
        var shown = "User" + game.SavedPlayer.playerBasicInfo.userId;
        Assert.Equal([shown, shown], game.Read(() => new[]
        {
            Scenes.FindAll<MiniProfileUIUpdater>().Single().nameText.Text, Scenes.FindAll<ProfileUIUpdater>().Single().nameText.Text,
        }));
    }

    [Fact]
    public void A_rename_is_kept_and_confirmed_only_once_the_server_agrees()
    {
        using var game = InOlderMenu();
        game.Click("Profile");
        game.Click("New name");
        game.Type("Rupa");
        // Four letters are too few, and the fifth makes Continue available, so the shortest
        // accepted name here has five characters.
        Assert.False(game.CanClick("Continue"));
        game.Type("l");
        game.Click("Continue");
        game.WaitText("Your name has been changed.");

        Assert.Equal("Rupal", game.SavedPlayer.playerBasicInfo.userName);
        // Single also fails if the rename went out twice. The body must have a token field, while
        // the new name must not be readable in it.
        var sent = game.Wire.To("profile/update").Single().Body;
        Assert.Contains("\"token\"", sent);
        Assert.DoesNotContain("Rupal", sent);
    }

    /// <summary>
    /// Covers a server error status, a refusal code inside a 200 reply, a body that is not JSON and
    /// a 422 with a message. All four must end in the same general text, not the server's own
    /// message, and leave the saved name alone.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"message\":\"down\"}")]
    [InlineData(200, "{\"code\":404,\"message\":\"Player not found.\"}")]
    [InlineData(200, "<html>garbled")]
    [InlineData(422, "{\"message\":\"\\\"username\\\" is missing or not acceptable.\"}")]
    public void A_refused_or_unreadable_rename_keeps_the_old_name_and_shows_the_server_error(int status, string body)
    {
        using var game = InOlderMenu();
        var name = game.SavedPlayer.playerBasicInfo.userName;
        game.Wire.Answer("profile/update", status, body);
        game.Click("Profile");
        game.Click("New name");
        game.Type("Someone");
        game.Click("Continue");
        game.WaitText("Oops!! Something went wrong. Please try again");
        // Checked after the error text has appeared, so the reply has been handled by then and the
        // absence means something.
        game.AbsentText("Your name has been changed.");
        Assert.Equal(name, game.SavedPlayer.playerBasicInfo.userName);
    }

    [Fact]
    public void Another_players_profile_shows_their_figures_never_logs_their_name_and_sends_nothing_for_an_id_not_a_number()
    {
        using var game = InOlderMenu();
        // The last entry is written in full-width digits. char.IsDigit accepts those, so a check
        // built on it would let the id through; the others are empty, negative, mixed with other
        // text or followed by a space.
        foreach (var hostile in new[] { "", "-1", "1,\"admin\":true", "12 ", "１２" })
            game.Do(() => Scenes.FindAll<DuoServerHandler>().Single().ViewProfile(hostile));
        // Gives a request sent by mistake time to be recorded before its absence is checked.
        game.Sleep(0.5);
        game.AbsentRequest("show-other-profile");

        // This id is a proper number, so it is sent, but the panel must stay closed when the
        // answer brings no profile to show.
        game.Do(() => Scenes.FindAll<DuoServerHandler>().Single().ViewProfile("999999999"));
        game.WaitRequest("show-other-profile");
        game.Sleep(0.5);
        Assert.False(game.IsLive<DuoServerHandler>(duo => duo.otherPlayerPanel));

        var other = Rig.Await(() => game.Rig.Server.SeedPlayerAsync("another device")).playerBasicInfo;
        game.Do(() => Scenes.FindAll<DuoServerHandler>().Single().ViewProfile(other.userId));
        game.WaitText("Player Profile");
        // The name has to stand in two places on the screen and yet be missing from the log.
        Assert.Equal(2, game.Texts.Count(text => text == other.userName));
        Assert.False(game.HasLogged(other.userName));
    }

    [Fact]
    public void The_duo_statistics_come_from_the_players_own_record()
    {
        using var game = InOlderMenu();
        game.Click("Duo Stats");
        game.WaitRequest("player/show");
        game.WaitText("0/50 XP");
        game.AssertShows("Level 1", "In company");
    }

    [Fact]
    public void Partners_take_their_slots_close_up_as_others_leave_and_an_index_from_outside_the_lists_places_nothing()
    {
        using var game = InOlderMenu();
        // Gives one string for each container, with the names of its models joined by commas. The
        // podium and models already marked for removal are left out, so an empty slot reads "".
        string[] Slots() => game.Read(() => Scenes.FindAll<ProfileUIUpdater>().Single().partnerContainers
            .Select(view => string.Join(",", view.Container.Children.Where(child => child.Name != "Podium" && !child.IsDoomed)
                .Select(child => child.Name))).ToArray());
        void Do(Action<ProfileUIUpdater> act) => game.Do(() => act(Scenes.FindAll<ProfileUIUpdater>().Single()));
        var names = game.Read(() => GameItemsDataManager.Instance._characterUiTemplates.Take(2).Select(t => t().Name).ToArray());

        // The three partners first fill the slots as names[0], names[1], names[0]. Removing number
        // 2 moves number 3 up into the second slot, which gives names[0], names[0] and an empty
        // third.
        Do(profile =>
        {
            profile.PlacePartner(1, 0, 0);
            profile.PlacePartner(2, 1, 0);
            profile.PlacePartner(3, 0, 1);
            profile.RosterCount = () => 2;
            profile.RemovePartner(2);
        });
        Assert.Equal([names[0], names[0], ""], Slots());

        Do(profile => profile.RemovePartner(1));
        Assert.Equal([names[0], "", ""], Slots());

        // The values are typed as object, so wrong types can be passed: a string, an index past
        // the list, a negative one, null and a fraction. Each must also clear the model already
        // standing in the first slot, which is why a valid partner is placed again at the end of
        // each round.
        foreach (var (character, animation) in new (object?, object?)[] { ("1", 0), (99, 0), (0, -1), (null, 0), (0, 1.5) })
        {
            Do(profile => profile.PlacePartner(1, character, animation));
            Assert.Equal(["", "", ""], Slots());
            Do(profile => profile.PlacePartner(1, 0, 0));
        }
    }
}
