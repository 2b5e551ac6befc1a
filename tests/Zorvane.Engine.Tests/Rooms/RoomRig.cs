/*
 * Sets up and drives the room tests: the constructor puts a relay behind an in-memory network, and
 * Connect and Gather add members that are ready for use. Simulated time moves through Step, and
 * Pass and SecondsUntil are loops around it. Each Member turns its client's events into short
 * texts, which a test collects with Take, and a Probe reports into the same list through the
 * member whose client holds it. Logged faults gather during the test, and Dispose demands that
 * there were none.
 */
using System.Numerics;
using Zorvane.Engine.Core;
using Zorvane.Engine.Rooms;
using Zorvane.Protocol.Rooms;
using Zorvane.Server.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

/// <summary>
/// Several clients and the real relay on a stepped clock. Each suite runs twice: on a perfect network and on a bad one.
/// </summary>
public abstract class RoomRig : IDisposable
{
    /// <summary>
    /// Simulated seconds per step, so 50 steps make a second.
    /// </summary>
    protected const float Frame = 0.02f;

    private readonly List<Member> _members = [];
    private readonly List<Exception> _faults = [];

    protected RoomRig(bool badNetwork, long mostHeldBytes = Relay.DefaultMostHeldBytes)
    {
        Relay = new Relay(mostHeldBytes);
        Runtime.Reset();
        // Log is static, so Dispose must unsubscribe, or faults of later tests would land in this
        // list. The -= there works because two delegates with the same target and method are
        // equal.
        Log.Faulted += _faults.Add;
        RoomTemplates.Register(nameof(Probe), () => new Entity(nameof(Probe)).With(new Probe()));
        Network = new MemoryNetwork(Relay, seed: 7);
        if (badNetwork) (Network.Delay, Network.Jitter, Network.Loss) = (0.15, 0.05, 0.05);
    }

    protected Relay Relay { get; }

    protected MemoryNetwork Network { get; }

    public void Dispose()
    {
        foreach (var member in _members) member.Client.Disconnect();
        Runtime.Reset();
        Log.Faulted -= _faults.Add;
        // Comes after the disconnects, so that faults during shutdown count too, and after the
        // cleanup, so that a failure here leaves no static state behind.
        Assert.Empty(_faults);
        GC.SuppressFinalize(this);
    }

    protected void Step()
    {
        // The network goes first, so that what arrives in this frame can be handled by the runtime
        // in the same frame.
        Network.Step(Frame);
        Runtime.Step(Frame);
    }

    /// <summary>By default, long enough for a request and its answer on the bad network.</summary>
    protected void Pass(double seconds = 3)
    {
        for (var passed = 0.0; passed < seconds; passed += Frame) Step();
    }

    protected double SecondsUntil(Func<bool> condition)
    {
        var start = Network.Now;
        // Tests the condition before stepping, so one that already holds costs no time and returns
        // 0. The limit of 30 seconds is simulated time, not real time.
        for (; !condition(); Step()) Assert.True(Network.Now - start < 30, "It never happened.");
        return Network.Now - start;
    }

    protected Member Connect(string name)
    {
        var member = new Member(name, Network);
        _members.Add(member);
        member.Client.Connect();
        SecondsUntil(() => member.Client.IsConnected);
        // Drops what was heard while connecting, so that a test starts with an empty list.
        member.Take();
        return member;
    }

    /// <summary>One member for each letter, who enter the room in that order.</summary>
    protected Member[] Gather(string names, string room = "Room", RoomOptions? options = null)
    {
        // ToArray runs the lazy query at once, one letter after another. Each member waits until
        // it is in the room before the next connects, so the first letter creates the room and the
        // order of entry is fixed.
        var members = names.Select(name =>
        {
            var member = Connect(name.ToString());
            member.Client.JoinOrCreateRoom(room, options ?? new RoomOptions());
            SecondsUntil(() => member.Client.IsInRoom);
            return member;
        }).ToArray();
        Pass();
        // Empties the lists of all members of the rig, including those connected before this call,
        // after Pass has let late notices arrive.
        foreach (var member in _members) member.Take();
        return members;
    }

    /// <summary>A client that writes down everything it hears.</summary>
    protected sealed class Member
    {
        /// <summary>
        /// Lets a Probe find its member: the template builds probes without arguments, so all they
        /// can start from is their view's client.
        /// </summary>
        private static readonly Dictionary<RoomClient, Member> ByClient = [];
        private readonly List<string> _heard = [];

