/*
 * Checks how property tables of rooms and players travel between clients through the relay: value
 * types, merging, removal, instant local writes, and who may write whose table. The cases live in
 * an abstract class, and its two nested classes run them on a perfect and on a bad network. Each
 * test gathers members with the rig, writes through one client, lets simulated time pass and
 * compares what the members hold.
 */
using System.Numerics;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public abstract class RoomPropertyTests(bool badNetwork) : RoomRig(badNetwork)
{
    public sealed class OnAPerfectNetwork() : RoomPropertyTests(badNetwork: false);

    public sealed class OnABadNetwork() : RoomPropertyTests(badNetwork: true);

    [Fact]
    public void Values_keep_their_types()
    {
        var room = Gather("ab");
        var values = new PropertyTable
        {
            ["flag"] = true,
            ["count"] = -100,
            ["health"] = 100f,
            ["name"] = "রহিম",
            ["spot"] = new Vector3(1, 2, 3),
            ["team_list"] = new string('x', 25_000),
        };
        room[0].Room.SetProperties(values);
        Pass();

        Assert.Equal(values.ToArray(), room[1].Room.Properties.ToArray());
    }

    [Fact]
    public void A_write_merges_removes_and_reports_the_keys_sent_to_the_writer_too()
    {
        var room = Gather("ab");
        room[0].Client.LocalPlayer.SetProperties(new() { ["same"] = 1, ["gone"] = 2 });
        // Resends "same" unchanged and removes "gone" with null. Both keys are reported again, so
        // each member hears the same text twice.
        room[0].Client.LocalPlayer.SetProperties(new() { ["same"] = 1, ["gone"] = null });
        Pass();

        Assert.All(room, member =>
        {
            Assert.Equal(["a: same gone", "a: same gone"], member.Take());
            Assert.Equal(["name", "same"], member.Sees(room[0]).Properties.Keys);
        });
    }

    [Fact]
    public void The_local_table_changes_at_once_and_never_goes_back_to_an_older_write()
    {
        var a = Gather("a")[0];
        var b = Connect("b");
        var own = b.Client.LocalPlayer;
        b.Client.JoinRoom("Room");
        for (var value = 0; value < 100; value++)
        {
            // The join was not awaited, so writing starts before b is known to be in the room.
            own.SetProperties(new() { ["value"] = value });
            Step();
            Assert.Equal(value, own.Properties["value"]);
        }
        Pass();
        Assert.Equal(99, a.Sees(b).Properties["value"]);
    }

    [Fact]
    public void Only_the_master_writes_another_table_and_all_copies_agree_after_a_race()
    {
        var room = Gather("abc");
        var (a, b, c) = (room[0], room[1], room[2]);
        Assert.False(c.Sees(b).SetProperties(new() { ["team"] = 9 }));
        a.Sees(b).SetProperties(new() { ["team"] = 1, ["raced"] = "a" });
        b.Client.LocalPlayer.SetProperties(new() { ["raced"] = "b" });
        Pass();

        c.Client.SetMaster(c.Client.LocalPlayer);
        // Moves the network alone. Without a runtime step, a still takes itself for master and
        // accepts the write, yet team must stay 1 everywhere.
        Network.Step(3);
        Assert.True(a.Sees(b).SetProperties(new() { ["team"] = 2 }));
        Pass();

        Assert.All(room, member => Assert.Equal(1, member.Sees(b).Properties["team"]));
        // Either racer may win; only agreement is required.
        Assert.Single(room.Select(member => member.Sees(b).Properties["raced"]).Distinct());
    }
}
