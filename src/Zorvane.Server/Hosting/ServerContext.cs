namespace Zorvane.Server.Hosting;

/// <summary>What one running server shares between its requests. Nothing is static, so servers can run side by side.</summary>
internal sealed class ServerContext(ServerSettings settings, ServerKeys keys, int port, HostedMatches matches)
{
    private readonly Lock errorLog = new();

    public ServerSettings Settings => settings;

    public ServerKeys Keys => keys;

    public int BackendPort => port;

    public int SandboxPort => port + 1;

    public Database Database { get; } = new(Path.Combine(settings.ServerFolder, "zorvane.db"));

    public Calendar Calendar { get; } =
        new(settings.TimeZone.Length > 0 ? TimeZoneInfo.FindSystemTimeZoneById(settings.TimeZone) : settings.Clock.LocalTimeZone);

    public SmsInbox Sms { get; } = new();

    /// <summary>The keys and accounts that the sandbox's gateways check.</summary>
    public GatewayAccounts Gateways { get; } = GatewayAccounts.Load(settings);

    /// <summary>What the relay has seen of recent matches.</summary>
    public HostedMatches Matches => matches;

    /// <summary>Records a fault by its route's pattern: the real address may hold a phone number or a code.</summary>
    public void Report(Route route, Exception fault)
    {
        var entry = $"{Calendar.Format(settings.Clock.GetUtcNow().UtcDateTime)} {route.Method} {route.Pattern}: {fault}";
        settings.OnError?.Invoke(entry);
        var path = Path.Combine(settings.ServerFolder, "errors.log");
        lock (errorLog)
        {
            // A fault's text may hold what a player sent, so the log is kept like the database.
            OwnerOnly.Create(path);
            OwnerOnly.Restrict(path);
            File.AppendAllLines(path, [entry]);
        }
    }
}
