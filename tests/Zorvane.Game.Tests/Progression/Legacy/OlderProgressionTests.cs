/*
 * Covers the progression windows of the older main menu: missions, the daily task panel, the solo
 * and duo leaderboards, referrals and mail. The tests press the menu's buttons and compare the
 * screen with the requests and replies recorded on the wire. Some of them reopen the menu scene to
 * see what carries over from one menu to the next.
 */
using Halvorn.Zorvane.Menu.Legacy;
using Zorvane.Game.Tests.Menu;
using Zorvane.Server.Accounts;
using static Zorvane.Game.Tests.Menu.Legacy.OlderMenuDriving;

namespace Zorvane.Game.Tests.Progression.Legacy;

public class OlderProgressionTests
{
    private const string NoInternet = "No Internet Connection,\nTry again.";

    [Fact]
    public void The_mission_list_asks_only_when_online_and_with_its_switch_off_first_offers_to_try_again()
    {
        using var game = InOlderMenu();
        game.IsOnline = false;
        game.Click("Missions");
        game.WaitText(NoInternet);
        game.Click("OK");
        game.IsOnline = true;

        // With the switch off, the click must show the offline message even though the game is
        // online, and send nothing; OK is what then sends the request.
        game.Do(() => Scenes.FindAll<DailyMissionController>().Single().checkLio = false);
        game.Click("Missions");
        game.WaitText(NoInternet);
        game.AbsentRequest("missions");
        game.Click("OK");
        // The pattern is anchored at both ends, so any field besides userId would fail it.
        Assert.Matches("^\\{\"userId\":\\d+\\}$", game.WaitRequest("missions").Body);
        game.WaitText("Daily Missions");
    }

    [Theory]
    [InlineData("01712345678", true)]
    [InlineData("0171234567", false)]
    [InlineData("02712345678", false)]
    [InlineData("1712345678", false)]
    public void The_task_panel_takes_eleven_digits_beginning_01_and_never_raises_the_busy_overlay(string number, bool isValid)
    {
        using var game = InOlderMenu();
        // Waiting for the menu's own report first keeps it from arriving later and upsetting the
        // request count below.
        Assert.Contains("\"type\":\"mainMenu\"", game.WaitRequest("store-player-mission-progress").Body);
        game.Click("Daily Tasks");
        game.Click("Claim Reward");
        game.Click("01XXXXXXXXX");
        game.Type(number);
        // Counted just before CONFIRM, so the equality at the end shows that confirming sends no
        // request, even for a valid number.
        var sent = game.Wire.Requests.Count;
        game.Click("CONFIRM");
        game.Sleep(0.2);

        // A valid number closes the input popup and an invalid one leaves it open.
        Assert.Equal(isValid, !game.IsLive<UI_DailyMissionPanel>(panel => panel.inputPopUp));
        Assert.Equal(!isValid, game.Shows("Number is invalid"));
        Assert.False(game.BusyOverlayIsUp());
        Assert.Equal(sent, game.Wire.Requests.Count);
    }

