/*
 * Turns one client's raw messages into calls on the relay or on the client's room. Receive charges
 * each message to two budgets, Handle sorts it by kind and by whether Member is set, and
 * HandleInRoom passes room traffic on. RelayRoom sets Member in Admit and clears it in Remove. A
 * RoomProtocolException thrown along this path ends the session.
 */
using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>
/// One connection. Nobody has signed in at this door, so every message is metered and read to its end before it changes
/// anything, and a client that fails either check is disconnected.
/// </summary>
internal sealed class RelaySession(Relay relay, IRelayPeer peer, double connectedAt) : IRelaySession
{
    /// <summary>
    /// TrySpend changes the struct in place, so neither budget may be readonly: it would then spend
    /// from a copy.
    /// </summary>
    private Allowance _messages = new(RoomLimits.MessagesPerSecond, connectedAt);
    private Allowance _bytes = new(RoomLimits.BytesPerSecond, connectedAt);
    private bool _hasEnded;

    public string UserId { get; } = Guid.NewGuid().ToString("N");

    public RoomMember? Member { get; set; }

    public void Send(PacketWriter packet, bool reliable = true) => peer.Send(packet.Written, reliable);

    public void Send(byte[] message) => peer.Send(message, reliable: true);

    public void Receive(ReadOnlySpan<byte> message, double now)
    {
        if (_hasEnded) return;
        try
        {
            if (message.Length > RoomLimits.MessageBytes) throw RoomProtocolException.OverLimit("message size");
            if (!_messages.TrySpend(1, now) || !_bytes.TrySpend(message.Length, now))
                throw RoomProtocolException.OverLimit("rate");
            Handle(new PacketReader(message), now);
        }
        catch (RoomProtocolException fault)
        {
            // The room is left before the peer is cut off. Leaving clears Member, so a second call
            // to End does nothing more.
            End();
            peer.Disconnect(fault.Cause);
        }
    }

    public void End()
    {
        _hasEnded = true;
        if (Member is not null) relay.Leave(Member);
    }

    private void Handle(PacketReader packet, double now)
    {
        var kind = (RoomMessage)packet.Byte();
        switch (kind)
        {
            case RoomMessage.JoinLobby when Member is null:
                packet.ExpectEnd();
                Send(relay.Packet.Begin(RoomMessage.JoinLobby));
                break;
            case RoomMessage.Join when Member is null:
                relay.Join(this, JoinRequest.Read(ref packet), now);
                break;
            // The range relies on the numeric order of RoomMessage: a room message numbered
            // outside it would be treated as malformed.
            case RoomMessage.Leave or (>= RoomMessage.SetMaster and <= RoomMessage.Voice):
                // Room traffic from outside a room is no fault: it was under way when its sender was removed.
                if (Member is not null) HandleInRoom(Member, kind, packet);
                break;
            default:
                throw RoomProtocolException.Malformed("message");
        }
    }

    private void HandleInRoom(RoomMember member, RoomMessage kind, PacketReader packet)
    {
        var room = member.Room;
        switch (kind)
        {
            case RoomMessage.Leave:
                packet.ExpectEnd();
                Dismiss(member);
                break;
            case RoomMessage.RemovePlayer:
                // The message is read before the role is checked, so a malformed one is a fault
                // whoever sends it.
                if (ReadMember(room, packet) is { } unwanted && member.IsMaster) Dismiss(unwanted);
                break;
            case RoomMessage.SetMaster:
                // A member may take the role for itself; only the master may give it to another.
                if (ReadMember(room, packet) is { } next && (next == member || member.IsMaster)) room.SetMaster(next);
                break;
            case RoomMessage.SetAccess: room.SetAccess(member, packet); break;
            case RoomMessage.SetProperties: room.SetProperties(member, packet); break;
            case RoomMessage.CreateObject: room.Objects.Create(member, packet); break;
            case RoomMessage.DestroyObject: room.Objects.Destroy(member, packet); break;
            case RoomMessage.Call: room.Objects.Call(member, packet); break;
            case RoomMessage.Stream: room.Objects.Stream(member, packet); break;
            case RoomMessage.Voice: room.Speak(member, packet); break;
        }
    }

    /// <summary>
    /// Null when nobody here has that number, as when the member has just left; callers then do
    /// nothing.
    /// </summary>
    private static RoomMember? ReadMember(RelayRoom room, PacketReader packet)
    {
        var number = packet.Int();
        packet.ExpectEnd();
        return room.Find(number);
    }

    private void Dismiss(RoomMember member)
    {
        // Leaving may send PlayerLeft from the same writer, so the Leave message is begun only
        // afterwards. The session itself stays open, and its client may join a room again.
        relay.Leave(member);
        member.Session.Send(relay.Packet.Begin(RoomMessage.Leave));
    }

    /// <summary>A budget that refills at a steady rate, up to a few seconds' worth.</summary>
    private struct Allowance(double perSecond, double updatedAt)
    {
        private double _spent;

        public bool TrySpend(int amount, double now)
        {
            // Time pays off what was spent, but never below zero, so idling saves up no more than
            // one full burst. At 10 a second with a burst of 3 seconds the cap is 30: 25 spent
            // falls to 20 after half a second, and spending 1 makes 21, which passes. A refused
            // amount stays on the account.
            _spent = Math.Max(0, _spent - (now - updatedAt) * perSecond) + amount;
            updatedAt = now;
            return _spent <= perSecond * RoomLimits.BurstSeconds;
        }
    }
}
