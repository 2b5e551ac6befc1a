/*
 * Fills twenty rooms with stored calls, one visitor to a room, to show that the relay's bound
 * holds across rooms, and that the memory is released once the links are disposed.
 */
using Zorvane.Engine.Net;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public sealed class RelayMemoryTests() : RoomRig(badNetwork: false, mostHeldBytes: MostHeld)
{
    private const long MostHeld = 4 * 1024 * 1024;

    [Fact]
    public void However_many_visitors_fill_rooms_of_their_own_the_relay_holds_no_more_than_its_bound_and_lets_go_when_they_leave()
    {
        var call = new PacketWriter().Begin(RoomMessage.Call).Byte((byte)Target.AllStored).Int(1).Int(1)
            .Value(new string('x', 100_000));
        var visitors = new List<IRoomLink>();
        for (var visitor = 0; visitor < 20; visitor++)
        {
            var link = Network.Dial();
            visitors.Add(link);
            var join = new JoinRequest(JoinKind.Create, $"Room {visitor}", new RoomOptions(), [], []);
            link.Send(join.Write(new PacketWriter()).Written, reliable: true);
            Step();
            for (var i = 0; i < 9; i++) link.Send(call.Written, reliable: true);
            Step();
        }
        Assert.Equal(20, Relay.RoomNames.Count);
        // About 18 million characters were offered against a bound of 4,194,304 bytes. The lower
        // end proves that the bound was reached; the upper allows one message beyond it.
        Assert.InRange(Relay.HeldBytesNow, MostHeld, MostHeld + RoomLimits.MessageBytes);

        foreach (var link in visitors) link.Dispose();
        Pass();
        Assert.Empty(Relay.RoomNames);
        Assert.Equal(0, Relay.HeldBytesNow);
    }
}
