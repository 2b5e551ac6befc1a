namespace Zorvane.Server.Rooms;

/// <summary>
/// What all rooms together keep for late joiners. Each member and each room has a bound of its own, but nobody signs in at
/// the relay's door, so without this one the relay would hold as much as the number of clients that come allows.
/// </summary>
internal sealed class HeldBytes(long most)
{
    public long Used { get; private set; }

    public bool HasSpace => Used < most;

    public void Add(int bytes) => Used += bytes;

    public void Remove(int bytes) => Used -= bytes;
}
