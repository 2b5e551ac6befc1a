using System.Net.Sockets;
using System.Security.Cryptography;

namespace Zorvane.Server.Hosting;

/// <summary>The server's ports, taken before anything slow happens so that a clash is known at once.</summary>
internal sealed class Listeners : IDisposable
{
    private const int FreePortAttempts = 50;

    private readonly List<IDisposable> held = [];

    private Listeners(IPAddress address, int port, HostedMatches matches)
    {
        Port = port;
        LocalAddress = address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any) ? IPAddress.Loopback : address;
        var next = port;
        try
        {
            Sockets = [Listen(address, next), Listen(address, ++next)];
            held.Add(new UdpRelay(address, ++next, matches));
        }
        catch (IOException)
        {
            Dispose();
            throw Taken(next);
        }
        catch (SocketException problem)
        {
            Dispose();
            throw problem.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? Taken(next)
                : new ServerStartException($"Cannot listen on {address}, port {next}: {problem.Message}.");
        }
    }

    public int Port { get; }

    /// <summary>The address at which this machine reaches the server.</summary>
    public IPAddress LocalAddress { get; }

    /// <summary>The backend's socket and the sandbox's.</summary>
    public Socket[] Sockets { get; }

    public static Listeners Open(IPAddress address, int port, HostedMatches matches)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // The system can hand out one free port but not three in a row. This range lies below the one it draws from.
                return new Listeners(address, port != 0 ? port : RandomNumberGenerator.GetInt32(20000, 32000), matches);
            }
            catch (ServerStartException problem) when (port == 0 && problem.IsPortTaken && attempt < FreePortAttempts)
            {
                // Try elsewhere.
            }
        }
    }

    public void Dispose()
    {
        held.ForEach(listener => listener.Dispose());
        held.Clear();
    }

    private static ServerStartException Taken(int port) =>
        new($"Port {port} is taken by another program. Choose other ports with --port.", isPortTaken: true);

    private Socket Listen(IPAddress address, int port)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        held.Add(socket);
        if (address.Equals(IPAddress.IPv6Any)) socket.DualMode = true;
        socket.Bind(new IPEndPoint(address, port));
        socket.Listen();
        return socket;
    }
}
