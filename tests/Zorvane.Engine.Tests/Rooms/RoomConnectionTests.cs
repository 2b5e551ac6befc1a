/*
 * Checks connecting, joining, leaving and the master role from the client's side. The cases live
 * in an abstract class whose two nested subclasses run them all on a perfect and on a bad network,
 * so they may not rely on timing that only one of these offers. Members note their events as short
 * texts; Take returns those noted since the last call and clears them, which is why the order of
 * Take and Pass matters. Requests are made on a Client, and Pass lets time go by until the answers
 * are in.
 */
using Zorvane.Engine.Core;
using Zorvane.Engine.Rooms;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public abstract class RoomConnectionTests(bool badNetwork) : RoomRig(badNetwork)
{
    public sealed class OnAPerfectNetwork() : RoomConnectionTests(badNetwork: false);

    public sealed class OnABadNetwork() : RoomConnectionTests(badNetwork: true);

    [Fact]
    public void A_request_changes_the_state_at_once_and_is_refused_in_the_wrong_one()
    {
        var a = Connect("a");
        // Both requests must return false; if the first were accepted, the assertion would fail
        // without trying the second.
        Assert.False(a.Client.LeaveRoom() || a.Client.Connect());
        Assert.True(a.Client.JoinLobby());
        Assert.False(a.Client.JoinLobby() || a.Client.JoinRoom("Room"));
        Assert.Equal(ClientState.JoiningLobby, a.Client.State);
        // The state has changed, but no event comes before time passes.
        Assert.Empty(a.Take());

        // The request is made inside the event, so the state must already allow it when
        // JoinedLobby is raised.
        a.Client.JoinedLobby.Add(() => a.Client.CreateRoom("Room", new RoomOptions()));
        a.Client.JoinedRoom.Add(() => a.Note(a.Client.State.ToString()));
        Pass(5);
        Assert.Equal(["lobby", "created", "joined", "InRoom"], a.Take());
    }

    [Fact]
    public void The_user_id_is_unique_and_stays_from_room_to_room()
    {
        var (a, b) = (Gather("a", "First")[0], Gather("b", "Second")[0]);
        var id = a.Client.LocalPlayer.UserId;
        // The handler is added after the first connection, so it runs on the return from "First"
        // and joins at the earliest moment.
        a.Client.ConnectedToMaster.Add(() => a.Client.JoinRoom("Second"));
        a.Client.LeaveRoom();
        Pass(5);

        // Distinct would merge two equal ids into one, so the two-element list proves both that
        // they differ and that a kept its own.
        Assert.Equal([b.Client.LocalPlayer.UserId, id], b.Room.Players.Select(player => player.UserId).Distinct());
    }

    [Fact]
    public void Ten_seconds_of_silence_disconnect_at_any_time_scale_and_connecting_anew_works()
    {
        var room = Gather("ab");
        var probe = room[1].Create();
        Time.Scale = 0;
        // Fifteen seconds exceed the timeout, so the connection itself must keep the silence from
        // building up while game time stands still.
        Pass(15);
        Assert.True(room[1].Client.IsInRoom);

        room[1].Link.Cut();
        Assert.InRange(SecondsUntil(() => !room[1].Client.IsConnected), 9.9, 10.1);
        Pass();
        Assert.Equal(["object", "disconnected Timeout"], room[1].Take());
        Assert.Equal(["object", "b left 1 behind"], room[0].Take());
        // The probe is b's own, and the disconnect must remove it locally too.
        Assert.True(probe.IsDestroyed);

        room[1].Client.Connect();
        Pass();
        Assert.Equal(["master server"], room[1].Take());
    }

    [Fact]
    public void A_failed_join_names_its_reason_and_leaves_the_client_on_the_master_server()
    {
        Gather("a", "Full", new RoomOptions { MaxPlayers = 1 });
        // This room is both full and closed; its answer below differs from that of "Full", so
        // being closed is reported first.
        Gather("b", "FullAndClosed", new RoomOptions { MaxPlayers = 1 })[0].Room.IsOpen = false;
        Pass();
        var c = Connect("c");
        // The client must be back on the master server when the event is raised, not a moment
        // later, so that a handler can ask again.
        c.Client.JoinRoomFailed.Add((_, message) => Assert.True(message != "" && c.Client.State == ClientState.OnMasterServer));
        (Func<bool> Request, string Answer)[] cases =
        [
            (() => c.Client.JoinRoom("Nowhere"), "join failed 32758"),
            (() => c.Client.JoinRoom("Full"), "join failed 32765"),
            (() => c.Client.JoinRoom("FullAndClosed"), "join failed 32764"),
            (() => c.Client.JoinOrCreateRoom("Full", new RoomOptions()), "join failed 32765"),
            (() => c.Client.CreateRoom("Full", new RoomOptions()), $"create failed {RoomError.NameTaken}"),
            (() => c.Client.JoinRandomRoom([], 1), $"random failed {RoomError.NoRandomMatch}"),
        ];

        foreach (var (request, answer) in cases)
        {
            // An accepted request also shows that the preceding failure left the client able to
            // make a new one.
            Assert.True(request());
            Pass();
            Assert.Equal([answer], c.Take());
        }
    }

    [Fact]
    public void A_near_relay_does_not_answer_joins_faster_than_the_screens_can_be_read()
    {
        var a = Connect("a");
        a.Client.JoinRoom("Nowhere");
        // A refusal takes at least about 0.1 seconds and a creation about 0.5; each bound leaves a
        // thousandth of slack.
        Assert.True(SecondsUntil(() => a.Client.State != ClientState.Joining) >= 0.099);
        a.Client.CreateRoom("Room", new RoomOptions());
        Assert.True(SecondsUntil(() => a.Client.IsInRoom) >= 0.499);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("limit", false)]
    [InlineData("value", false)]
    [InlineData("type", false)]
    [InlineData("hidden key", false)]
    [InlineData("listing", false)]
    [InlineData("door", false)]
    public void A_random_join_takes_only_a_listed_open_room_that_matches(string difference, bool joins)
    {
        // Only "Map" is among the lobby keys. "Secret" has a matching value but cannot be searched
        // for, which the "hidden key" case relies on.
        var options = new RoomOptions { MaxPlayers = 4, Properties = new() { ["Map"] = 1, ["Secret"] = 1 }, LobbyKeys = ["Map"] };
        var host = Gather("a", "Room", options)[0];
        (host.Room.IsListed, host.Room.IsOpen) = (difference != "listing", difference != "door");
        Pass();

        var b = Connect("b");
        // The float 1f equals the stored int 1 in value but not in type, so it must not match.
        object map = difference switch { "value" => 2, "type" => (object)1f, _ => 1 };
        b.Client.JoinRandomRoom(new() { [difference == "hidden key" ? "Secret" : "Map"] = map }, difference == "limit" ? 5 : 4);
        Pass();
        Assert.Equal(joins, b.Client.IsInRoom);
    }

    [Fact]
    public void An_unlisted_room_is_joined_by_name_and_only_its_master_can_close_it()
    {
        var room = Gather("ab", "Room", new RoomOptions { IsListed = false });
        room[1].Room.IsOpen = false;
        // A write by someone who is not master has no effect even on their own copy.
        Assert.True(room[1].Room.IsOpen);

        room[0].Room.IsOpen = false;
        Pass();
        Assert.False(room[1].Room.IsOpen);
        Assert.Empty(room.SelectMany(member => member.Take()));
    }

    [Fact]
    public void A_place_is_kept_for_an_expected_user_and_counted_once()
    {
        var (guest, host, stranger, late) = (Connect("g"), Connect("h"), Connect("s"), Connect("l"));
        var options = new RoomOptions { MaxPlayers = 3 };
        var hostId = host.Client.LocalPlayer.UserId;
        // The order matters: g and s each name h as expected, taking two places and keeping one.
        // If h were counted twice, s would be refused; l finds all three taken, and h gets the
        // kept place.
        foreach (var member in new[] { guest, stranger, late, host })
        {
            member.Client.JoinOrCreateRoom("Room", options, member == late ? [] : [hostId]);
            Pass();
        }

        Assert.Equal(["join failed 32765"], late.Take());
        Assert.Equal(["g", "s", "h"], host.Room.Players.Select(Member.NameOf));
    }

    [Fact]
    public void Two_who_join_or_create_at_once_meet_in_one_room()
    {
        Member[] both = [Connect("a"), Connect("b")];
        // Both ask before time passes, so neither can know of the other's room.
        foreach (var member in both) member.Client.JoinOrCreateRoom("Room", new RoomOptions());
        Pass();

        Assert.All(both, member => Assert.Equal(2, member.Room.PlayerCount));
        Assert.Single(both.SelectMany(member => member.Take()), "created");
    }

    [Fact]
    public void A_newcomer_knows_everyone_at_joined_and_everyone_knows_its_table()
    {
        var room = Gather("ab");
        var c = Connect("c");
        // Everything is read inside the event: the players a, b and c, then the master a, give
        // "abca".
        c.Client.JoinedRoom.Add(() => c.Note(string.Concat(c.Room.Players.Append(c.Room.Master).Select(Member.NameOf))));
        c.Client.JoinRoom("Room");
        Pass();

        Assert.Equal(["joined", "abca"], c.Take());
        Assert.Equal(["c entered"], room[1].Take());
    }

    [Fact]
    public void A_leaver_is_heard_to_the_end_hears_nothing_more_and_the_empty_room_vanishes()
    {
        var room = Gather("abc");
        room[0].Room.SetProperties(new() { ["farewell"] = true });
        room[0].Client.LeaveRoom();
        Pass();
        // The leaver does not even hear of its own last change, while c hears it before the news
        // of the departure.
        Assert.Equal(["left", "master server"], room[0].Take());
        Assert.Equal(["room: farewell", "b is master", "a left 2 behind"], room[2].Take());

        room[1].Client.LeaveRoom();
        room[2].Client.Disconnect();
        Pass();
        Assert.Empty(Relay.RoomNames);
    }

    [Fact]
    public void Anyone_may_take_the_master_role_but_only_the_master_removes_a_player()
    {
        var room = Gather("abc");
        var (a, b, c) = (room[0], room[1], room[2]);
        // The client itself refuses both requests while c is not master.
        Assert.False(c.Client.RemovePlayer(c.Sees(b)) || c.Client.SetMaster(c.Sees(b)));
        // A changed client would not stop at its own checks.
        foreach (var request in new[] { RoomMessage.RemovePlayer, RoomMessage.SetMaster })
            c.Link.Send(new PacketWriter().Begin(request).Int(c.Sees(b).Number).Written, reliable: true);
        c.Client.SetMaster(c.Client.LocalPlayer);
        Pass();
        // Nothing but the new master is heard, so the relay ignored the two requests sent directly
        // before it.
        Assert.Equal(["c is master"], b.Take());

        c.Client.RemovePlayer(c.Sees(b));
        Pass();
        Assert.Equal(["left", "master server"], b.Take());
        Assert.Equal(["c is master", "b left 2 behind"], a.Take());
    }
}
