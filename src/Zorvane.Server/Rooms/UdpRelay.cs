using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>Serves a <see cref="Relay"/> on a UDP port.</summary>
public sealed class UdpRelay : IDisposable
{
    // Each client may keep a table of its own and a room's; what rooms keep for late joiners is bounded by the relay.
    private const int MostClients = 1_500;

    /// <summary>A client this many datagrams behind is not reading, and would otherwise fill the relay's memory.</summary>
    private const int MostUnacknowledged = 30_000;

    private readonly Relay _relay;
    private readonly Lock _turn = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly LiteNetManager _network;

    /// <summary>Starts listening; port 0 takes a free one.</summary>
    /// <exception cref="IOException">The port is in use.</exception>
    /// <param name="matches">Where the matches that its rooms host are noted.</param>
    public UdpRelay(IPAddress address, int port, HostedMatches? matches = null)
    {
        _relay = new Relay(matches: matches);
        TransportLog.Silence();
        var events = new EventBasedLiteNetListener();
        var isSix = address.AddressFamily == AddressFamily.InterNetworkV6;
        _network = new LiteNetManager(events)
        {
            AutoRecycle = true,
            UnsyncedEvents = true,
            UseNativeSockets = true,
            IPv6Enabled = isSix,
            UpdateTime = 10,
            PacketPoolSize = 20_000,
            DisconnectTimeout = RoomLimits.SilenceMilliseconds,
            MaxFragmentsCount = 2 * RoomLimits.MessageBytes / RoomLimits.UnreliableBytes,
        };
        events.ConnectionRequestEvent += OnRequest;
        events.PeerConnectedEvent += OnConnected;
        events.NetworkReceiveEvent += OnReceived;
        events.PeerDisconnectedEvent += OnDisconnected;
        // On "::" the backend takes IPv4 as well, and whoever reaches it must reach the rooms.
        var four = !isSix ? address : address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!_network.Start(four, isSix ? address : IPAddress.IPv6Loopback, port))
            throw new IOException($"The rooms' UDP port {port} is in use.");
    }

    public int Port => _network.LocalPort;

    private double Now => _clock.Elapsed.TotalSeconds;

    public void Dispose()
    {
        // Stopping waits for a blocked read, which takes half a second to give up unless a datagram wakes it.
        var self = new IPEndPoint(IPAddress.Loopback, Port);
        var stopping = new Thread(() => _network.Stop());
        stopping.Start();
        using var waker = new UdpClient();
        while (!stopping.Join(3)) waker.Send([0], self);
    }

    private void OnRequest(LiteConnectionRequest request)
    {
        if (_network.ConnectedPeersCount < MostClients) request.AcceptIfKey(UdpRoomLink.Greeting);
        else request.Reject();
    }

    private void OnConnected(LiteNetPeer peer)
    {
        lock (_turn) peer.Tag = _relay.Accept(new Peer(peer), Now);
    }

    private void OnReceived(LiteNetPeer peer, NetPacketReader message, DeliveryMethod delivery)
    {
        lock (_turn) (peer.Tag as IRelaySession)?.Receive(message.GetRemainingBytesSpan(), Now);
    }

    private void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        lock (_turn) (peer.Tag as IRelaySession)?.End();
    }

    private sealed class Peer(LiteNetPeer peer) : IRelayPeer
    {
        private bool _hasStalled;

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            if (_hasStalled) return;
            peer.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
            _hasStalled = reliable && peer.GetPacketsCountInReliableQueue(ordered: true) > MostUnacknowledged;
            // Not from here: the room is in the middle of going through its members.
            if (_hasStalled) Task.Run(() => Disconnect(DisconnectCause.LimitExceeded));
        }

        public void Disconnect(DisconnectCause cause) => peer.NetManager.DisconnectPeer(peer, [(byte)cause]);
    }
}
