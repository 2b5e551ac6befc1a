/*
 * Runs a client connection to the relay over LiteNetLib. The constructor starts dialling without
 * waiting for it, and Peer stays null until that succeeds. Received messages and disconnects are
 * handed over inside Poll, so the owner must keep calling it. Ended keeps the first cause it is
 * given, whether from dialling, the transport or Dispose.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Zorvane.Protocol.Rooms;

/// <summary>The connection over UDP. Resends and keep-alives run on its own threads, so a slow frame does not end it.</summary>
public sealed class UdpRoomLink : IRoomLink
{
    /// <summary>Sent when connecting, so that the relay turns away strays and clients that speak another version.</summary>
    public const string Greeting = "zorvane-rooms-1";

    private readonly LiteNetManager _network;
    private readonly Task<LiteNetPeer?> _dialling;
    /// <summary>
    /// Replaced at each Poll, just before PollEvents raises the receive event that uses it.
    /// </summary>
    private MessageReceiver? _receiver;

    public UdpRoomLink(string host, int port, int timeoutMilliseconds = RoomLimits.SilenceMilliseconds)
    {
        TransportLog.Silence();
        var events = new EventBasedLiteNetListener();
        // AutoRecycle takes the packet back after this handler, so a receiver must copy any bytes
        // that it wants to keep.
        events.NetworkReceiveEvent += (_, message, _) => _receiver?.Invoke(message.GetRemainingBytesSpan());
        events.PeerDisconnectedEvent += (_, info) => Ended ??= CauseOf(info);
        _network = new LiteNetManager(events) { AutoRecycle = true, UpdateTime = 5, DisconnectTimeout = timeoutMilliseconds };
        // Must follow the assignment of _network: Dial runs synchronously up to its first wait,
        // and with a literal address it reaches Start and Connect at once.
        _dialling = Dial(host, port);
    }

    public static RoomDialer To(string host, int port) => timeout => new UdpRoomLink(host, port, timeout);

    public int RoundTripMilliseconds => Peer?.RoundTripTime ?? 0;

    public DisconnectCause? Ended { get; private set; }

    private LiteNetPeer? Peer => _dialling.IsCompletedSuccessfully ? _dialling.Result : null;

    /// <summary>
    /// Without a peer the message is dropped, not queued.
    /// </summary>
    public void Send(ReadOnlySpan<byte> message, bool reliable) =>
        Peer?.Send(message, reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    public void Poll(MessageReceiver receive)
    {
        if (!_dialling.IsCompleted) return;
        // A finished dial without a peer means that it returned null or threw; both count as
        // unreachable.
        if (Peer is null) Ended ??= DisconnectCause.Unreachable;
        _receiver = receive;
        if (Ended is null) _network.PollEvents();
    }

    public void Dispose()
    {
        Ended ??= DisconnectCause.ClosedByClient;
        // Stop waits for the dial to finish, so that Dial cannot start the network after it was
        // stopped. Dispose itself does not wait for a pending dial.
        _dialling.ContinueWith(_ => _network.Stop(), TaskContinuationOptions.ExecuteSynchronously);
    }

    private async Task<LiteNetPeer?> Dial(string host, int port)
    {
        try
        {
            var addresses = IPAddress.TryParse(host, out var literal)
                ? [literal] : await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
            // InterNetwork has a lower number than InterNetworkV6, so IPv4 wins where a host has
            // both. No addresses at all give null.
            if (addresses.MinBy(each => each.AddressFamily) is not { } address) return null;
            _network.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
            // For a relay on the same machine the socket binds to loopback only; port 0 lets the
            // system choose one.
            var started = IPAddress.IsLoopback(address)
                ? _network.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0) : _network.Start();
            return started ? _network.Connect(new IPEndPoint(address, port), Greeting) : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>
    /// A close by the relay may carry its cause in one byte. That case is tried first, and a close
    /// without the byte becomes ClosedByRelay.
    /// </summary>
    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.Timeout => DisconnectCause.Timeout,
        DisconnectReason.RemoteConnectionClose when info.AdditionalData.TryGetByte(out var cause) => (DisconnectCause)cause,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.PeerNotFound => DisconnectCause.ClosedByRelay,
        _ => DisconnectCause.Unreachable,
    };
}
