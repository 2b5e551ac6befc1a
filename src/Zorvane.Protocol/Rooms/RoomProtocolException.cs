namespace Zorvane.Protocol.Rooms;

/// <summary>A message that cannot be read or that breaks a limit.</summary>
public sealed class RoomProtocolException(DisconnectCause cause, string message) : Exception(message)
{
    public DisconnectCause Cause { get; } = cause;

    public static RoomProtocolException Malformed(string what) => new(DisconnectCause.MalformedMessage, $"Malformed {what}");

    public static RoomProtocolException OverLimit(string what) => new(DisconnectCause.LimitExceeded, $"Over the limit: {what}");
}
