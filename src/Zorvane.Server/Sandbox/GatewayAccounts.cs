using System.Security.Cryptography;
using System.Text.Json;

namespace Zorvane.Server.Sandbox;

/// <summary>
/// The keys and accounts of the outside payment and message services that the older screens call, which the sandbox checks
/// in their place. Any left empty is drawn on the first run into "gateways.json", which only the server's owner can read.
/// </summary>
public sealed class GatewayAccounts
{
    public const string FileName = "gateways.json";

    private const string Letters = "abcdefghijklmnopqrstuvwxyz", Digits = "0123456789";
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The invoice gateway's application key: 32 lower-case hexadecimal digits.</summary>
    public string PortWalletAppKey { get; set; } = "";

    /// <summary>Only signs the invoice requests; 32 lower-case hexadecimal digits.</summary>
    public string PortWalletSecretKey { get; set; } = "";

    /// <summary>The aggregator's application id, a capitalised word.</summary>
    public string BkashAppId { get; set; } = "";

    /// <summary>The application id in lower case.</summary>
    public string BkashMerchantPackageCode { get; set; } = "";

    /// <summary>232 base64 characters; their UTF-8 bytes key the payload's signature.</summary>
    public string BkashPayloadKey { get; set; } = "";

    /// <summary>The operator account, 16 characters.</summary>
    public string RobiUserName { get; set; } = "";

    public string RobiPassword { get; set; } = "";

    public string RobiConsumerKey { get; set; } = "";

    public string RobiConsumerSecret { get; set; } = "";

    /// <summary>The sender short code, seven digits.</summary>
    public string RobiShortCode { get; set; } = "";

    public string SmsGatewayUserName { get; set; } = "";

    public string SmsGatewayPassword { get; set; } = "";

    public string SmsGatewayMask { get; set; } = "";

    /// <summary>The settings' own values, and for the rest those drawn on the first run.</summary>
    public static GatewayAccounts Load(ServerSettings settings)
    {
        var path = Path.Combine(settings.ServerFolder, FileName);
        try
        {
            Directory.CreateDirectory(settings.ServerFolder);
            var saved = File.Exists(path) ? JsonSerializer.Deserialize<GatewayAccounts>(File.ReadAllText(path)) : null;
            var drawn = saved is { IsComplete: true } ? saved : Draw();
            if (drawn != saved) Save(path, drawn);
            return settings.Gateways.Over(drawn);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ServerStartException($"Cannot use the gateways' accounts in {path}: {problem.Message}");
        }
    }

    /// <summary>Whether the server's folder holds the accounts already, so that a running server would know them.</summary>
    public static bool AreSaved(ServerSettings settings) => File.Exists(Path.Combine(settings.ServerFolder, FileName));

    private bool IsComplete => Values.All(value => value.Length > 0);

    private string[] Values =>
    [
        PortWalletAppKey, PortWalletSecretKey, BkashAppId, BkashMerchantPackageCode, BkashPayloadKey, RobiUserName,
        RobiPassword, RobiConsumerKey, RobiConsumerSecret, RobiShortCode, SmsGatewayUserName, SmsGatewayPassword,
        SmsGatewayMask,
    ];

    private GatewayAccounts Over(GatewayAccounts drawn)
    {
        static string Either(string set, string fallback) => set.Length > 0 ? set : fallback;
        return new()
        {
            PortWalletAppKey = Either(PortWalletAppKey, drawn.PortWalletAppKey),
            PortWalletSecretKey = Either(PortWalletSecretKey, drawn.PortWalletSecretKey),
            BkashAppId = Either(BkashAppId, drawn.BkashAppId),
            BkashMerchantPackageCode = Either(BkashMerchantPackageCode, drawn.BkashMerchantPackageCode),
            BkashPayloadKey = Either(BkashPayloadKey, drawn.BkashPayloadKey),
            RobiUserName = Either(RobiUserName, drawn.RobiUserName),
            RobiPassword = Either(RobiPassword, drawn.RobiPassword),
            RobiConsumerKey = Either(RobiConsumerKey, drawn.RobiConsumerKey),
            RobiConsumerSecret = Either(RobiConsumerSecret, drawn.RobiConsumerSecret),
            RobiShortCode = Either(RobiShortCode, drawn.RobiShortCode),
            SmsGatewayUserName = Either(SmsGatewayUserName, drawn.SmsGatewayUserName),
            SmsGatewayPassword = Either(SmsGatewayPassword, drawn.SmsGatewayPassword),
            SmsGatewayMask = Either(SmsGatewayMask, drawn.SmsGatewayMask),
        };
    }

    private static GatewayAccounts Draw()
    {
        var word = char.ToUpperInvariant(Letters[RandomNumberGenerator.GetInt32(Letters.Length)])
            + RandomNumberGenerator.GetString(Letters, 7);
        return new()
        {
            PortWalletAppKey = RandomNumberGenerator.GetHexString(32, lowercase: true),
            PortWalletSecretKey = RandomNumberGenerator.GetHexString(32, lowercase: true),
            BkashAppId = word,
            BkashMerchantPackageCode = word.ToLowerInvariant(),
            BkashPayloadKey = Convert.ToBase64String(RandomNumberGenerator.GetBytes(174)),
            RobiUserName = RandomNumberGenerator.GetString(LettersAndDigits, 16),
            RobiPassword = RandomNumberGenerator.GetString(LettersAndDigits, 24),
            RobiConsumerKey = RandomNumberGenerator.GetString(LettersAndDigits, 28),
            RobiConsumerSecret = RandomNumberGenerator.GetString(LettersAndDigits, 28),
            RobiShortCode = RandomNumberGenerator.GetString(Digits, 7),
            SmsGatewayUserName = "zorvane" + RandomNumberGenerator.GetString(Digits, 6),
            SmsGatewayPassword = RandomNumberGenerator.GetString(LettersAndDigits, 20),
            SmsGatewayMask = "Zorvane",
        };
    }

    private static void Save(string path, GatewayAccounts accounts)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var file = new StreamWriter(path, options);
        file.Write(JsonSerializer.Serialize(accounts, new JsonSerializerOptions { WriteIndented = true }));
    }
}
