namespace Zorvane.Engine.Rooms;

/// <summary>
/// State that an object's owner sends many times a second and its copies follow. Packets may be lost, but never go back in
/// time.
/// </summary>
public interface IRoomStream
{
    void Write(PacketWriter stream);

    /// <param name="stream">What <see cref="Write"/> wrote.</param>
    /// <param name="sentAt">The server time of sending, in seconds.</param>
    void Read(ref PacketReader stream, double sentAt);
}
