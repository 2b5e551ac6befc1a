using Zorvane.Protocol.Rooms;

namespace Zorvane.Server.Rooms;

/// <summary>
/// A room's network objects, the calls and streams that pass through them, and what a late joiner must be told.
/// </summary>
internal sealed class RoomObjects(RelayRoom room, PacketWriter packet, HeldBytes held)
{
    private readonly Dictionary<int, LiveObject> _live = [];
    private readonly List<Kept> _history = [];
    private int _historyBytes;

    /// <summary>
    /// What a member leaves behind counts against nobody, so coming and going must not grow a room without end.
    /// </summary>
    private bool HasSpace => _historyBytes < RoomLimits.RoomHistoryBytes && held.HasSpace;

    public void Create(RoomMember creator, PacketReader request)
    {
        var body = request.Rest;
        var (viewId, belongsToRoom, template) = (request.Int(), request.Bool(), request.Name());
        _ = (request.Vector(), request.Rotation());
        request.ExpectEnd();
        if (!ViewIds.IsFrom(viewId, creator.Number) || _live.ContainsKey(viewId))
            throw RoomProtocolException.Malformed("view id");
        if (creator.Objects == RoomLimits.Objects) throw RoomProtocolException.OverLimit("objects");
        if (belongsToRoom ? !(creator.IsMaster && HasSpace) : !held.HasSpace)
        {
            // Most likely it lost the master's role on the way, or the relay holds all it may. Its own copy already stands.
            creator.Session.Send(packet.Begin(RoomMessage.DestroyObject).Int(viewId));
            return;
        }

        packet.Begin(RoomMessage.CreateObject).Raw(body);
        // A member's own objects count against it, as its stored calls do; the room's count against the room.
        if (!belongsToRoom && (creator.StoredBytes += packet.Length) > RoomLimits.StoredBytes)
            throw RoomProtocolException.OverLimit("objects");
        creator.Objects++;
        _live[viewId] = new LiveObject(creator, belongsToRoom);
        Keep(viewId, packet, belongsToRoom ? null : creator, isCall: false);
        room.Broadcast(packet, except: creator);
        room.NoteCreation(template);
    }

    public void Destroy(RoomMember sender, PacketReader request)
    {
        var viewId = request.Int();
        request.ExpectEnd();
        if (!_live.ContainsKey(viewId)) return;
        if (!Controls(sender, viewId))
        {
            // A former master has already destroyed its own copy, and needs it back.
            foreach (var kept in _history.Where(each => each.ViewId == viewId)) sender.Session.Send(kept.Message);
            return;
        }

        Forget(viewId);
        room.Broadcast(packet.Begin(RoomMessage.DestroyObject).Int(viewId), except: sender);
    }

    public void Call(RoomMember sender, PacketReader request)
    {
        var target = (Target)request.Byte();
        if (target > Target.Master) throw RoomProtocolException.Malformed("target");
        var body = request.Rest;
        var (viewId, _) = (request.Int(), request.Int());
        while (!request.IsAtEnd) request.Value();
        if (!_live.ContainsKey(viewId) && !ViewIds.IsSceneObject(viewId)) return;

        packet.Begin(RoomMessage.Call).Int(sender.Number).Bool(sender.IsMaster).Raw(body);
        // Nobody can join a closed room, and a running match would store thousands of hits.
        if (target == Target.AllStored && room.IsOpen && HasSpace) Store(sender, viewId);
        if (target == Target.Master) room.Master?.Session.Send(packet);
        else room.Broadcast(packet, except: target == Target.AllViaServer ? null : sender);
    }

    public void Stream(RoomMember sender, PacketReader request)
    {
        if (request.Rest.Length > RoomLimits.UnreliableBytes) throw RoomProtocolException.OverLimit("stream");
        var header = packet.Begin(RoomMessage.Stream).Int(sender.Number).Long(request.Long()).Length;
        while (!request.IsAtEnd)
        {
            var viewId = request.Int();
            var state = request.Block();
            if (Controls(sender, viewId)) packet.Int(viewId).Block(state);
        }
        if (packet.Length > header) room.Broadcast(packet, except: sender, reliable: false);
    }

    public void Replay(RoomMember newcomer)
    {
        foreach (var kept in _history) newcomer.Session.Send(kept.Message);
    }

    public void RemoveThoseOf(RoomMember leaver)
    {
        foreach (var (viewId, each) in _live)
        {
            if (each.Creator == leaver && !each.BelongsToRoom) Forget(viewId);
        }
    }

    private bool Controls(RoomMember member, int viewId) => _live.TryGetValue(viewId, out var each)
        ? each.BelongsToRoom ? member.IsMaster : each.Creator == member
        : ViewIds.IsSceneObject(viewId) && member.IsMaster;

    private void Store(RoomMember caller, int viewId)
    {
        caller.StoredBytes += packet.Length;
        if (++caller.StoredCalls > RoomLimits.StoredCalls || caller.StoredBytes > RoomLimits.StoredBytes)
            throw RoomProtocolException.OverLimit("stored calls");
        Keep(viewId, packet, caller, isCall: true);
    }

    private void Keep(int viewId, PacketWriter message, RoomMember? chargedTo, bool isCall)
    {
        _history.Add(new Kept(viewId, message.Written.ToArray(), chargedTo, isCall));
        _historyBytes += message.Length;
        held.Add(message.Length);
    }

    /// <summary>The room has gone: what it kept is no longer held.</summary>
    public void Release()
    {
        held.Remove(_historyBytes);
        _history.Clear();
        _historyBytes = 0;
    }

    private void Forget(int viewId)
    {
        _live[viewId].Creator.Objects--;
        _live.Remove(viewId);
        foreach (var kept in _history)
        {
            if (kept.ViewId != viewId) continue;
            _historyBytes -= kept.Message.Length;
            held.Remove(kept.Message.Length);
            if (kept.ChargedTo is not { } member) continue;
            if (kept.IsCall) member.StoredCalls--;
            member.StoredBytes -= kept.Message.Length;
        }
        _history.RemoveAll(kept => kept.ViewId == viewId);
    }

    private readonly record struct LiveObject(RoomMember Creator, bool BelongsToRoom);

    /// <summary>A creation or a stored call, with the member it counts against, if any.</summary>
    private readonly record struct Kept(int ViewId, byte[] Message, RoomMember? ChargedTo, bool IsCall);
}
