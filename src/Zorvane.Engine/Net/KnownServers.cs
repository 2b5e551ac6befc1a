using System.Collections.Concurrent;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Zorvane.Engine.Storage;
using Zorvane.Protocol;

namespace Zorvane.Engine.Net;

/// <summary>
/// The servers whose certificates the game has met, as a shell keeps the hosts it has met: a certificate that no authority
/// vouches for is trusted the first time a host shows it, and from then on that host must show the same one, whoever
/// vouches for another. Requests run on other threads, so this is safe to call from any of them.
/// </summary>
public static class KnownServers
{
    private const string FileName = "known_servers.json";

    private static readonly ConcurrentDictionary<string, string> Pins = new(StringComparer.OrdinalIgnoreCase);
    private static readonly ConcurrentDictionary<string, string> Refused = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Lock Saving = new();

    private static string File => Path.Combine(Profile.DataFolder, FileName);

    /// <summary>
    /// Told the host and the fingerprint of a certificate trusted on first use, for the player to compare with the one
    /// that the server printed. Raised on the thread of the request.
    /// </summary>
    public static event Action<string, string>? FirstMet;

    /// <summary>Reads what this profile has met before. A file that cannot be read trusts nothing new until it is fixed.</summary>
    public static void Load()
    {
        Pins.Clear();
        Refused.Clear();
        if (!System.IO.File.Exists(File)) return;
        try
        {
            var known = JsonSerializer.Deserialize<Dictionary<string, string>>(System.IO.File.ReadAllText(File));
            foreach (var (host, fingerprint) in known ?? []) Pins[host] = fingerprint;
        }
        catch (JsonException)
        {
            Log.Error($"{File} cannot be read, so no server can be trusted on first use until it is mended or deleted.");
            Pins["*"] = "";
        }
    }

    /// <summary>Takes a fingerprint as known, as when the game can read its own server's certificate.</summary>
    public static void Trust(string host, string fingerprint)
    {
        if (Pins.TryGetValue(host, out var known) && known == fingerprint) return;
        Pins[host] = fingerprint;
        Save();
    }

    /// <summary>For the TLS handshake of a request to <paramref name="host"/>.</summary>
    public static bool Accepts(string host, X509Certificate? certificate, SslPolicyErrors errors)
    {
        if (certificate is null) return false;
        var fingerprint = Fingerprints.Of(certificate.GetRawCertData());
        if (Pins.TryGetValue(host, out var known))
        {
            if (known == fingerprint) return true;
            Refused[host] = fingerprint;
            return false;
        }
        if (errors == SslPolicyErrors.None) return true;
        if (Pins.ContainsKey("*")) return false;

        Pins[host] = fingerprint;
        Log.Info($"Trusting the server at {host} from now on, as the first one met there. Its certificate is {fingerprint}.");
        Save();
        FirstMet?.Invoke(host, fingerprint);
        return true;
    }

    /// <summary>Why a request to the host failed, in words for the player, when it was for showing another certificate.</summary>
    public static string? Refusal(string host) => Refused.TryGetValue(host, out var shown)
        ? $"The server at {host} shows another certificate than before ({shown}). Someone may be listening in. If its "
            + $"owner made a new one, remove {host} from {File}."
        : null;

    /// <summary>For a connection whose stream knows the host it asked for.</summary>
    public static bool Accepts(object stream, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        stream switch
        {
            SslStream tls => Accepts(tls.TargetHostName, certificate, errors),
            HttpRequestMessage { RequestUri: { } address } => Accepts(address.Host, certificate, errors),
            _ => errors == SslPolicyErrors.None,
        };

    private static void Save()
    {
        lock (Saving)
        {
            var known = Pins.Where(pin => pin.Key != "*").OrderBy(pin => pin.Key).ToDictionary();
            Files.Replace(File, JsonSerializer.Serialize(known, new JsonSerializerOptions { WriteIndented = true }));
        }
    }
}
