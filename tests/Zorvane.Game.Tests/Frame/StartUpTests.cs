/*
 * Follows the start-up from the loading scene to the menu or the sign-in, and breaks it at each
 * stage: version check, login check, player data, game items, room service and push channel. Most
 * tests start a signed-in client, disturb the server, the network or the disk, wait for the popup
 * this must cause, and then press its button to see whether the start-up recovers. Start replaces
 * the login and menu scenes with empty ones, so reaching either is the end of the path. What the
 * server was asked is read from game.Wire.
 */
using System.Globalization;
using Halvorn.Zorvane.Shop;
using Zorvane.Engine.Platform;
using Zorvane.Server;

namespace Zorvane.Game.Tests.Frame;

public sealed class StartUpTests
{
    [Fact]
    public void A_returning_player_reaches_the_menu_and_the_counts_meet_only_at_the_end()
    {
        using var game = Start(Launch.SignedIn(coins: 77));
        var counts = new List<(int Total, int Done)>();
        // Attached before the version check is slowed by a second, so the reports that follow are
        // collected.
        game.Do(() => LoadingEvents.OnTaskChanged.Add((total, done) => counts.Add((total, done))));
        game.Wire.Lag("game/version", 1);
        game.WaitLog("Room service initialized");
        // Fired by hand on top of the room service's own progress. If it pushed the done count to
        // the total too early, the assertion on the counts below would fail.
        game.Do(RoomEvents.FireEvent_OnConnectedToMaster);

        game.WaitScene(SceneNames.MainMenu);

        // Exactly one report may have done at or above the total, and it must be (8, 8). A
        // start-up that finished early, overshot or reported its end twice would fail here.
        Assert.Equal((8, 8), Assert.Single(counts, count => count.Done >= count.Total));
        Assert.Equal(77, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        Assert.Equal(6, game.Read(() => GameItemsDataManager.Instance._characterDataItems.Length));
        var authorisation = game.WaitRequest("api/broadcasting/auth");
        Assert.Equal("bearer " + game.SavedPlayer.token, authorisation.Headers["Authorization"]);
        Assert.StartsWith(
            $"channel_name=presence-login.{game.SavedPlayer.playerBasicInfo.userId}&socket_id=", authorisation.Body);
        // The token went out in the header checked above, but must not be written to the log.
        Assert.False(game.HasLogged(game.SavedPlayer.token));
    }

    [Theory]
    [InlineData(false, SceneNames.OlderMainMenu)]
    [InlineData(true, SceneNames.OlderMainMenu)]
    [InlineData(false, SceneNames.LoginOption)]
    public void A_scene_asked_for_by_name_is_reached_signed_in_where_it_needs_a_player(bool hasPlayer, string scene)
    {
        using var game = Start(hasPlayer ? Launch.SignedIn(coins: 55) : new());
        var saved = hasPlayer ? game.SavedPlayer.playerBasicInfo.userId : "";

        game.OpenScene(scene);

        var player = game.SavedPlayer.playerBasicInfo.userId;
        Assert.Equal(scene != SceneNames.LoginOption, player.Length > 0);
        if (hasPlayer) Assert.Equal(saved, player);
        // A new player is requested once, when nobody is saved and the scene needs somebody, as in
        // the first row. A saved player is reused, and the login scene needs none.
        Assert.Equal(!hasPlayer && scene != SceneNames.LoginOption ? 1 : 0, game.Wire.To("api/v3/user").Count);
    }

    /// <summary>
    /// Stands for no file at all, JSON that is cut off, and two records that parse but whose token
    /// holds a line break or a replacement character. Each must count as having no token.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"token\": \"cut o")]
    [InlineData("{\"token\": \"line\\nbreak\"}")]
    [InlineData("{\"token\": \"rotten\uFFFD\"}")]
    public void Without_a_readable_token_the_player_is_led_to_sign_in(string? savedRecord)
    {
        using var game = Start(new());
        if (savedRecord is not null)
            game.Do(() => Engine.Storage.Files.Replace(JsonSaveLoadManager.GetDataPath("PlayerLoginInfo.json"), savedRecord));
        game.WaitScene(SceneNames.LoginOption);
        game.AbsentRequest("get-user-data");
    }

    [Fact]
    public void A_save_that_the_disk_refuses_leaves_the_old_record_whole_and_does_not_strand_the_start_up()
    {
        using var game = Start(Launch.SignedIn());
        var (token, record) = (game.SavedPlayer.token, game.Read(() => JsonSaveLoadManager.GetDataPath("PlayerLoginInfo.json")));
        // A folder now occupies the name of the draft that a save writes first, so the save fails
        // before it can touch the record itself. The process id is part of that name.
        var blockedDraft = Directory.CreateDirectory($"{record}.{Environment.ProcessId}.tmp");

        game.WaitText("Oops!! Something went wrong.");
        Assert.Equal(token, game.SavedPlayer.token);

        // The folder has to go before RETRY, or the next save would fail in the same way.
        blockedDraft.Delete();
        game.Click("RETRY");
        game.WaitScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_token_refused_half_way_leads_to_sign_in_without_the_push_channel()
    {
        using var game = Start(Launch.SignedIn());
        // At this step a 401 means that the token is no longer accepted, so the player goes to
        // sign-in. The same status on the version check, in the next test, opens the server error
        // instead.
        game.Wire.Answer("get-user-data", 401);
        game.WaitScene(SceneNames.LoginOption);
        game.AbsentRequest("api/broadcasting/auth");
    }

    [Theory]
    [InlineData("game/version", 401, "")]
    [InlineData("game/version", 422, "")]
    [InlineData("game/version", 200, "<html>")]
    [InlineData("check-login", 500, "")]
    [InlineData("check-login", 200, "{\"code\":305}")]
    [InlineData("get-user-data", 200, "{\"code\":200,\"da")]
    [InlineData("get-game-items", 200, "{\"code\":405}")]
    public void A_bad_reply_opens_the_server_error_and_retry_recovers(string path, int status, string body)
    {
        using var game = Start(Launch.SignedIn());
        // The bad reply is given once, so the request repeated after RETRY gets the server's real
        // answer.
        game.Wire.Answer(path, status, body, times: 1);
        game.WaitText("Oops!! Something went wrong.");
        // Leaves time for a start-up that wrongly carried on behind the popup to leave the loading
        // scene.
        game.Sleep(4);
        Assert.Equal(SceneNames.Loading, game.Scene);
        game.AbsentText("EXIT");
        game.Click("RETRY");
        game.WaitScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// These refusals arrive with status 200 and are recognised by the body alone. Trying again
    /// would not help, so the popup offers no CANCEL, and EXIT quits the game.
    /// </summary>
    [Theory]
    [InlineData("game/version", "{\"data\":{\"gameMaintainanceMode\":true}}", "Server Maintenance")]
    [InlineData("check-login", "{\"code\":406}", "Player Banned")]
    [InlineData("get-user-data", "{\"code\":404}", "Player Not Found")]
    public void A_final_refusal_offers_only_the_exit(string path, string body, string title)
    {
        using var game = Start(Launch.SignedIn());
        game.Wire.Answer(path, 200, body);
        game.WaitText(title);
        game.AbsentText("CANCEL");
        game.Click("EXIT");
        Assert.True(game.HasQuit);
    }

    [Theory]
    [InlineData(1.0, true, false)]
    [InlineData(1.1, false, false)]
    [InlineData(1.0, true, true)]
    public void An_update_can_be_skipped_only_while_this_version_is_still_allowed(double required, bool canSkip, bool comma)
    {
        // A machine whose numbers use a decimal comma reads the game's own version as anyone else's does.
        var culture = CultureInfo.CurrentCulture;
        // Here the point groups digits, so "1.0" read with this culture would become 10. That is
        // above the server's 1.2, and no update would be offered.
        var withComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (withComma.NumberFormat.NumberDecimalSeparator, withComma.NumberFormat.NumberGroupSeparator) = (",", ".");
        if (comma) CultureInfo.CurrentCulture = withComma;
        try
        {
            ShowsTheUpdate(required, canSkip);
        }
        finally
        {
            // Restored even when an assertion fails, so that the culture does not leak into later
            // tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static void ShowsTheUpdate(double required, bool canSkip)
    {
        // The server's current version is 1.2 in every row, above the game's 1.0, so an update is
        // offered each time. Whether it can be skipped depends on the required version: 1.0 still
        // allows this game, 1.1 does not. The client starts here so that it runs under the culture
        // set by the caller.
        using var game = Start(new(), server => (server.RequiredVersion, server.CurrentVersion) = (required, 1.2));
        game.Click("UPDATE");
        // The second click shows that the popup stays open after the first, which is why two
        // opened links are expected.
        game.Click("UPDATE");
        Assert.Equal(2, game.OpenedLinks.Count(link => link.EndsWith("store/apps/details?id=com.halvorn.zorvane")));
        // The start-up must wait for the player's choice before it goes on to the login check.
        game.AbsentRequest("check-login");
        Assert.Equal(canSkip, game.CanClick("SKIP"));
        if (!canSkip) return;
        game.Click("SKIP");
        game.WaitScene(SceneNames.LoginOption);
    }

    [Theory]
    [InlineData("Checking Game Version", false)]
    [InlineData("Checking Game Version", true)]
    [InlineData("Getting Player Information", false)]
    public void Going_offline_between_steps_neither_ends_the_start_up_nor_strands_it(string step, bool losesRoomLink)
    {
        using var game = Start(Launch.SignedIn());
        // Slows the room service so that the connection can be lost while the start-up is still
        // between its steps.
        game.Rig.Rooms.Delay = 0.2;
        game.WaitLog(step);
        game.IsOnline = false;
        if (losesRoomLink) game.RoomLink!.Cut();
        game.WaitText("No Internet");
        // Twelve seconds offline give pending steps time to fail behind the popup. The first
        // RETRY, still offline, must bring the same popup back.
        game.Sleep(12);
        game.Click("RETRY");
        game.WaitText("No Internet");

        game.IsOnline = true;
        game.Click("RETRY");
        game.WaitScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_silent_server_ends_in_one_popup_and_the_reload_clears_the_busy_window()
    {
        using var game = Start(Launch.SignedIn());
        game.Wire.Silence();
        // No popup may be up after 22.5 seconds, and the timeout must appear within one more. The
        // exact request count of 2 catches a client that keeps asking a silent server.
        game.Sleep(22.5);
        game.AbsentScreen(ScreenIds.ErrorPopup);
        game.WaitText("Server Error: Request timeout\nPlease try again", within: 1);
        Assert.Equal(2, game.Wire.Requests.Count);

        // Opens a busy window by hand, as if a request had left it behind. The reload has to clear
        // it on the way to the menu.
        game.Do(() => CommonUiManager.Instance.OpenWindow(ScreenIds.WorkInProgress));
        game.Wire.Restore();
        game.Click("RETRY");
        game.WaitScene(SceneNames.MainMenu);
        game.AbsentScreen(ScreenIds.WorkInProgress);
    }

    [Fact]
    public void A_room_service_or_push_channel_that_never_connects_is_reported()
    {
        using var game = Start(Launch.SignedIn(), server => server.PushKey = "0123456789abcdef0123");
        game.Rig.Rooms.Delay = 0.2;
        game.WaitLog("Initializing Room Service");
        game.RoomLink!.Cut();
        game.WaitText("Disconnected");

        // The first run failed at the room service. The wrong key makes the run after RELOAD fail
        // at the push channel, which has its own message.
        game.Do(() => GameSettings.Current.PushKey = "wrong");
        game.Click("RELOAD");
        game.WaitText("Server Error");
    }

    [Fact]
    public void A_server_that_dies_with_both_its_connections_is_reported_and_the_reload_finds_its_successor()
    {
        using var game = Start(Launch.SignedIn());
        game.WaitScene(SceneNames.MainMenu);
        game.Do(FadeManager.FadeIn);

        // Pins the port to the one in use, so that the restarted server can be found where the
        // client already looks.
        game.Rig.Settings.Port = game.Rig.Server.Port;
        game.Rig.RestartServer();
        _ = game.Rig.Server;
        // Waits in real time, for up to a minute, until the lost push connection is logged. The
        // room link is cut after that, so both connections are down before RELOAD.
        Assert.True(SpinWait.SpinUntil(() => game.HasLogged("Push connection state: Disconnected"), TimeSpan.FromMinutes(1)));
        game.RoomLink!.Cut();

        game.Click("RELOAD");
        game.WaitScene(SceneNames.Loading);
        game.WaitScene(SceneNames.MainMenu);
    }

    [Fact]
    public void Signing_in_elsewhere_stops_this_game_and_its_way_back_is_the_sign_in()
    {
        using var game = Start(Launch.SignedIn());
        game.WaitScene(SceneNames.MainMenu);
        game.Do(FadeManager.FadeIn);
        game.Do(() => PushAppManager.Instance.HandleChannelLoginEvent("other", "{\"code\":\"200\"}"));
        // The payload is cut off. Neither it nor the message for "other" may open the window for a
        // login on another device.
        game.Do(() => PushAppManager.Instance.HandleChannelLoginEvent("broken", "{\"code\":"));
        game.Sleep(1);
        game.AbsentScreen(ScreenIds.MultipleDeviceLogin);

        game.Do(() => Halvorn.Zorvane.Backend.ServerCommunicationHandler.RegisteredAsNewUser(true, 0, "", "Elsewhere"));
        game.WaitScreen(ScreenIds.MultipleDeviceLogin);
        Assert.False(game.Read(() => PushAppManager.Instance.IsConnected || Engine.Rooms.RoomClient.Main.IsConnected));
        // The reload must end at sign-in, not at the menu, although this client started with a
        // signed-in player.
        game.Do(Utilities.ReloadApplication);
        game.WaitScene(SceneNames.LoginOption);
    }

    [Fact]
    public void The_start_up_waits_for_a_missing_expansion_file()
    {
        using var game = Start(new());
        game.Do(() => ((HeadlessDevice)Device.Current).ExpansionFiles = new SlowDownload());
        // The file arrives five seconds after it is fetched, so at four the loading screen may not
        // be up yet.
        game.Sleep(4);
        game.AbsentScreen(ScreenIds.Loading);
        game.WaitScene(SceneNames.LoginOption);
    }

    // The scenes that follow are left empty: their own requests and windows are not under test here.
    private static GameClient Start(Launch launch, Action<ServerSettings>? configure = null)
    {
        var game = GameClient.Start(launch, configure: configure);
        game.Do(() => Array.ForEach([SceneNames.LoginOption, SceneNames.MainMenu], name => Scenes.Register(name, () => { })));
        return game;
    }

    private sealed class SlowDownload : IExpansionFiles
    {
        /// <summary>
        /// The largest value means that the file does not arrive until Fetch has been called.
        /// </summary>
        private double _arrival = double.MaxValue;

        public string? Folder => "/storage";

        /// <summary>
        /// Null while the file is missing. If Fetch runs at 2 seconds, the path appears once the
        /// time has passed 7.
        /// </summary>
        public string? MainPath => Time.Elapsed > _arrival ? "/storage/main.obb" : null;

        public string? PatchPath => null;

        public void Fetch() => _arrival = Time.Elapsed + 5;
    }
}
