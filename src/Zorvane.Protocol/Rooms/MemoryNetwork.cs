namespace Zorvane.Protocol.Rooms;

/// <summary>
/// Carries clients to a relay without sockets, on a clock that the caller steps and with seeded delay, jitter and loss.
/// It lives here so that games loaded side by side in one process can share it.
/// </summary>
public sealed class MemoryNetwork(IRelay relay, int seed = 1)
{
    private readonly Random _random = new(seed);
    private readonly List<MemoryLink> _links = [];

    /// <summary>Seconds that a message takes in one direction.</summary>
    public double Delay { get; set; }

    /// <summary>Up to this many seconds are added to each journey.</summary>
    public double Jitter { get; set; }

    /// <summary>The share of datagrams lost. A reliable one is sent again and holds up those behind it.</summary>
    public double Loss { get; set; }

    public double Now { get; private set; }

    /// <summary>The open connections, oldest first.</summary>
    public IReadOnlyList<MemoryLink> Links => _links;

    /// <summary>A <see cref="RoomDialer"/>.</summary>
    public IRoomLink Dial(int timeoutMilliseconds = RoomLimits.SilenceMilliseconds)
    {
        var link = new MemoryLink(this, relay, timeoutMilliseconds / 1000.0);
        _links.Add(link);
        return link;
    }

    /// <summary>Lets time pass, and lets the relay answer what has reached it.</summary>
    public void Step(double seconds)
    {
        Now += seconds;
        for (var i = 0; i < _links.Count; i++) _links[i].Serve();
        _links.RemoveAll(static link => link.IsFinished);
    }

    /// <summary>When a message sent now arrives, or null if it never does.</summary>
    internal double? Arrival(bool reliable)
    {
        var arrival = Now + Delay + Jitter * _random.NextDouble();
        for (var tries = 0; tries < 10 && _random.NextDouble() < Loss; tries++)
        {
            if (!reliable) return null;
            arrival += 2 * Delay + Jitter;
        }
        return arrival;
    }
}
