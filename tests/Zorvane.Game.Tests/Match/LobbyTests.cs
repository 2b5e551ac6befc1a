/*
 * Takes clients from the lobby into the match and checks who ends up on the team list, under
 * normal and hostile conditions: absent partners, early or late guests, delayed echoes, forged
 * calls and failed server replies. Tests load the game scene for a host and its guests, wait for a
 * phase or a lobby second, and then compare the team list as a short text made by Roster. The
 * first client is the host and master unless a test lets the guest load first. Each client holds
 * its own game state, so the checks are repeated inside the clients concerned.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Match;

public class LobbyTests
{
    /// <summary>Each team as its kinds (P player, b bot, m monster), with runs of equal teams counted: "Pb 13×bb 12m".</summary>
    internal static string Roster(GameClient player) => player.Read(() =>
    {
        var teams = GameManager.Instance._teams.Select((team, code) =>
        {
            // A member's stored team and place must match its position in the lists, so every
            // roster comparison checks this as well.
            Assert.All(team._teamPlayers, (c, place) => Assert.Equal((code, place), (c._teamCode, c._teamPosition)));
            // Monsters are sorted out first, because the two letters cover only the type values 0
            // and 1, and a higher one would overrun them.
            var kinds = string.Concat(team._teamPlayers.Select(c => c._playerType.IsMonster() ? 'm' : "Pb"[(int)c._playerType]));
            // The first letter decides for the whole team, so a team of twelve monsters becomes
            // "12m". An empty team would throw here.
            return kinds[0] == 'm' ? $"{kinds.Length}m" : kinds;
        });
        // Equal teams are counted wherever they stand, not only side by side: b, P and 26 more b
        // give "27×b P".
        return string.Join(' ', teams.CountBy(team => team).Select(run => run.Value > 1 ? $"{run.Value}×{run.Key}" : run.Key));
    });

    /// <summary>
    /// Bots fill the places of absent partners and the rest of the field. Except in the quiet and
    /// survival setups, there are 28 fighters and 12 monsters, as in Squad with 4 + 6×4 + 12 = 40.
    /// </summary>
    [Fact]
    public void Every_mode_starts_with_its_full_field_even_when_party_members_never_arrive()
    {
        (MatchSetup Setup, int Players, string Roster, int Characters)[] cases =
        [
            (new(GameMode.Solo), 2, "2×P 26×b 12m", 40),
            (new(GameMode.Duo), 1, "Pb 13×bb 12m", 40),
            (new(GameMode.Duo), 2, "PP 13×bb 12m", 40),
            (new(GameMode.Duo) { Absent = 1 }, 1, "Pb 13×bb 12m", 40),
            (new(GameMode.Squad), 2, "PPbb 6×bbbb 12m", 40),
            (new(GameMode.Squad) { Absent = 1 }, 2, "PPbb 6×bbbb 12m", 40),
            (new(GameMode.Custom), 2, "2×P 26×b 12m", 40),
            (MatchSetup.Quiet with { Absent = 1 }, 2, "2×P b", 3),
            (new(GameMode.Survival), 2, "2×P 39m", 41),
        ];
        using var rig = new Rig();
        // The same two clients play all the cases, so each case also starts from whatever the
        // previous match left behind.
        var everyone = rig.StartPlayers(2);

        foreach (var (setup, count, roster, characters) in cases)
        {
            var players = everyone[..count];
            players.EnterLobby(setup);
            players[^1].WaitPhase(MatchPhase.InPlay);
            // Only the last client was waited for, so this gives the others time to reach the same
            // state.
            rig.Sleep(0.2);

            foreach (var (index, player) in players.Index())
            {
                Assert.Equal(roster, Roster(player));
                Assert.Equal(characters, player.Read(() => GameManager.Instance.PlayersAlive));
                // The sum works for both layouts: the second player is team 1, place 0 in Solo,
                // and team 0, place 1 in Duo. Both give 1.
                Assert.Equal(index, player.Read(() => MatchDriving.Own.TeamCode + MatchDriving.Own.TeamPosition));
            }

            players.LeaveMatch();
        }
    }

    [Theory]
    [InlineData(GameMode.Duo)]
    [InlineData(GameMode.Survival)]
    public void A_guest_who_comes_before_the_host_waits_for_the_room_and_keeps_the_chosen_drop_point(GameMode mode)
    {
        using var rig = new Rig();
        var (host, guest) = rig.StartPlayers(2) is [var first, var second] ? (first, second) : default;
        // The guest loads three seconds ahead, so it finds no room yet and has to keep trying
        // until the host has made one.
        guest.LoadGameScene(new(mode), isHost: false, partners: 1);
        rig.Sleep(3);
        host.LoadGameScene(new(mode), partners: 1);
        guest.WaitPhase(MatchPhase.InLobby);

        // The point is drawn and set while the lobby still runs, so it must survive the start of
        // the match and decide where the guest lands.
        var point = guest.Read(() => GameManager.Instance.RandomReachablePosition(MatchTuning.PlayArea));
        guest.Do(() => GameManager.Instance.SetSpawnPositionProperties(point));
        guest.WaitLanded();

        Assert.InRange(guest.Read(() => (MatchDriving.Own.Entity.Position - point).Flat().Length()), 0, 1);
    }

    [Fact]
    public void A_guest_who_finds_the_room_closed_goes_back_to_the_menu()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        players[0].LoadGameScene(new(GameMode.Duo) { LobbySeconds = 20 }, partners: 1);
        // The lobby of 20 seconds is still counting here, yet it must already turn newcomers away.
        players[0].WaitUntil(() => GameManager.Instance._lobbyTime == 8);

        players[1].LoadGameScene(new(GameMode.Duo), isHost: false, partners: 1);

        players[1].WaitScene(SceneNames.MainMenu, within: 3);
    }

    [Fact]
    public void A_solo_room_whose_name_is_taken_is_created_under_another()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);

        // The same seed draws the same name; the other map keeps the second player from simply joining.
        foreach (var (player, map) in players.Zip([Map.Dhaka, Map.Chattogram]))
        {
            player.LoadGameScene(new(Map: map));
            // The seed is set only after joining has failed, so that both clients draw the room
            // name from the same state.
            player.WaitLog("Joining to random room has failed!");
            player.Do(() => Rng.Seed(5));
            player.WaitPhase(MatchPhase.InLobby, within: 5);
        }

        // The first player needs one attempt. The second draws the taken name, fails, and succeeds
        // with its second.
        Assert.Equal([1, 2], players.Select(player => player.LogLines.Count(line => line.Contains("AttemptToCreateRoomSolo"))));
    }

    [Fact]
    public void Late_echoes_of_the_team_list_lose_no_arrival_and_no_living_character()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(4);
        // Room messages now arrive late, so the master gets echoes of team lists that are older
        // than its own.
        rig.Rooms.Delay = 1.1;
        players[0].LoadGameScene(MatchSetup.Quiet with { LobbySeconds = 14 }, partners: 3);
        players[0].WaitPhase(MatchPhase.InLobby);

        // The third guest arrives between the echoes of the first two lists, and the last echo comes after the start.
        foreach (var (guest, gap) in players[1..].Zip([1, 1.7, 0]))
        {
            guest.LoadGameScene(MatchSetup.Quiet, isHost: false, partners: 3);
            rig.Sleep(gap);
        }

        players[0].WaitPhase(MatchPhase.InPlay);
        // Outlasts the delay, so that the last echoes have arrived before the lists are compared.
        rig.Sleep(6);

        Assert.All(players, player => Assert.Equal("4×P", Roster(player)));
        Assert.All(players, player => Assert.Equal(4, player.Read(() => GameManager.Instance.PlayersAlive)));
    }

    [Fact]
    public void Only_the_master_can_start_the_match_or_move_the_zone_and_only_once()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        players.EnterLobby(MatchSetup.Quiet);
        static void SendMastersCalls()
        {
            // Looks up the countdown of the client it runs in, so the same calls can come first
            // from the guest and later from the master.
            var countdown = GameManager.Instance._roomMatchServiceProvider!.Owner.Get<RoomView>();
            countdown.Call(RPC.RPC_StartMatch, Target.All);
            countdown.Call(RPC.RPC_RandomZone, Target.All, 1f, 2f);
        }

        players[1].Do(SendMastersCalls);
        players[1].Do(() => Scenes.FindAll<ZoneScale>().Single().ShrinkZone(4, 50));
        players[1].Do(() => RoomUtility.SetRoomProperties(RoomProperties.TeamList, """{"_teams":[{"_teamPlayers":[{}]}]}"""));
        rig.Sleep(0.2);
        // The sender is checked too, since its calls were addressed to everyone, itself included.
        Assert.All(players, player => Assert.Equal(
            (MatchPhase.InLobby, false),
            player.Read(() => (GameManager.Instance.Phase, CheckPositionFromPivot.Instance.zoneStarted))));
        Assert.All(players, player => Assert.Equal("2×P", Roster(player)));

        players[1].WaitPhase(MatchPhase.InPlay);
        // Now the rightful master repeats the calls after the start, and they must have no second
        // effect.
        players[0].Do(SendMastersCalls);
        rig.Sleep(0.2);
        Assert.All(players, player => Assert.Equal(2, player.Read(() => GameManager.Instance.PlayersAlive)));
        // The forged zone call carried 1 as its first value, so the zone must not stand at that X.
        Assert.NotEqual(1, players[1].Read(() => CheckPositionFromPivot.Instance.Entity.Position.X), tolerance: 0.001f);
    }

    [Fact]
    public void Unusable_lists_and_indexes_from_another_client_are_passed_over()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        players.EnterLobby(MatchSetup.Quiet with { Absent = 2 });
        rig.Sleep(0.2);
        // Empty text, text that is no JSON, and an object without teams must each leave the list
        // as it was.
        foreach (var list in (string[])["", "<html>", "{}"])
            players[1].Do(() => GameManager.Instance.SyncTeamList(list));
        Assert.Equal("2×P", Roster(players[1]));
        // This list parses well but holds a null team and a null player, which the reader must get
        // past without throwing.
        players[1].Do(() => GameManager.Instance.SyncTeamList("""{"_teams":[null,{"_teamPlayers":[null]}]}"""));

        players[0].WaitUntil(() => GameManager.Instance._lobbyTime == 1);
        // Two absent partners mean two bots. One now carries an index that fits no character, so
        // it is left out and 2 + 1 = 3 are alive.
        players[0].Do(() => GameManager.Instance._teams[2]._teamPlayers[0]._characterId = 99);
        players[1].WaitLanded();

        Assert.Equal(3, players[1].Read(() => GameManager.Instance.PlayersAlive));
    }

    [Fact]
    public void A_newcomer_who_claims_to_be_a_monster_does_not_cost_the_room_its_bots()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(2);
        var (host, guest) = (players[0], players[1]);
        var setup = new MatchSetup(GameMode.Custom);
        guest.LoadGameScene(setup, isHost: false, partners: 1);
        guest.WaitUntil(() => GameManager.Instance._teams.Count > 0);
        // The claim is in place before the host makes the room, so the host sees it when it fills
        // the field. Counting the guest as a monster would change the roster below.
        guest.Do(() => RoomClient.Main.LocalPlayer.SetProperties(
            new() { [PlayerProperties.PlayerType] = (int)ZorvanePlayerType.ZorvaneGoatMonster }));

        host.LoadGameScene(setup, partners: 1);
        guest.WaitPhase(MatchPhase.InPlay);

        Assert.Equal("2×P 26×b 12m", Roster(guest));
    }

    /// <summary>
    /// Failures come in two forms: an error code inside a 200 reply, and a failing HTTP status. The
    /// server's message is shown if there is one, and a 401 shows no error popup at all.
    /// </summary>
    [Theory]
    [InlineData(200, """{"code":405,"message":"No boosts today"}""", "No boosts today")]
    [InlineData(200, """{"code":404}""", "Player Not Found")]
    [InlineData(500, "", "Server Error")]
    [InlineData(401, "", null)]
    public void A_failed_boost_report_and_treasure_check_are_told_and_leave_no_busy_window(int status, string body, string? shown)
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1, subscribed: true);
        var player = players[0];
        // Both replies are prepared before the lobby opens, so that the requests made on entering
        // it already meet them.
        player.Wire.Answer("update-selected-boost-items", status, body);
        player.Wire.Answer("treasure/check", status, body);

        players.EnterLobby(new(GameMode.Duo) { Absent = 1 });

        if (shown is null) player.AbsentScreen(ScreenIds.ErrorPopup);
        else player.WaitText(shown, within: 1);
        player.AbsentScreen(ScreenIds.WorkInProgress);
        player.WaitPhase(MatchPhase.InPlay);
        // A failed check must not count as a won treasure for anyone.
        Assert.Equal(0, player.Read(() => GameManager.Instance._characters.Sum(character => character.TreasureWonCount)));
        Assert.Contains("gameSceneLoadedSubscribed", player.Read(() => File.ReadAllText(Analytics.FilePath)));
    }
}
