/*
 * Keeps the table from view id to RoomView and carries object traffic in both directions. Create,
 * Destroy and Call send a message and also act locally where needed, while OnCreated, OnCall and
 * OnStream apply what arrives. SendStreams gathers the state of the client's own views into
 * unreliable batches at a fixed rate. The two writers are reused from one sending to the next, so
 * their contents last only until the next Clear or Begin.
 */
using System.Buffers;

namespace Zorvane.Engine.Rooms;

/// <summary>
/// The network objects of one client, and the creations, calls and streams that pass between them and the relay.
/// </summary>
internal sealed class NetworkObjects(RoomClient client)
{
    private readonly Dictionary<int, RoomView> _views = [];
    private readonly List<RoomView> _streaming = [];
    private readonly PacketWriter _state = new();
    private readonly PacketWriter _batch = new();
    private int _serial;
    private double _sinceStreams;

    public RoomView? Find(int viewId) => _views.GetValueOrDefault(viewId);

    public void Register(RoomView view) => _views[view.ViewId] = view;

    public void Unregister(RoomView view)
    {
        // A newer view may have taken over the id, and it must stay registered.
        if (Find(view.ViewId) == view) _views.Remove(view.ViewId);
    }

    public Entity Create(string template, bool belongsToRoom, Vector3 position, Quaternion rotation)
    {
        // Built before anything is sent, so an unknown template throws without the others hearing
        // of the object.
        var entity = RoomTemplates.Build(template) ?? throw new ArgumentException($"There is no template \"{template}\".");
        int viewId;
        do viewId = ViewIds.Make(client.LocalPlayer.Number, _serial++);
        while (_views.ContainsKey(viewId));

        // Sent before the object comes alive here, because it may send calls as it does.
        client.Send(client.Begin(RoomMessage.CreateObject).Int(viewId).Bool(belongsToRoom).Text(template).Vector(position)
            .Rotation(rotation));
        return Spawn(entity, viewId, belongsToRoom, position, rotation);
    }

    public void OnCreated(PacketReader packet)
    {
        var (viewId, belongsToRoom, template) = (packet.Int(), packet.Bool(), packet.Name());
        if (_views.ContainsKey(viewId)) return;
        // Arguments are evaluated from left to right, so position is read before rotation, in the
        // order that Create wrote them.
        if (RoomTemplates.Build(template) is { } entity) Spawn(entity, viewId, belongsToRoom, packet.Vector(), packet.Rotation());
        else Log.Warning($"Network object {viewId} names an unknown template.");
    }

    public bool Destroy(RoomView view)
    {
        if (!client.IsInRoom || !view.IsMine || Find(view.ViewId) != view || ViewIds.IsSceneObject(view.ViewId)) return false;
        client.Send(client.Begin(RoomMessage.DestroyObject).Int(view.ViewId));
        DestroyCreated(view.ViewId);
        return true;
    }

    public void DestroyCreated(int viewId)
    {
        // Leaves the table before it is destroyed, so a repeated request for the same id finds
        // nothing.
        if (!ViewIds.IsSceneObject(viewId) && _views.Remove(viewId, out var view)) view.Owner.Destroy();
    }

    public void DestroyCreated(Func<RoomView, bool> which)
    {
        // Copied first, because each destruction changes the table being walked.
        foreach (var view in _views.Values.Where(which).ToArray()) DestroyCreated(view.ViewId);
    }

    public void Call(RoomView view, Target target, PacketWriter packet)
    {
        if (!client.IsInRoom || Find(view.ViewId) != view) return;
        // A master calling the master runs the call here and sends nothing; All and AllStored do
        // both; other targets only send.
        var isForSelfAlone = target == Target.Master && client.IsMaster;
        // Queue for the others before running here: the body may send further calls, and they must not overtake this one.
        if (!isForSelfAlone) client.Send(packet);
        if (!isForSelfAlone && target is not (Target.All or Target.AllStored)) return;

        // Those further calls reuse the writer, so the body reads a copy, taken after the message's kind and target.
        var body = packet.Written[2..];
        var copy = ArrayPool<byte>.Shared.Rent(body.Length);
        body.CopyTo(copy);
        OnCall(new Caller(client.LocalPlayer, client.IsMaster), new PacketReader(copy.AsSpan(0, body.Length)));
        ArrayPool<byte>.Shared.Return(copy);
    }

    /// <summary>
    /// The view id comes first, then the number given to Run, which gets the reader placed after
    /// both. A call for an unknown view is dropped.
    /// </summary>
    public void OnCall(Caller caller, PacketReader packet) => Find(packet.Int())?.Run(caller, packet.Int(), packet);

    public void SendStreams()
    {
        var interval = 1.0 / client.StreamsPerSecond;
        _sinceStreams += Time.RealDelta;
        if (_sinceStreams < interval) return;
        // At 20 streams a second the interval is 0.05, so 0.12 gathered seconds send once and keep
        // 0.02; missed turns are not made up.
        _sinceStreams %= interval;
        if (!client.IsInRoom || client.Room!.PlayerCount == 1) return;

        _streaming.Clear();
        // Collected before any Write runs, so a Write that creates or destroys objects cannot
        // disturb this walk.
        foreach (var view in _views.Values)
            if (view.Stream is not null && view.IsMine && view.Owner.IsLive) _streaming.Add(view);

        var header = BeginBatch();
        foreach (var view in _streaming)
        {
            view.Stream!.Write(_state.Clear());
            // With 700 bytes in the batch and a state of 100, 808 is compared with the limit; the
            // extra 8 allow for what goes around the state.
            if (_batch.Length + _state.Length + 2 * sizeof(int) > RoomLimits.UnreliableBytes)
            {
                client.Send(_batch, reliable: false);
                BeginBatch();
            }
            _batch.Int(view.ViewId).Block(_state.Written);
        }
        if (_batch.Length > header) client.Send(_batch, reliable: false);
    }

    public void OnStream(PacketReader packet)
    {
        var (sender, sentAt) = (packet.Int(), packet.Long());
        while (!packet.IsAtEnd)
        {
            var view = Find(packet.Int());
            // Read even when the view is unknown, so the next entry starts in the right place.
            var state = new PacketReader(packet.Block());
            if (view?.Stream is null || view.IsMine || view.Player?.Number != sender) continue;
            // After a packet sent at 5000, one from the same sender at 4950 or 5000 is dropped; a
            // new owner's first packet is not held to that time.
            if (view.LastPacket.Sender == sender && view.LastPacket.SentAt >= sentAt) continue;
            view.LastPacket = (sender, sentAt);
            // The relay cannot see inside a stream, so a short one is the sender's fault and must not end this link.
            try { view.Stream.Read(ref state, sentAt / 1000.0); }
            catch (RoomProtocolException) { }
        }
    }

    /// <summary>
    /// Time travels in whole milliseconds: 12.3456 seconds are sent as 12345 and read back as
    /// 12.345. The length returned is that of a batch without entries.
    /// </summary>
    private int BeginBatch() => _batch.Begin(RoomMessage.Stream).Long((long)(client.ServerTime * 1000)).Length;

    private Entity Spawn(Entity entity, int viewId, bool belongsToRoom, Vector3 position, Quaternion rotation)
    {
        var view = entity.Find<RoomView>() ?? entity.Add(new RoomView());
        // The view has its id, registration and place before the scene gets the entity, so calls
        // it makes on coming alive find it in the table.
        view.Assign(client, viewId, belongsToRoom);
        Register(view);
        (entity.Position, entity.Rotation) = (position, rotation);
        return Scenes.Spawn(entity);
    }
}
