/*
 * Runs room clients against a relay over real UDP sockets on the loopback address, so waiting
 * takes real time. Enter builds a client that joins a common room once it is connected, and Until
 * steps the runtime until a condition holds. Dispose disconnects the clients before it closes
 * their relay.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zorvane.Engine.Core;
using Zorvane.Engine.Rooms;
using Zorvane.Protocol.Rooms;
using Zorvane.Server.Rooms;

namespace Zorvane.Engine.Tests.Rooms;

public sealed class UdpRoomTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which the tests read back from the relay.
    /// </summary>
    private readonly UdpRelay _relay = new(IPAddress.Loopback, port: 0);
    private readonly List<RoomClient> _clients = [];

    public UdpRoomTests() => Runtime.Reset();

    public void Dispose()
    {
        foreach (var client in _clients) client.Disconnect();
        _relay.Dispose();
        Runtime.Reset();
    }

    [Fact]
    public void A_large_table_crosses_real_sockets_amid_random_datagrams()
    {
        var (a, b) = (Enter(), Enter());
        using var noise = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var random = new Random(1);
        for (var i = 0; i < 2000; i++)
        {
            var bytes = new byte[random.Next(1, 1200)];
            random.NextBytes(bytes);
            noise.Send(bytes, new IPEndPoint(IPAddress.Loopback, _relay.Port));
        }

        var list = new string('x', 25_000);
        a.Room!.SetProperties(new() { ["team_list"] = list });
        Until(() => list.Equals(b.Room!.Properties["team_list"]));
        a.Disconnect();
        // The client a entered first, so b becomes master only once the relay has noticed that a
        // is gone.
        Until(() => b.IsMaster);
    }

    [Fact]
    public void A_client_learns_why_it_was_disconnected()
    {
        var causes = new List<DisconnectCause>();
        var (offender, bystander) = (Enter(), Enter());
        offender.Disconnected.Add(causes.Add);
        bystander.Disconnected.Add(causes.Add);

        // The value alone has as many characters as the table may have bytes, so together with its
        // key it exceeds the limit.
        offender.LocalPlayer.SetProperties(new() { ["name"] = new string('x', RoomLimits.PlayerTableBytes) });
        Until(() => !offender.IsConnected && bystander.Room!.PlayerCount == 1);
        // Waiting for the offender first fixes the order of the causes. The test's own Dispose
        // closes the relay again, so closing must bear repetition.
        _relay.Dispose();
        Until(() => !bystander.IsConnected);

        Assert.Equal([DisconnectCause.LimitExceeded, DisconnectCause.ClosedByRelay], causes);
    }

    [Fact]
    public void A_port_in_use_is_reported() => Assert.Throws<IOException>(() => new UdpRelay(IPAddress.Loopback, _relay.Port));

    private static void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            // Measures real time, unlike the fixed 0.02 seconds that each runtime step is told.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "It never happened.");
            Runtime.Step(0.02f);
        }
    }

    private RoomClient Enter()
    {
        var client = new RoomClient { Dialer = UdpRoomLink.To("localhost", _relay.Port) };
        _clients.Add(client);
        // Must be added before Connect, or the event could be missed and the client would never
        // join.
        client.ConnectedToMaster.Add(() => client.JoinOrCreateRoom("Room", new RoomOptions()));
        client.Connect();
        Until(() => client.IsInRoom);
        return client;
    }
}
