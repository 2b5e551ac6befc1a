/*
 * Checks custom rooms with several game clients on one rig: starting a match, filling a room,
 * going back to the former mode and returning after a match. Host creates a room and waits for its
 * code, and guests come in by typing that code. The tests then follow both sides, since what one
 * client does must show up on the other.
 */
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Engine.Rooms;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.PlayPanelController;

namespace Zorvane.Game.Tests.Multiplayer;

public sealed class CustomRoomTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no rooms or clients carry over,
    /// and Dispose ends them all together.
    /// </summary>
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_hosts_bot_switch_travels_with_the_start_and_the_party_returns_to_its_lobby()
    {
        var (host, guest) = (Host(), _rig.InMenu("Custom"));
        host.GetReady();
        host.StartMatch();
        // A host who is ready but alone is told so and gets no match.
        host.WaitText("Not Enough Player");

        guest.EnterCode(host.Code());
        guest.WaitText("2/16");
        Assert.False(guest.CanClick(nameof(CustomRoomLobbyWindowController.OnClick_BotToggleButton)));
        host.Click(nameof(CustomRoomLobbyWindowController.OnClick_BotToggleButton));
        guest.GetReady();
        host.StartMatch();
        new[] { host, guest }.WaitInMatch(SceneNames.Chattogram, partySize: 2);
        // Read on the guest, who could not use the switch, so the value must have come with the
        // host's start.
        Assert.False(guest.Read(() => GameModeHandler.Instance._customBotFlag));

        // The host leaves first in order to see the guest marked as still in game. Once the guest
        // is back the mark must go while the count stays at two.
        new[] { host }.LeaveMatch();
        host.WaitText("IN GAME");
        new[] { guest }.LeaveMatch();
        guest.WaitButton(RoomState.Ready);
        host.WaitText("2/16");
        host.AbsentText("IN GAME");

        // When the host leaves, the guest must not be left in a lobby without one.
        host.Click(nameof(CustomRoomLobbyWindowController.OnClick_BackButton));
        host.Click("CONFIRM");
        guest.WaitScreen(ScreenIds.CustomRoom);
        guest.AbsentScreen(ScreenIds.CustomRoomLobby);
    }

    [Fact]
    public void A_room_seats_sixteen_and_turns_the_next_away()
    {
        var (host, late) = (Host(), _rig.InMenu("Custom"));
        host.Do(() =>
        {
            var room = RoomClient.Main.Room!.Name;
            // Gives the numbers 2 to 16, which is fifteen friends and, with the host, exactly
            // sixteen players.
            foreach (var number in Enumerable.Range(2, 15))
            {
                // The friends are bare room clients sharing the host's dialer, which fills the
                // room without starting fifteen games.
                var friend = new RoomClient { Dialer = RoomClient.Main.Dialer };
                friend.LocalPlayer.SetProperties(new() { [RoomEnums.PlayerProperties.PlayerName] = $"Friend {number}" });
                // The handler is added before Connect so that the event cannot be missed.
                friend.ConnectedToMaster.Add(() => friend.JoinRoom(room));
                friend.Connect();
            }
        });
        host.WaitText("16/16");
        host.WaitText("Friend 16");

        late.EnterCode(host.Code());
        late.WaitText("Room is Full");
        // Five digits are not enough for JOIN. The sixth makes the code long enough, though it
        // belongs to no room.
        late.Type("00000");
        Assert.False(late.CanClick("JOIN"));
        late.Type("0");
        late.Click("JOIN");
        late.WaitText("Invalid Room ID");
    }

    [Fact]
    public void A_menu_that_starts_in_custom_without_a_party_offers_a_way_back_to_the_former_mode()
    {
        var player = _rig.InMenu("Squad");
        player.ChooseMode("Custom");
        // The mode is remembered across the reload but there is no party, so the custom window
        // must open in place of the play panel.
        player.Do(Utilities.ReloadApplication);
        player.WaitScene(SceneNames.Loading);
        player.WaitScreen(ScreenIds.CustomRoom);
        player.AbsentScreen(ScreenIds.PlayPanel);

        player.Click(nameof(CustomRoomWindowController.OnClick_BackButton));
        player.WaitRoom("Squad_" + player.Code());
    }

    [Fact]
    public void A_returning_party_keeps_its_lobby_and_a_closed_room_leads_back_to_the_window()
    {
        var (host, guest) = (Host(), _rig.InMenu("Custom"));
        var code = host.Code();
        // Puts the guest in the state of someone coming back from a match with this host, then
        // reloads so that the menu acts on it.
        void Return() => guest.Do(() =>
        {
            GameModeHandler.Instance.ConfigureRoomName(code, ["host"], [], false);
            Utilities.ReloadApplication();
        });

        // The host still expects this guest, and has seen a second member come back and go.
        var guestId = guest.Read(() => RoomClient.Main.LocalPlayer.UserId);
        host.Do(() =>
        {
            GameModeHandler.Instance._teammates.Add(new("Guest", "", guestId, "", 0, 0, "", 0));
            GameModeHandler.Instance.TeammateCountFromLobby = 2;
        });
        // Slows the join down so that the back button can be pressed while it is still running.
        // That press must not break it off, as the guest still arrives at 2/16.
        guest.Do(() => RoomClient.Main.ShortestJoinSeconds = 5);
        Return();
        guest.WaitText("No Room");
        guest.Click(nameof(CustomRoomLobbyWindowController.OnClick_BackButton));
        guest.WaitText("2/16");
        host.WaitButton(RoomState.SelectBoost);

        // A closed room refuses the returning guest. CREATE must still work afterwards, so nothing
        // of the old party may stand in the way.
        host.Do(() => RoomClient.Main.Room!.IsOpen = false);
        Return();
        guest.WaitText("The room is closed");
        guest.AbsentScreen(ScreenIds.CustomRoomLobby);
        guest.Click("CREATE");
        guest.WaitRoom("Custom_" + guest.Code());
    }

    /// <summary>
    /// Returns once the code is on the screen, so callers can hand host.Code() to a guest at once.
    /// </summary>
    private GameClient Host()
    {
        var host = _rig.InMenu("Custom");
        host.Click("CREATE");
        host.WaitText($"#ID: {host.Code()}");
        return host;
    }
}
