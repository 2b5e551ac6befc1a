/*
 * Checks networked objects: creation, calls, ownership and streamed state, on a perfect and on a
 * bad network through the two nested subclasses. A member creates a Probe, and CopyOf finds the
 * same object as another member sees it. Calls and streams travel through the Probe's View, and
 * what arrives is noted by the member or kept in Received. Changes show at once for the one who
 * makes them and reach the others in Pass, so many cases look both before and after it.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Rooms;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public abstract class RoomObjectTests(bool badNetwork) : RoomRig(badNetwork)
{
    public sealed class OnAPerfectNetwork() : RoomObjectTests(badNetwork: false);

    public sealed class OnABadNetwork() : RoomObjectTests(badNetwork: true);

    /// <summary>
    /// The third column lists who runs the call before time passes, the fourth who has run it in
    /// the end. d joins later, so it hears only the stored call.
    /// </summary>
    [Theory]
    [InlineData(Target.All, 1, "b", "abc")]
    [InlineData(Target.AllStored, 1, "b", "abcd")]
    [InlineData(Target.AllViaServer, 1, "", "abc")]
    [InlineData(Target.Master, 1, "", "a")]
    [InlineData(Target.Master, 0, "a", "a")]
    public void A_call_runs_once_on_each_of_its_targets(Target target, int sender, string atOnce, string inTheEnd)
    {
        var room = Gather("abc").ToList();
        var probe = room[2].Create();
        Pass();
        var heard = "";
        // Adds the member's name once per "hello" heard. Take clears the lines, so the second
        // round counts only new ones.
        void Listen() => heard += string.Concat(room.SelectMany(member =>
            member.Take().Where(line => line == "hello").Select(_ => Member.NameOf(member.Client.LocalPlayer))));

        room[sender].CopyOf(probe)!.View.Call("Say", target, "hello");
        Listen();
        Assert.Equal(atOnce, heard);
        Pass();
        room.Add(Connect("d"));
        room[3].Client.JoinRoom("Room");
        Pass();
        Listen();
        // Sorting removes the arrival order between members, but a call run twice would still show
        // as a doubled letter.
        Assert.Equal(inTheEnd, string.Concat(heard.Order()));
    }

    [Fact]
    public void Creations_calls_writes_and_departures_keep_one_order_and_a_nested_call_does_not_overtake()
    {
        var room = Gather("ab");
        var view = room[1].Create().View;
        view.Call("Outer", Target.All, "outer");
        room[1].Room.SetProperties(new() { ["key"] = 1 });
        view.Call("Say", Target.All, "last");
        view.Destroy();
        // The view is already destroyed, so this call must reach nobody, not even the sender.
        view.Call("Say", Target.All, "too late");
        room[1].Client.LeaveRoom();
        Pass(5);

        Assert.Equal(["object", "outer", "inner", "room: key", "last", "b left 1 behind"], room[0].Take());
        // For the sender the nested call runs inside the outer one and is noted first. Others get
        // the two in the order they were sent, as the list above shows.
        Assert.Equal(["object", "inner", "outer", "last", "left", "master server"], room[1].Take());
    }

    [Fact]
    public void A_call_tells_who_sent_it_and_whether_they_were_master_even_after_they_left()
    {
        var room = Gather("ab");
        // The object belongs to the room, so it and its stored calls outlast a's departure.
        var probe = room[0].Create(forRoom: true);
        probe.View.Call("Who", Target.AllStored);
        Pass();
        room[1].CopyOf(probe)!.View.Call("Who", Target.AllStored);
        Pass();
        Assert.Equal(["object", "from a, master", "from b"], room[0].Take());

        room[0].Client.LeaveRoom();
        Pass();
        var late = Connect("c");
        late.Client.JoinRoom("Room");
        Pass();
        // The sender can no longer be named, but whether it was master is kept from the time of
        // the call.
        Assert.Equal(["joined", "object", "from nobody, master", "from b"], late.Take());
    }

    [Fact]
    public void Arguments_keep_their_types_and_a_call_that_does_not_fit_is_dropped()
    {
        var room = Gather("ab");
        var view = room[0].Create().View;
        view.Call("Mixed", Target.All, 1.5f, -2, true, Vector3.UnitZ, Target.Master);
        // Only the first call fits. This one passes an int where a float is expected, the next two
        // have the wrong number of arguments, and Destroy must not be callable by name.
        view.Call("Mixed", Target.All, 1, -2, true, Vector3.UnitZ, Target.Master);
        view.Call("Say", Target.All);
        view.Call("Say", Target.All, "one", "too many");
        view.Call(nameof(view.Destroy), Target.All);
        Pass();

        Assert.All(room, member => Assert.Equal(["object", "1.5 -2 True 1 Master"], member.Take()));
    }

    [Fact]
    public void A_players_objects_go_with_them_and_the_rooms_pass_to_the_next_master()
    {
        var room = Gather("ab");
        var (own, shared) = (room[0].Create(), room[0].Create(forRoom: true));
        own.View.Call("Say", Target.AllStored, "stored");
        Pass();
        var (ownCopy, sharedCopy) = (room[1].CopyOf(own)!, room[1].CopyOf(shared)!);
        Assert.Equal(Vector3.One, sharedCopy.Entity.Position);
        // b is neither owner nor master, so it may destroy neither copy.
        Assert.False(sharedCopy.View.IsMine || sharedCopy.View.Destroy() || ownCopy.View.Destroy());
        Assert.Null(room[1].Client.CreateForRoom(nameof(Probe), default, Quaternion.Identity));

        room[0].Client.LeaveRoom();
        Pass();
        Assert.True(own.IsDestroyed && shared.IsDestroyed && ownCopy.IsDestroyed);
        // As the new master, b now controls the room's object and may destroy it.
        Assert.True(sharedCopy.View.IsMine && sharedCopy.View.Destroy());
        Pass();
        room[0].Take();
        room[0].Client.JoinRoom("Room");
        Pass();
        // No "object" or "stored" follows, so neither the objects nor the stored call are kept for
        // those who join later.
        Assert.Equal(["joined"], room[0].Take());
    }

    [Fact]
    public void What_a_deposed_master_did_to_the_rooms_objects_is_undone()
    {
        var room = Gather("ab");
        var kept = room[0].Create(forRoom: true);
        Pass();
        room[1].Client.SetMaster(room[1].Client.LocalPlayer);
        // Time moves just far enough that a still takes itself for master, which its successful
        // Destroy below confirms.
        Network.Step(3);
        var refused = room[0].Create(forRoom: true);
        Assert.True(kept.View.Destroy());
        Pass();

        // The destroyed object must be back and the refused one gone for both members, including
        // a, who had already acted locally.
        Assert.All(room, member => Assert.True(member.CopyOf(kept) is not null && member.CopyOf(refused) is null));
    }

    [Fact]
    public void A_scene_object_is_called_by_its_fixed_id_and_outlives_the_room()
    {
        var room = Gather("ab");
        // Both members give their own scene object the same id, 5, which links the two without a
        // creation message.
        var probes = room.Select(member =>
            Scenes.Spawn(new Entity("Scene").With(new RoomView(5, member.Client)).With(new Probe()))).ToArray();
        probes[1].Get<RoomView>().Call("Say", Target.All, "hello");
        room[1].Client.LeaveRoom();
        Pass();

        Assert.Contains("hello", room[0].Take());
        Assert.False(probes[1].IsDestroyed);
    }

    [Fact]
    public void Only_the_owner_streams_and_copies_never_go_back_in_time()
    {
        // Stronger jitter makes packets overtake each other, which the order check below needs.
        Network.Jitter *= 4;
        var room = Gather("ab");
        var probe = room[0].Create();
        Pass();
        var copy = room[1].CopyOf(probe)!;
        copy.Received.Clear();
        // The forged packet comes from a member who does not own the object. If its huge number
        // were taken as a sending time, all genuine updates would look older and be dropped.
        var forged = new PacketWriter().Begin(RoomMessage.Stream).Long(long.MaxValue).Int(probe.View.ViewId).Block([1]);
        room[1].Link.Send(forged.Written, reliable: true);
        var before = probe.Counter;
        Pass(10);

        // Ten seconds should bring 100 to 200 writes by the owner.
        Assert.InRange(probe.Counter - before, 100, 200);
        Assert.True(copy.Counter == 0 && probe.Received.Count == 0 && copy.Received.Count > 70);
        // Each update must be newer than the one before it; gaps are allowed, as late packets may
        // be dropped.
        Assert.All(copy.Received.Zip(copy.Received.Skip(1)), pair =>
            Assert.True(pair.First.Counter < pair.Second.Counter && pair.First.SentAt < pair.Second.SentAt));
        Assert.InRange(Network.Now - copy.Received[^1].SentAt, -0.2, 1.2);
    }

    [Fact]
    public void A_match_start_and_minutes_of_zone_damage_stay_within_the_limits()
    {
        var room = Gather("ab");
        room[0].Room.IsOpen = false;
        var probes = Enumerable.Range(0, 330).Select(_ => room[0].Create(forRoom: true)).ToArray();
        foreach (var probe in probes) probe.View.Call("Say", Target.AllStored, new string('x', 300));
        // The 250 ticks of 0.2 seconds send 200 calls a second for 50 seconds, on top of the burst
        // of creations and long calls.
        for (var tick = 0; tick < 250; tick++)
        {
            foreach (var probe in probes.Take(40)) probe.View.Call("Say", Target.AllStored, "hit");
            Pass(0.2);
        }
        Pass();

        // That is 330 creations, 330 long calls and 40 * 250 = 10,000 hits, with none lost or
        // doubled.
        Assert.Equal(330 + 330 + 40 * 250, room[1].Take().Length);
        Assert.All(probes, probe => Assert.NotEmpty(room[1].CopyOf(probe)!.Received));
    }

    [Fact]
    public void Streaming_allocates_nothing()
    {
        var room = Gather("ab");
        for (var i = 0; i < 40; i++) room[0].Create();
        // The first ten seconds let buffers reach their full size, so that the second ten measure
        // steady streaming alone.
        Pass(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(10);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }
}
