namespace Zorvane.Protocol.Rooms;

/// <summary>The relay as a transport sees it. A transport makes one call at a time; times are seconds on its own clock.</summary>
public interface IRelay
{
    IRelaySession Accept(IRelayPeer peer, double now);
}

/// <summary>The relay's end of one connection.</summary>
public interface IRelaySession
{
    void Receive(ReadOnlySpan<byte> message, double now);

    void End();
}

/// <summary>A connected client as the relay sees it.</summary>
public interface IRelayPeer
{
    void Send(ReadOnlySpan<byte> message, bool reliable);

    void Disconnect(DisconnectCause cause);
}
