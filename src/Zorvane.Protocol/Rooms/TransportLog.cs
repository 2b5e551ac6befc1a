using LiteNetLib;

namespace Zorvane.Protocol.Rooms;

/// <summary>Left alone, the transport writes a line to the terminal for every stray datagram, which anyone can send.</summary>
public sealed class TransportLog : INetLogger
{
    public static void Silence() => NetDebug.Logger ??= new TransportLog();

    void INetLogger.WriteNet(NetLogLevel level, string text, params object[] arguments) { }
}