    [Fact]
    public void The_duo_board_fills_its_rows_in_turn_and_lists_each_leader_once_however_often_it_opens()
    {
        using var game = InOlderMenu();
        // Doomed rows are already on their way out but may still be children, so they are not
        // counted.
        int Rows() => game.Read(() => Scenes.FindAll<LeaderBoardControllerDuo>().Single().container!.Children.Count(c => !c.IsDoomed));
        // The second opening would show doubled rows if those of the first were not cleared.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Click("Duo Leaders");
            game.WaitText("#1");
            // Rows are filled in one after another, so the count has to wait for the last.
            game.Sleep(0.3);
            var reply = Json.Read<LeaderBoardResponse>(game.Wire.To("leaders").Last().Reply);
            Assert.Equal(reply.duoTopLeaders.Count, Rows());
            game.AssertShows(reply.duoTopLeaders[0].name, "#" + reply.duoMyPossition.position);
            game.Do(() => Scenes.FindAll<LeaderBoardControllerDuo>().Single().HideLeaderBoard());
            game.Sleep(0.5);
        }
        Color[] fills = game.Read(() => Scenes.FindAll<LeaderDuo>().Where(row => row.backgroundImage.Parent?.Name == "LeadersContainer")
            .Take(5).Select(row => row.backgroundImage.Skin!.Fill).ToArray());
        // The expected colours come from a fresh row's defaults, so restyling the row does not
        // break the test; only the alternation is checked.
        var (light, dark) = game.Read(() => (new LeaderDuo().lightColor, new LeaderDuo().darkColor));
        Assert.Equal([light, dark, light, dark, light], fills);
    }

    [Fact]
    public void The_solo_board_lays_out_a_row_per_leader_once_and_a_failed_reply_opens_no_popup()
    {
        using var game = InOlderMenu();
        int Rows() => game.Read(() => Scenes.FindAll<LeaderBoardController>().Single().container!.Children.Count(c => !c.IsDoomed));
        // Only the first request fails, so the openings below get real replies.
        game.Wire.Answer("leaders", 500, times: 1);
        game.Click("Leaders");
        game.WaitRequest("leaders");
        game.Sleep(0.5);
        Assert.Equal(0, Rows());
        game.AbsentText("Oops!! Something went wrong. Please try again");

        for (var opening = 0; opening < 2; opening++)
        {
            // Hiding comes first in the loop because the failed opening, and later the previous
            // round, leave the board open.
            game.Do(() => Scenes.FindAll<LeaderBoardController>().Single().HideLeaderBoard());
            game.Sleep(0.5);
            game.Click("Leaders");
            game.WaitUntil(() => Scenes.FindAll<LeaderBoardController>().Single().ownRow.IsLive);
            var leaders = Json.Read<LeaderBoardResponse>(game.Wire.To("leaders").Last().Reply).topLeaders.Count;
            // Without this, an empty reply and an empty board would agree and prove nothing.
            Assert.True(leaders > 0);
            Assert.Equal(leaders, Rows());
        }
    }

    [Fact]
    public void The_referral_check_goes_once_and_only_a_referred_player_sees_its_reward()
    {
        using var game = InOlderMenu();
        game.WaitRequest("check-refer-gems");
        // Leaves time for a second request to show up before the count is taken.
        game.Sleep(1);
        Assert.Single(game.Wire.To("check-refer-gems"));
        game.AbsentText("Congratulation");

        var mine = int.Parse(game.SavedPlayer.playerBasicInfo.userId);
        var referrer = int.Parse(Rig.Await(() => game.Rig.Server.SeedPlayerAsync("referrer")).playerBasicInfo.userId);
        // The referrer is written straight to the server's database, so the player counts as
        // referred when the reopened menu checks again.
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Set<Player>().Single(player => player.Id == mine).ReferredBy = referrer));
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitText("Congratulation");
    }

    [Fact]
    public void The_refer_panel_opens_again_in_the_next_menu_until_it_is_closed()
    {
        using var game = InOlderMenu();
        game.Click("Refer");
        game.WaitText("Refer Friends");
        // The panel was not closed, so the next menu must bring it back; after CloseReferPanel the
        // following menu must not.
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitText("Refer Friends");
        game.Do(() => Scenes.FindAll<CheckReferMenu>().Single().CloseReferPanel());
        game.OpenScene(SceneNames.OlderMainMenu);
        game.Sleep(0.5);
        game.AbsentText("Refer Friends");
    }

    [Fact]
    public void The_system_mail_lists_the_saved_messages_or_says_there_are_none()
    {
        using var game = InOlderMenu();
        var titles = game.SavedPlayer.messages.Select(message => message.title).ToArray();
        // Without saved messages the check below would pass on the closing line alone.
        Assert.NotEmpty(titles);
        game.Click("Mail");
        game.AssertShows([.. titles, "News and gifts will arrive here."]);
        game.AbsentText("No message found");

        game.ReopenOlderMenu(player => player.messages.Clear());
        game.Click("Mail");
        game.WaitText("No message found");
        game.AbsentText("News and gifts will arrive here.");
    }
}