        public Member(string name, MemoryNetwork network)
        {
            ByClient[Client] = this;
            // Keeps the newest link, so that a test can send raw packets past the client. Link is
            // null until the first dial.
            Client.Dialer = timeout => Link = (MemoryLink)network.Dial(timeout);
            // Must be set for NameOf to work; a player without this property shows up as "nobody".
            Client.LocalPlayer.SetProperties(new() { ["name"] = name });
            Client.ConnectedToMaster.Add(() => Note("master server"));
            Client.Disconnected.Add(cause => Note($"disconnected {cause}"));
            Client.JoinedLobby.Add(() => Note("lobby"));
            Client.CreatedRoom.Add(() => Note("created"));
            Client.JoinedRoom.Add(() => Note("joined"));
            Client.LeftRoom.Add(() => Note("left"));
            Client.CreateRoomFailed.Add((code, _) => Note($"create failed {code}"));
            Client.JoinRoomFailed.Add((code, _) => Note($"join failed {code}"));
            Client.JoinRandomFailed.Add((code, _) => Note($"random failed {code}"));
            Client.PlayerEntered.Add(player => Note($"{NameOf(player)} entered"));
            // The count is read while the event runs, so the text records how many players the
            // client saw at that moment.
            Client.PlayerLeft.Add(player => Note($"{NameOf(player)} left {Room.PlayerCount} behind"));
            Client.MasterSwitched.Add(player => Note($"{NameOf(player)} is master"));
            Client.RoomPropertiesChanged.Add(changes => Note($"room: {string.Join(' ', changes.Keys)}"));
            Client.PlayerPropertiesChanged.Add((player, changes) => Note($"{NameOf(player)}: {string.Join(' ', changes.Keys)}"));
        }

        public RoomClient Client { get; } = new();

        public MemoryLink Link { get; private set; } = null!;

        public Room Room => Client.Room!;

        public static Member Of(RoomClient client) => ByClient[client];

        public static string NameOf(RoomPlayer? player) => player?.Properties["name"] as string ?? "nobody";

        /// <summary>
        /// Each client has its own player objects, so the match goes by user id. Single throws if
        /// this member does not see the other one.
        /// </summary>
        public RoomPlayer Sees(Member other) => Room.Players.Single(player => player.UserId == other.Client.LocalPlayer.UserId);

        public Probe Create(bool forRoom = false) =>
            (forRoom ? Client.CreateForRoom(nameof(Probe), Vector3.One, Quaternion.Identity)
                : Client.Create(nameof(Probe), Vector3.One, Quaternion.Identity))!.Get<Probe>();

        /// <summary>
        /// Null while this client has no object with the probe's view id.
        /// </summary>
        public Probe? CopyOf(Probe probe) => Client.FindView(probe.View.ViewId)?.Owner.Get<Probe>();

        public void Note(string what) => _heard.Add(what);

        /// <summary>What was heard since the last time.</summary>
        public string[] Take()
        {
            var heard = _heard.ToArray();
            _heard.Clear();
            return heard;
        }
    }

    /// <summary>A network object that tells its client's <see cref="Member"/> what happens to it.</summary>
    protected sealed class Probe : Behaviour, IRoomStream
    {
        public RoomView View => Owner.Get<RoomView>();

        public int Counter { get; set; }

        public List<(int Counter, double SentAt)> Received { get; } = new(capacity: 1000);

        private Member Member => Member.Of(View.Client);

        /// <summary>
        /// Counts up before writing, so the first value sent is 1 and a reader can tell gaps and
        /// wrong order from the numbers.
        /// </summary>
        public void Write(PacketWriter stream) => stream.Int(++Counter);

        public void Read(ref PacketReader stream, double sentAt) => Received.Add((stream.Int(), sentAt));

        protected override void OnCreated()
        {
            Member.Note("object");
            View.Stream = this;
            View.Declare<string>("Say", Member.Note);
            View.Declare("Who",
                () => Member.Note($"from {Member.NameOf(View.Caller.Player)}{(View.Caller.WasMaster ? ", master" : "")}"));
            View.Declare<float, int, bool, Vector3, Target>("Mixed", (a, b, c, d, e) => Member.Note($"{a} {b} {c} {d.Z} {e}"));
            View.Declare<string>("Outer", text =>
            {
                // Just the owner's copy makes the nested call, and it does so before noting its
                // own text. The order of the two texts therefore shows when the inner call ran.
                if (View.IsMine) View.Call("Say", Target.All, "inner");
                Member.Note(text);
            });
        }
    }
}
