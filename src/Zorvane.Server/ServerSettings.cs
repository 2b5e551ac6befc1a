using Microsoft.Extensions.Configuration;

namespace Zorvane.Server;

/// <summary>What the server's owner can set, in "server/settings.json" under the data folder or as ZORVANE_SERVER_NAME.</summary>
public sealed class ServerSettings
{
    public const int DefaultPort = 7410;

    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorvane");

    /// <summary>The first of three ports in a row; 0 picks free ones.</summary>
    public int Port { get; set; } = DefaultPort;

    public string Listen { get; set; } = "127.0.0.1";

    /// <summary>
    /// Whether the backend and the push channel speak TLS, with a certificate made on the first run. Unset, they do
    /// whenever the server listens beyond loopback, where tokens and codes would otherwise cross the network readable.
    /// </summary>
    public bool? Tls { get; set; }

    public bool UsesTls => Tls ?? !IPAddress.IsLoopback(IPAddress.Parse(Listen));

    /// <summary>The zone in which days begin and times are written; empty for the machine's.</summary>
    public string TimeZone { get; set; } = "";

    /// <summary>Replaces the key that is generated on the first run.</summary>
    public string SigningKey { get; set; } = "";

    /// <summary>When set, the push hub admits only clients that present this application key.</summary>
    public string PushKey { get; set; } = "";

    /// <summary>The outside payment and message services' keys and accounts; any left empty is drawn on the first run.</summary>
    public GatewayAccounts Gateways { get; set; } = new();

    /// <summary>What a subscriber of the sandbox operator has to spend, in taka, when first charged.</summary>
    public int OperatorStartingBalance { get; set; } = 100;

    public double RequiredVersion { get; set; } = 1.0;

    public double CurrentVersion { get; set; } = 1.0;

    public bool Maintenance { get; set; }

    public string MaintenanceStart { get; set; } = "";

    public string MaintenanceEnd { get; set; } = "";

    public List<int> BannedPlayers { get; set; } = [];

    /// <summary>Holds every treasure claim and exchange, for instance while the agents' stock is counted.</summary>
    public bool RedemptionPaused { get; set; }

    /// <summary>Whether made-up rivals fill the leaderboards.</summary>
    public bool SampleRivals { get; set; } = true;

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Where the relay notes the matches it hosts. Tests that serve rooms in memory share theirs with the server.</summary>
    public HostedMatches? Matches { get; set; }

    /// <summary>Told of every request that failed by the server's own fault, besides "errors.log".</summary>
    public Action<string>? OnError { get; set; }

    public string ServerFolder => Path.Combine(DataFolder, "server");

    /// <summary>The defaults, overridden by the settings file, overridden by the environment.</summary>
    public static ServerSettings Load(string? dataFolder = null)
    {
        var settings = new ServerSettings();
        settings.DataFolder = dataFolder ??= Environment.GetEnvironmentVariable("ZORVANE_DATA") ?? settings.DataFolder;
        var file = Path.Combine(settings.ServerFolder, "settings.json");
        try
        {
            var sources = new ConfigurationBuilder();
            if (File.Exists(file)) sources.AddJsonFile(Path.GetFullPath(file));
            sources.AddEnvironmentVariables("ZORVANE_SERVER_").Build()
                .Bind(settings, binding => binding.ErrorOnUnknownConfiguration = true);
        }
        catch (Exception problem) when (problem is InvalidOperationException or InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            throw new ServerStartException($"A server setting is wrong (in {file} or the environment): {problem.Message}");
        }

        settings.DataFolder = dataFolder;
        return settings;
    }

    internal void Validate()
    {
        if (Port is < 0 or > IPEndPoint.MaxPort - 2)
            throw new ServerStartException($"The port must be from 1 to {IPEndPoint.MaxPort - 2}, not {Port}.");
        if (!IPAddress.TryParse(Listen, out _))
            throw new ServerStartException($"'{Listen}' is not an address to listen on. Try 127.0.0.1 or 0.0.0.0.");
        if (TimeZone.Length > 0 && !TimeZoneInfo.TryFindSystemTimeZoneById(TimeZone, out _))
            throw new ServerStartException($"'{TimeZone}' is not a time zone. Try one like Asia/Dhaka.");
        if (SigningKey.Length is > 0 and < 32)
            throw new ServerStartException("The signing key must have at least 32 characters.");
    }
}
