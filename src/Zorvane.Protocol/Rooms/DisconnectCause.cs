namespace Zorvane.Protocol.Rooms;

/// <summary>Why a connection to the relay ended.</summary>
public enum DisconnectCause : byte
{
    ClosedByClient,
    Unreachable,
    Timeout,
    ClosedByRelay,
    MalformedMessage,
    LimitExceeded,
}
