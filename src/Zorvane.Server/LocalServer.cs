using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;

namespace Zorvane.Server;

/// <summary>The whole server in this process: backend and push channel on port N, sandbox on N+1, rooms on N+2 (UDP).</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly Listeners listeners;
    private readonly ServerContext context;
    private readonly X509Certificate2? certificate;
    private WebApplication? web;

    private LocalServer(ServerSettings settings)
    {
        settings.Validate();
        var keys = ServerKeys.Load(settings);
        Matches = settings.Matches ?? new HostedMatches(settings.Clock);
        Matches.UseKey(keys.PrivateKey);
        listeners = Listeners.Open(IPAddress.Parse(settings.Listen), settings.Port, Matches);
        context = new ServerContext(settings, keys, listeners.Port, Matches);
        certificate = settings.UsesTls ? ServerCertificate.Load(settings) : null;
        Ready = Task.WhenAll(context.Database.Opened, Task.Run(() => (web = WebHost.Build(context, listeners, certificate)).StartAsync()));
    }

    /// <summary>Completes when requests are answered; fails with <see cref="ServerStartException"/> on unusable data.</summary>
    public Task Ready { get; }

    public int Port => listeners.Port;

    /// <summary>Noted by the relay, read by the backend. A relay that serves in memory in tests notes them here too.</summary>
    public HostedMatches Matches { get; }

    /// <summary>Ends in a slash, as does <see cref="SandboxOrigin"/>.</summary>
    public string BackendOrigin => $"{(certificate is null ? "http" : "https")}://{new IPEndPoint(listeners.LocalAddress, Port)}/";

    /// <summary>What a game is shown of the backend's certificate, or empty when it speaks plain HTTP.</summary>
    public string Fingerprint => certificate is null ? "" : Fingerprints.Of(certificate.RawData);

    public string SandboxOrigin => $"http://{new IPEndPoint(listeners.LocalAddress, Port + 1)}/";

    public string RoomHost => listeners.LocalAddress.ToString();

    public int RoomPort => Port + 2;

    /// <summary>The key with which the game signs bodies.</summary>
    public string SigningKey => context.Keys.SigningKey;

    /// <summary>The keys and accounts of the sandbox's payment and message gateways, which the game must share.</summary>
    public GatewayAccounts Gateways => context.Gateways;

    /// <summary>
    /// Takes the ports and returns at once, leaving the slow work to other threads. Requests may be sent straight away: they
    /// wait in the ports' queues until the server is <see cref="Ready"/>.
    /// </summary>
    /// <exception cref="ServerStartException">A setting is wrong, a port is taken or the data folder is unusable.</exception>
    public static LocalServer Start(ServerSettings settings) => new(settings);

    /// <summary>Starts the server and waits until it is <see cref="Ready"/>.</summary>
    public static async Task<LocalServer> StartAsync(ServerSettings settings)
    {
        var server = Start(settings);
        try
        {
            await server.Ready.ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Signs in the device's guest, already registered, and returns its record with the token filled in.</summary>
    public Task<PlayerInformationData> SeedPlayerAsync(
        string deviceId, int? coins = null, int? gems = null, bool subscribed = false, string? phone = null) =>
        ChangeAsync(call => SeededPlayers.Create(call, deviceId, coins, gems, subscribed, phone));

    /// <summary>Runs one transaction outside any request, for tests and tools that arrange or inspect the tables.</summary>
    internal Task<T> ChangeAsync<T>(Func<Call, T> change) =>
        context.Database.WriteAsync(db => change(new Call(context, db, Request.None)), _ => true);

    public async ValueTask DisposeAsync()
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref web, null) is { } running)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
            await running.StopAsync(patience.Token).ConfigureAwait(false);
            await running.DisposeAsync().ConfigureAwait(false);
        }

        listeners.Dispose();
        certificate?.Dispose();
        context.Database.Dispose();
    }
}
