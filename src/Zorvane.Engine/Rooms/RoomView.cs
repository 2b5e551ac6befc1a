namespace Zorvane.Engine.Rooms;

/// <summary>
/// Makes an object the same object on every client of the room: its id, its owner, its remote calls and its stream.
/// </summary>
public sealed partial class RoomView : Behaviour
{
    /// <summary>For a template; the id comes when the object is created.</summary>
    public RoomView() => Client = RoomClient.Main;

    /// <summary>For an object that every client's scene holds, with an id from 1 to 9999. The master owns it.</summary>
    public RoomView(int sceneId, RoomClient? client = null)
    {
        if (!ViewIds.IsSceneObject(sceneId)) throw new ArgumentOutOfRangeException(nameof(sceneId));
        (ViewId, Client) = (sceneId, client ?? RoomClient.Main);
    }

    public RoomClient Client { get; private set; }

    public int ViewId { get; private set; }

    /// <summary>The player who owns the object: its creator, or the master for an object of the room or the scene.</summary>
    public RoomPlayer? Player => Creator is { } number ? Client.Room?.Find(number) : Client.Room?.Master;

    public bool IsMine => ViewId != 0 && (Creator is { } number ? number == Client.LocalPlayer.Number : Client.IsMaster);

    /// <summary>Whether the object belongs to the room or the scene, and so outlasts every player.</summary>
    public bool IsRoomObject => Creator is null;

    /// <summary>Written on the owner while the object is live, and read on the copies.</summary>
    public IRoomStream? Stream { get; set; }

    /// <summary>The number of the player whom the object goes with; null for an object of the room or the scene.</summary>
    internal int? Creator { get; private set; }

    internal (int Sender, long SentAt) LastPacket { get; set; }

    public static RoomView? Find(int viewId) => RoomClient.Main.FindView(viewId);

    /// <summary>Whether the sender of a remote call owned this object when it sent the call.</summary>
    public bool IsOwnedBy(Caller caller) => Creator is { } number ? caller.Player?.Number == number : caller.WasMaster;

    /// <summary>Destroys the object on every client. Only its owner can, and scene objects stay.</summary>
    public bool Destroy() => Client.Objects.Destroy(this);

    internal void Assign(RoomClient client, int viewId, bool belongsToRoom) =>
        (Client, ViewId, Creator) = (client, viewId, belongsToRoom ? null : ViewIds.CreatorOf(viewId));

    protected override void OnCreated()
    {
        if (ViewIds.IsSceneObject(ViewId)) Client.Objects.Register(this);
    }

    protected override void OnDestroyed() => Client.Objects.Unregister(this);
}
