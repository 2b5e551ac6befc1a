using System.Net.Security;
using System.Text.Json;
using Halvorn.Zorvane.Frame;
using Zorvane.Engine.Net;
using Zorvane.Protocol;
using Zorvane.Server;
using Zorvane.Server.Hosting;
using Zorvane.Server.Sandbox;

namespace Zorvane.Desktop.Hosting;

/// <summary>The local server behind a plain ./play: started in this process, or found already running on the port.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly LocalServer? _server;

    /// <summary>
    /// Returns at once. The server warms up behind the loading screen, and early requests wait in its ports' queues.
    /// </summary>
    public EmbeddedServer(ServerSettings settings, GameSettings game)
    {
        try
        {
            _server = LocalServer.Start(settings);
            _server.Ready.ContinueWith(_ => MainThread.Post(Runtime.Quit), TaskContinuationOptions.OnlyOnFaulted);
            (game.ServerHost, game.ServerPort) = (new Uri(_server.BackendOrigin).Host, _server.Port);
            (game.ServerTls, game.ServerFingerprint) = (_server.Fingerprint.Length > 0, _server.Fingerprint);
        }
        catch (ServerStartException problem) when (problem.IsPortTaken)
        {
            // Another server of this machine's data folder, perhaps one that friends reach over TLS.
            game.ServerPort = settings.Port;
            var fingerprint = ServerCertificate.FingerprintIn(settings);
            if (!IsZorvane(game.BackendOrigin, fingerprint))
            {
                game.ServerTls = true;
                if (fingerprint.Length == 0 || !IsZorvane(game.BackendOrigin, fingerprint)) throw;
            }
            game.ServerFingerprint = fingerprint;
        }
        ShareKeys(settings, game);
    }

    /// <summary>A server on this machine keeps its keys in the data folder, where its own player may read them.</summary>
    public static void ShareKeys(ServerSettings server, GameSettings game)
    {
        // Loading would draw a key where there is none, and no running server would know it.
        var hasKey = server.SigningKey != "" || File.Exists(Path.Combine(server.ServerFolder, ServerKeys.SigningKeyFile));
        if (game.SigningKey == "" && hasKey) game.SigningKey = ServerKeys.Load(server).SigningKey;
        if (game.PushKey == "") game.PushKey = server.PushKey;
        if (GatewayAccounts.AreSaved(server))
            ShareGateways(GatewayAccounts.Load(server), game);
    }

    /// <summary>The sandbox gateways' keys and accounts, for whichever the game's settings leave empty.</summary>
    public static void ShareGateways(GatewayAccounts gateways, GameSettings game)
    {
        static string Either(string set, string shared) => set != "" ? set : shared;
        game.PortWalletAppKey = Either(game.PortWalletAppKey, gateways.PortWalletAppKey);
        game.PortWalletSecretKey = Either(game.PortWalletSecretKey, gateways.PortWalletSecretKey);
        game.BkashAppId = Either(game.BkashAppId, gateways.BkashAppId);
        game.BkashMerchantPackageCode = Either(game.BkashMerchantPackageCode, gateways.BkashMerchantPackageCode);
        game.BkashPayloadKey = Either(game.BkashPayloadKey, gateways.BkashPayloadKey);
        game.RobiUserName = Either(game.RobiUserName, gateways.RobiUserName);
        game.RobiPassword = Either(game.RobiPassword, gateways.RobiPassword);
        game.RobiConsumerKey = Either(game.RobiConsumerKey, gateways.RobiConsumerKey);
        game.RobiConsumerSecret = Either(game.RobiConsumerSecret, gateways.RobiConsumerSecret);
        game.RobiShortCode = Either(game.RobiShortCode, gateways.RobiShortCode);
        game.SmsGatewayUserName = Either(game.SmsGatewayUserName, gateways.SmsGatewayUserName);
        game.SmsGatewayPassword = Either(game.SmsGatewayPassword, gateways.SmsGatewayPassword);
        game.SmsGatewayMask = Either(game.SmsGatewayMask, gateways.SmsGatewayMask);
    }

    /// <summary>Throws what kept the server from starting, if anything did.</summary>
    public void ReportFailure()
    {
        if (_server is { Ready.IsFaulted: true }) _server.Ready.GetAwaiter().GetResult();
    }

    public void Dispose() => _server?.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static bool IsZorvane(string origin, string fingerprint)
    {
        try
        {
            var handler = new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions =
                {
                    RemoteCertificateValidationCallback = (_, certificate, _, errors) => errors == SslPolicyErrors.None
                        || certificate is not null && Fingerprints.Of(certificate.GetRawCertData()) == fingerprint,
                },
            };
            using var http = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(8) };
            using var reply = JsonDocument.Parse(http.GetStringAsync(origin + "api/v3/game/version").GetAwaiter().GetResult());
            return reply.RootElement.GetProperty("data").TryGetProperty("gameMaintainanceMode", out _);
        }
        catch (Exception problem) when (problem is HttpRequestException or OperationCanceledException or JsonException
            or KeyNotFoundException or InvalidOperationException)
        {
            return false;
        }
    }
}
