namespace Zorvane.Protocol.Rooms;

/// <summary>A client's connection to the relay. It keeps itself alive, whether or not anyone polls it.</summary>
public interface IRoomLink : IDisposable
{
    int RoundTripMilliseconds { get; }

    /// <summary>Why the connection ended, or null while it lasts.</summary>
    DisconnectCause? Ended { get; }

    /// <summary>Reliable messages arrive once and in order; the others may be lost or overtaken.</summary>
    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Hands over what has arrived, on the calling thread.</summary>
    void Poll(MessageReceiver receive);
}

public delegate void MessageReceiver(ReadOnlySpan<byte> message);

/// <summary>Opens a connection that gives up after the given silence.</summary>
public delegate IRoomLink RoomDialer(int timeoutMilliseconds);
