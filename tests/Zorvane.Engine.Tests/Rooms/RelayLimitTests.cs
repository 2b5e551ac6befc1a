/*
 * Checks that the relay withstands members who send too much or send nonsense, without harm to the
 * others in the room. Most packets go straight through a member's Link or a freshly dialled one,
 * because the client's own checks would otherwise get in the way. Creation, Call and Repeat build
 * and multiply these packets, while Step and Pass let the relay deal with them. The outcome is
 * read from the events members noted, the bytes replayed to a newcomer, or the relay's list of
 * rooms.
 */
using System.Numerics;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public sealed class RelayLimitTests() : RoomRig(badNetwork: false)
{
    /// <summary>
    /// Each action receives the misbehaving member and the frame number. The frame number goes into
    /// keys and view ids so that entries pile up instead of replacing each other: frame 2 creates
    /// objects 60 to 89.
    /// </summary>
    private static readonly Dictionary<string, Action<Member, int>> Abuses = new()
    {
        ["an unknown message"] = (bad, _) => bad.Link.Send([200, 1, 2], reliable: true),
        ["an empty message"] = (bad, _) => bad.Link.Send([], reliable: true),
        ["another player's view id"] = (bad, _) => bad.Link.Send(Creation(ViewIds.Make(1, 0)).Written, reliable: true),
        ["a huge message"] = (bad, _) => bad.Link.Send(new byte[RoomLimits.MessageBytes + 1], reliable: true),
        ["a growing player table"] = (bad, n) => bad.Client.LocalPlayer.SetProperties(new() { [$"{n}"] = new string('x', 1000) }),
        ["a growing room table"] = (bad, n) => bad.Client.Room?.SetProperties(new() { [$"{n}"] = new string('x', 10_000) }),
        ["endless objects"] = (bad, n) =>
            Repeat(30, i => bad.Link.Send(Creation(ViewIds.Make(3, n * 30 + i)).Written, reliable: true)),
        ["endless stored calls"] = (bad, _) => Repeat(30, _ => bad.Link.Send(Call(Target.AllStored).Written, reliable: true)),
        ["a flood"] = (bad, _) => Repeat(1000, _ => bad.Link.Send(Call(Target.Master).Written, reliable: true)),
    };

    [Theory]
    [InlineData("an unknown message", DisconnectCause.MalformedMessage)]
    [InlineData("an empty message", DisconnectCause.MalformedMessage)]
    [InlineData("another player's view id", DisconnectCause.MalformedMessage)]
    [InlineData("a huge message", DisconnectCause.LimitExceeded)]
    [InlineData("a growing player table", DisconnectCause.LimitExceeded)]
    [InlineData("a growing room table", DisconnectCause.LimitExceeded)]
    [InlineData("endless objects", DisconnectCause.LimitExceeded)]
    [InlineData("endless stored calls", DisconnectCause.LimitExceeded)]
    [InlineData("a flood", DisconnectCause.LimitExceeded)]
    public void Abuse_disconnects_the_sender_alone(string abuse, DisconnectCause cause)
    {
        var room = Gather("abx");
        // Some abuses are caught at once and others only after growing for many frames. The loop
        // ends at the disconnect, and the cap of 400 keeps a missing limit from running on
        // forever.
        for (var frame = 0; frame < 400 && room[2].Client.IsConnected; frame++)
        {
            Abuses[abuse](room[2], frame);
            Step();
        }
        Assert.Contains($"disconnected {cause}", room[2].Take());

        // A large but permitted table must still get through, which shows that the limits leave
        // ordinary use alone.
        room[0].Room.SetProperties(new() { ["team_list"] = new string('x', 25_000) });
        Pass();
        // Only the last two events count, since b may have heard of the abuser's earlier changes.
        Assert.Equal(["x left 2 behind", "room: team_list"], room[1].Take()[^2..]);
    }

    [Fact]
    public void Visitors_who_each_stay_within_their_limit_cannot_grow_a_room_without_end()
    {
        // This member stays throughout, so the room and its stored calls survive between visits.
        Gather("a");
        var call = Call(Target.AllStored).Value(new string('x', 100_000));
        for (var visit = 0; visit < 10; visit++)
        {
            var visitor = Gather("x")[0];
            // Nine calls of 100,000 characters in ten visits make nine million characters offered
            // for storage.
            Repeat(9, _ => visitor.Link.Send(call.Written, reliable: true));
            visitor.Client.LeaveRoom();
        }

        // A bare link is used so that the replayed bytes can be counted as they arrive, before a
        // client interprets them.
        using var newcomer = Network.Dial();
        newcomer.Send(new JoinRequest(JoinKind.Join, "Room", new RoomOptions(), [], []).Write(new PacketWriter()).Written,
            reliable: true);
        Step();
        var replayed = 0;
        newcomer.Poll(message => replayed += message.Length);
        // The lower bound proves that calls were stored at all; the upper one allows a single
        // message above the history limit.
        Assert.InRange(replayed, call.Length, RoomLimits.RoomHistoryBytes + RoomLimits.MessageBytes);
    }

    [Fact]
    public void Mutated_packets_stop_neither_the_relay_nor_the_other_members()
    {
        var witness = Gather("a")[0];
        var probe = witness.Create(forRoom: true);
        var table = new PropertyTable { ["text"] = "value", ["spot"] = Vector3.One, ["none"] = null };
        var join = new JoinRequest(JoinKind.JoinOrCreate, "Room", new RoomOptions { Properties = table }, [], table);
        // The fixed seed makes a failing packet come up again at the same attempt.
        var random = new Random(1);
        for (var attempt = 0; attempt < 3000; attempt++)
        {
            // This is the number the next member to join should get, so an unchanged Creation
            // carries a view id of its own sender.
            var number = witness.Room.Players[^1].Number + 1;
            PacketWriter[] samples =
            [
                (join with { Name = "Other" }).Write(new PacketWriter()),
                Creation(ViewIds.Make(number, 0)),
                Call(Target.AllStored, probe.View.ViewId).Value("text").Value(1f),
                new PacketWriter().Begin(RoomMessage.SetProperties).Int(TableOwner.Self).Table(table),
                new PacketWriter().Begin(RoomMessage.Stream).Long(1).Int(1).Block([1, 2, 3]),
                new PacketWriter().Begin(RoomMessage.Voice).Int(1).Raw([1, 2, 3]),
            ];
            var sample = attempt % samples.Length;
            var bytes = samples[sample].Written.ToArray();
            // Between none and two bytes are changed, so some packets stay valid and reach the
            // code behind the parser.
            for (var changes = random.Next(3); changes > 0; changes--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);

            using var link = Network.Dial();
            // Sample 0 is itself a join request; the others make sense only from a member, so a
            // valid join goes first.
            if (sample > 0) link.Send(join.Write(new PacketWriter()).Written, reliable: true);
            // One packet in four is cut short, possibly to nothing. The link is disposed at the
            // end of each round, so its member leaves again.
            link.Send(bytes.AsSpan(0, random.Next(4) == 0 ? random.Next(bytes.Length) : bytes.Length), reliable: true);
            Step();
        }
        Pass();

        Assert.Equal([witness.Client.LocalPlayer], witness.Room.Players);
        // The room "Other" must be gone as well, since its visitors have left.
        Assert.Equal(["Room"], Relay.RoomNames);
    }

    private static PacketWriter Creation(int viewId) =>
        new PacketWriter().Begin(RoomMessage.CreateObject).Int(viewId).Bool(false).Text("Unknown").Vector(default)
            .Rotation(default);

    /// <summary>
    /// The message ends before the arguments, so a caller can append them with Value.
    /// </summary>
    private static PacketWriter Call(Target target, int viewId = 1) =>
        new PacketWriter().Begin(RoomMessage.Call).Byte((byte)target).Int(viewId).Int(1);

    private static void Repeat(int times, Action<int> action)
    {
        for (var i = 0; i < times; i++) action(i);
    }
}
