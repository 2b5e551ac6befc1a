/*
 * Simulates a client's connection in memory, with two lanes that delay, drop and reorder messages
 * by the network's clock. Send fills the lane to the relay and Serve empties it into the session;
 * the session answers through RelayEnd into the other lane, which Poll empties. Nothing moves
 * between those calls.
 */
using System.Buffers;

namespace Zorvane.Protocol.Rooms;

/// <summary>One client's connection through a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryLink : IRoomLink
{
    private readonly MemoryNetwork _network;
    private readonly double _timeout;
    private readonly Lane _toRelay, _toClient;
    private readonly IRelaySession _session;
    private readonly MessageReceiver _deliverToRelay;
    private double? _cutAt;

    internal MemoryLink(MemoryNetwork network, IRelay relay, double timeout)
    {
        (_network, _timeout) = (network, timeout);
        (_toRelay, _toClient) = (new Lane(_network), new Lane(_network));
        // The lanes must exist first, because the relay may already send through RelayEnd while
        // accepting.
        _session = relay.Accept(new RelayEnd(this), _network.Now);
        _deliverToRelay = message => _session.Receive(message, _network.Now);
    }

    /// <summary>
    /// Counts the delay both ways but the jitter once: a delay of 0.05 s and a jitter of 0.02 s
    /// give 120 ms.
    /// </summary>
    public int RoundTripMilliseconds => (int)Math.Round((2 * _network.Delay + _network.Jitter) * 1000);

    public DisconnectCause? Ended { get; private set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Pulls the cable: nothing passes any more, and both ends notice only by the silence.</summary>
    public void Cut() => _cutAt ??= _network.Now;

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (Ended is null) _toRelay.Add(message, reliable);
    }

    public void Poll(MessageReceiver receive)
    {
        if (_cutAt is null && Ended is null) _toClient.Deliver(receive);
        // Without a cut the difference is null and the comparison false. Cut at 10 s with a
        // timeout of 5 s, the link ends at the first Poll from 15 s on; an earlier cause is kept.
        if (_network.Now - _cutAt >= _timeout) Ended ??= DisconnectCause.Timeout;
    }

    public void Dispose() => Ended ??= DisconnectCause.ClosedByClient;

    internal void Serve()
    {
        if (_cutAt is null) _toRelay.Deliver(_deliverToRelay);
        // An uncut link finishes as soon as Ended is set, after one last delivery of what is due.
        // A cut one waits out the relay's own silence limit, even if the client has already ended.
        IsFinished = _cutAt is null ? Ended is not null : _network.Now - _cutAt >= RoomLimits.SilenceMilliseconds / 1000.0;
        if (IsFinished) _session.End();
    }

    private sealed class RelayEnd(MemoryLink link) : IRelayPeer
    {
        public void Send(ReadOnlySpan<byte> message, bool reliable) => link._toClient.Add(message, reliable);

        /// <summary>
        /// Takes effect at once instead of travelling through the lane, so Poll hands over nothing
        /// more, not even messages already due.
        /// </summary>
        public void Disconnect(DisconnectCause cause) => link.Ended ??= cause;
    }

    private sealed class Lane(MemoryNetwork network)
    {
        private readonly PriorityQueue<ArraySegment<byte>, (double Arrival, long Order)> _underWay = new();
        private double _lastReliableArrival;
        private long _sent;

        public void Add(ReadOnlySpan<byte> message, bool reliable)
        {
            // No arrival time means the message is lost.
            if (network.Arrival(reliable) is not { } arrival) return;
            // A reliable message never arrives before the previous one: after 1.30 s, a drawn 1.25
            // s becomes 1.30 s, and the send order breaks the tie. Unreliable ones keep their own
            // time and may overtake.
            if (reliable) arrival = _lastReliableArrival = Math.Max(arrival, _lastReliableArrival);
            // The caller's span is valid only during the call, so the bytes are copied. A rented
            // array may be longer than asked, so the segment records the true length.
            var copy = ArrayPool<byte>.Shared.Rent(message.Length);
            message.CopyTo(copy);
            _underWay.Enqueue(new(copy, 0, message.Length), (arrival, _sent++));
        }

        public void Deliver(MessageReceiver receive)
        {
            while (_underWay.TryPeek(out var message, out var due) && due.Arrival <= network.Now)
            {
                // Removed before the call, so a receiver that adds messages or delivers again does
                // not meet this one twice.
                _underWay.Dequeue();
                receive(message);
                // The buffer is reused from here on, so a receiver must copy whatever it wants to
                // keep.
                ArrayPool<byte>.Shared.Return(message.Array!);
            }
        }
    }
}
