namespace Zorvane.Protocol.Rooms;

/// <summary>What one client may ask of the relay. A full match uses a fraction of each.</summary>
public static class RoomLimits
{
    public const int SilenceMilliseconds = 10_000;
    public const int MessageBytes = 128 * 1024;

    /// <summary>An unreliable message must fit one datagram on the narrowest path.</summary>
    public const int UnreliableBytes = 900;

    public const int NameLength = 128;
    public const int Players = 255;
    public const int TableKeys = 256;
    public const int PlayerTableBytes = 4 * 1024;
    public const int RoomTableBytes = 96 * 1024;
    public const int Objects = 2_000;
    public const int StoredCalls = 8_000;
    public const int StoredBytes = 1024 * 1024;
    public const int RoomHistoryBytes = 2 * StoredBytes;
    public const int MessagesPerSecond = 2_000;
    public const int BytesPerSecond = 1024 * 1024;

    /// <summary>How many seconds' worth of traffic may come at once.</summary>
    public const int BurstSeconds = 4;
}
