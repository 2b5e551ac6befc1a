using System.Buffers;

namespace Zorvane.Protocol.Rooms;

/// <summary>One client's connection through a <see cref="MemoryNetwork"/>.</summary>
public sealed class MemoryLink : IRoomLink
{
    private readonly MemoryNetwork network;
    private readonly double timeout;
    private readonly Lane toRelay, toClient;
    private readonly IRelaySession session;
    private readonly MessageReceiver deliverToRelay;
    private double? cutAt;

    internal MemoryLink(MemoryNetwork network, IRelay relay, double timeout)
    {
        (this.network, this.timeout) = (network, timeout);
        (toRelay, toClient) = (new Lane(network), new Lane(network));
        session = relay.Accept(new RelayEnd(this), network.Now);
        deliverToRelay = message => session.Receive(message, network.Now);
    }

    public int RoundTripMilliseconds => (int)Math.Round((2 * network.Delay + network.Jitter) * 1000);

    public DisconnectCause? Ended { get; private set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Pulls the cable: nothing passes any more, and both ends notice only by the silence.</summary>
    public void Cut() => cutAt ??= network.Now;

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (Ended is null) toRelay.Add(message, reliable);
    }

    public void Poll(MessageReceiver receive)
    {
        if (cutAt is null && Ended is null) toClient.Deliver(receive);
        if (network.Now - cutAt >= timeout) Ended ??= DisconnectCause.Timeout;
    }

    public void Dispose() => Ended ??= DisconnectCause.ClosedByClient;

    internal void Serve()
    {
        if (cutAt is null) toRelay.Deliver(deliverToRelay);
        IsFinished = cutAt is null ? Ended is not null : network.Now - cutAt >= RoomLimits.SilenceMilliseconds / 1000.0;
        if (IsFinished) session.End();
    }

    private sealed class RelayEnd(MemoryLink link) : IRelayPeer
    {
        public void Send(ReadOnlySpan<byte> message, bool reliable) => link.toClient.Add(message, reliable);

        public void Disconnect(DisconnectCause cause) => link.Ended ??= cause;
    }

    private sealed class Lane(MemoryNetwork network)
    {
        private readonly PriorityQueue<ArraySegment<byte>, (double Arrival, long Order)> underWay = new();
        private double lastReliableArrival;
        private long sent;

        public void Add(ReadOnlySpan<byte> message, bool reliable)
        {
            if (network.Arrival(reliable) is not { } arrival) return;
            if (reliable) arrival = lastReliableArrival = Math.Max(arrival, lastReliableArrival);
            var copy = ArrayPool<byte>.Shared.Rent(message.Length);
            message.CopyTo(copy);
            underWay.Enqueue(new(copy, 0, message.Length), (arrival, sent++));
        }

        public void Deliver(MessageReceiver receive)
        {
            while (underWay.TryPeek(out var message, out var due) && due.Arrival <= network.Now)
            {
                underWay.Dequeue();
                receive(message);
                ArrayPool<byte>.Shared.Return(message.Array!);
            }
        }
    }
}
