namespace Zorvane.Engine.Rooms;

/// <summary>Who sent a remote call, as the relay saw it.</summary>
/// <param name="Player">Null for a stored call whose sender has left since.</param>
/// <param name="WasMaster">Whether the sender was the room's master at the time.</param>
public readonly record struct Caller(RoomPlayer? Player, bool WasMaster);
