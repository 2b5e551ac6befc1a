/*
 * A relay client that moves only when its owner calls Update, which takes in messages, sends what
 * is due and advances the network's timers. Joining is driven by the answers: Welcome leads to a
 * join request, and Join yields the view id and the creation of an object. From then on IsInRoom
 * holds and Update may be told to play. The counters and the Delays histogram are left for
 * RelayBenchmark to add up.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Zorvane.Protocol.Rooms;

namespace Zorvane.Bench;

/// <summary>
/// Sends what a player sends: a character's state ten times a second, and now and then a call. It has no threads of its
/// own, as a real link does, so that a thousand fit into one process.
/// </summary>
internal sealed class RelayLoadPlayer : IDisposable
{
    public const int LongestDelay = 1000;

    private const int StateMilliseconds = 100, StatesPerCall = 20;

    /// <summary>
    /// Shared by all players, because a delay is the receiver's reading minus the sender's and
    /// means nothing between different clocks.
    /// </summary>
    private static readonly Stopwatch Clock = Stopwatch.StartNew();
    private static readonly byte[] CharacterState = new byte[52];

    /// <summary>
    /// Reused for every message, so each one must be sent before the next Begin.
    /// </summary>
    private readonly PacketWriter _packet = new();
    private readonly LiteNetManager _network;
    private readonly LiteNetPeer _relay;
    private readonly string _room;
    private readonly int _index;
    private long _updatedAt = Clock.ElapsedMilliseconds;
    /// <summary>
    /// Zero until the relay has answered the join.
    /// </summary>
    private int _viewId;

    public RelayLoadPlayer(int port, string room, int index)
    {
        (_room, _index) = (room, index);
        var events = new EventBasedLiteNetListener();
        events.NetworkReceiveEvent += (_, message, _) => Receive(new PacketReader(message.GetRemainingBytesSpan()));
        _network = new LiteNetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = RoomLimits.SilenceMilliseconds,
        };
        // Manual mode starts no threads; without regular calls to Update nothing is received and
        // no timer runs.
        _network.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        _relay = _network.Connect(new IPEndPoint(IPAddress.Loopback, port), UdpRoomLink.Greeting);
    }

    public bool IsInRoom => _viewId != 0;

    public int StatesSent { get; private set; }

    public int CallsSent { get; private set; }

    public int CallsReceived { get; private set; }

    /// <summary>How many states arrived after each number of milliseconds.</summary>
    public long[] Delays { get; } = new long[LongestDelay + 1];

    public void Dispose() => _network.Stop();

    public void Update(bool isPlaying)
    {
        _network.PollEvents();
        var now = Clock.ElapsedMilliseconds;
        // Each player keeps its own beat, as separate machines would.
        var phase = _index * 37;
        // Sends when the shifted time enters a new 100 ms slot. Player 1, shifted by 37, sends at
        // 63, 163 and so on. After a long gap it sends one state, not all that were missed.
        if (isPlaying && (now + phase) / StateMilliseconds != (_updatedAt + phase) / StateMilliseconds) SendState(now);
        // Needs the time since the previous update, so _updatedAt may only move afterwards.
        _network.ManualUpdate(now - _updatedAt);
        _updatedAt = now;
    }

    private void SendState(long now)
    {
        _relay.Send(_packet.Begin(RoomMessage.Stream).Long(now).Int(_viewId).Block(CharacterState).Written,
            DeliveryMethod.Unreliable);
        // Every twentieth state brings a call, about one in two seconds. Adding the index spreads
        // them out: player 0 calls with its 20th state, player 5 with its 15th.
        if ((++StatesSent + _index) % StatesPerCall != 0) return;
        Send(_packet.Begin(RoomMessage.Call).Byte((byte)Target.All).Int(_viewId).Int(1).Value(25f).Value(_viewId));
        CallsSent++;
    }

    private void Send(PacketWriter packet) => _relay.Send(packet.Written, DeliveryMethod.ReliableOrdered);

    private void Receive(PacketReader packet)
    {
        switch ((RoomMessage)packet.Byte())
        {
            case RoomMessage.Welcome:
                Send(new JoinRequest(JoinKind.JoinOrCreate, _room, new RoomOptions(), [], []).Write(_packet));
                break;
            case RoomMessage.Join:
                // Read only to move past them; the order and types must match the message, or the
                // number below would be taken from the wrong place.
                _ = (packet.Bool(), packet.Long(), packet.Name(), packet.Int(), packet.Bool(), packet.Bool(), packet.Table(),
                    packet.Int());
                _viewId = ViewIds.Make(packet.Int(), 0);
                Send(_packet.Begin(RoomMessage.CreateObject).Int(_viewId).Bool(false).Text("Fighter").Vector(default)
                    .Rotation(default));
                break;
            case RoomMessage.Stream:
                // Arriving streams have an Int ahead of the time that SendState wrote.
                packet.Int();
                // A delay of 1300 ms counts in the last bucket, 1000.
                Delays[Math.Min(Clock.ElapsedMilliseconds - packet.Long(), LongestDelay)]++;
                break;
            case RoomMessage.Call:
                CallsReceived++;
                break;
        }
    }
}
