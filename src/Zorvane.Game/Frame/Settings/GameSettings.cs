using System.Net;

namespace Halvorn.Zorvane.Frame;

/// <summary>
/// Every address, key and guard phrase of a build. The host fills it from the settings file, the environment and the command
/// line, by these names. An address that is not set follows <see cref="ServerHost"/> and <see cref="ServerPort"/>.
/// </summary>
public sealed class GameSettings
{
    public const int DefaultPort = 7410;

    public static GameSettings Current { get; set; } = new();

    public string ServerHost { get; set; } = "127.0.0.1";

    public int ServerPort { get; set; } = DefaultPort;

    /// <summary>Further hosts on a trusted network, separated by commas, that may be spoken to in plain HTTP.</summary>
    public string PlainHttpHosts { get; set; } = "";

    /// <summary>
    /// Whether the backend speaks TLS. A server that listens beyond loopback does, so another machine's always is reached so;
    /// this says it for a server on this machine.
    /// </summary>
    public bool ServerTls { get; set; }

    /// <summary>The backend's certificate, when known in advance: it is then trusted without being met first.</summary>
    public string ServerFingerprint { get; set; } = "";

    /// <summary>Ends in a slash, like every origin here.</summary>
    public string BackendOrigin
    {
        get => field ?? $"{(ServerTls || !IsLoopback(ServerHost) ? "https" : "http")}://{ServerHost}:{ServerPort}/";
        set => field = AsOrigin(value);
    }

    /// <summary>Where the stand-ins for payment pages, sign-in providers and the SMS inbox are served.</summary>
    public string SandboxOrigin { get => field ?? $"http://{ServerHost}:{ServerPort + 1}/"; set => field = AsOrigin(value); }

    public string RoomHost { get => field ?? ServerHost; set; }

    public int RoomPort { get => field == 0 ? ServerPort + 2 : field; set; }

    /// <summary>No join is reported sooner than this, so that the screens' messages can be read with a near relay.</summary>
    public float ShortestJoinSeconds { get; set; } = RoomClient.DefaultJoinSeconds;

    public float ShortestJoinFailureSeconds { get; set; } = RoomClient.DefaultFailureSeconds;

    /// <summary>Shared with the backend, for the signed body form. A local server draws one on its first run.</summary>
    public string SigningKey { get; set; } = "";

    public string PushKey { get; set; } = "";

    public string FacebookGraphOrigin { get => field ?? SandboxOrigin + "facebook/"; set => field = AsOrigin(value); }

    public string FacebookAppId { get; set; } = "zorvane";

    public string GoogleOrigin { get => field ?? SandboxOrigin + "google/"; set => field = AsOrigin(value); }

    public string GoogleWebClientId { get; set; } = "zorvane";

    /// <summary>The cloud sign-in service, which accepts Google's id token.</summary>
    public string CloudOrigin { get => field ?? SandboxOrigin + "cloud/"; set => field = AsOrigin(value); }

    /// <summary>Any page whose reply carries a "date" header.</summary>
    public string DateServer { get => field ?? SandboxOrigin + "date"; set; }

    public string StoreOrigin { get; set => field = AsOrigin(value); } = "https://store.zorvane.example/";

    public string StorePage { get => field ?? $"{StoreOrigin}store/apps/details?id={BuildConfiguration.ApplicationId}"; set; }

    public string DownloadLink { get => field ?? StorePage; set; }

    /// <summary>The game's identifier at the ads service, a UUID.</summary>
    public string AdsGameId { get; set; } = "6f1c2a94-3b7d-4e58-9a20-c5d81e47b036";

    public string CommunityPage { get; set; } = "https://community.zorvane.example/";

    public string FeedbackForm { get; set; } = "https://zorvane.example/feedback";

    public string SupportEmail { get; set; } = "support@zorvane.example";

    public string FeedbackEmail { get; set; } = "feedback@zorvane.example";

    // The older screens' payment gateways. Their keys and accounts are empty until the host fills them; a local server
    // draws its sandbox's on the first run.

    /// <summary>Whether the invoice gateway's live addresses are used rather than its sandbox's.</summary>
    public bool PortWalletLive { get; set; }

    public string PortWalletInvoiceOrigin { get; set => field = AsOrigin(value); } = "https://api.portwallet.example/";

    public string PortWalletPageOrigin { get; set => field = AsOrigin(value); } = "https://payment.portwallet.example/";

    public string PortWalletSandboxInvoiceOrigin
    {
        get => field ?? SandboxOrigin + "portwallet/";
        set => field = AsOrigin(value);
    }

    public string PortWalletSandboxPageOrigin { get => field ?? SandboxOrigin + "portwallet/"; set => field = AsOrigin(value); }

    /// <summary>32 lower-case hexadecimal digits.</summary>
    public string PortWalletAppKey { get; set; } = "";

    /// <summary>32 lower-case hexadecimal digits; it only signs and is never sent.</summary>
    public string PortWalletSecretKey { get; set; } = "";

    /// <summary>Sent in an invoice for a player whose record has no e-mail address.</summary>
    public string PortWalletFallbackEmail { get; set; } = "player@zorvane.example";

    public string PortWalletFallbackPhone { get; set; } = "01700000000";

    // The merchant's own address, in an invoice made from the player's record.
    public string PortWalletBillingAddress { get; set; } = "House 7, Road 12, Dhanmondi";

    public string PortWalletBillingCity { get; set; } = "Dhaka";

    public string PortWalletBillingState { get; set; } = "Dhaka";

    public string PortWalletBillingZipCode { get; set; } = "1209";

    public string BkashOrigin { get => field ?? SandboxOrigin + "bkash/"; set => field = AsOrigin(value); }

    /// <summary>A capitalised word, issued by the aggregator.</summary>
    public string BkashAppId { get; set; } = "";

    /// <summary>The application id in lower case.</summary>
    public string BkashMerchantPackageCode { get; set; } = "";

    /// <summary>232 base64 characters, whose UTF-8 bytes sign the payload.</summary>
    public string BkashPayloadKey { get; set; } = "";

    public string RobiOrigin { get => field ?? SandboxOrigin + "robi/"; set => field = AsOrigin(value); }

    /// <summary>The operator account's user name, 16 characters.</summary>
    public string RobiUserName { get; set; } = "";

    public string RobiPassword { get; set; } = "";

    public string RobiConsumerKey { get; set; } = "";

    public string RobiConsumerSecret { get; set; } = "";

    /// <summary>The sender short code, seven digits.</summary>
    public string RobiShortCode { get; set; } = "";

    public string SmsGatewayOrigin { get => field ?? SandboxOrigin + "mobireach/"; set => field = AsOrigin(value); }

    public string SmsGatewayUserName { get; set; } = "";

    public string SmsGatewayPassword { get; set; } = "";

    /// <summary>The sender name that the recipient sees.</summary>
    public string SmsGatewayMask { get; set; } = "";

    /// <summary>Smooths the edges of the 3D world. Left unset, software OpenGL has it in the menu only.</summary>
    public bool? AntiAliasing { get; set; }

    // The guard phrases keep destructive calls from being made by accident. They are not secrets.
    public string PartyGuardPhrase { get; set; } = "DisbandThisPartyForGood";

    public string MatchGuardPhrase { get; set; } = "ClearTheMatchRosterNow";

    public string WeaponGuardPhrase { get; set; } = "LayDownAllWeaponsNow";

    private static bool IsLoopback(string host) =>
        IPAddress.TryParse(host.Trim('[', ']'), out var address) ? IPAddress.IsLoopback(address) : host == "localhost";

    private static string AsOrigin(string address) => address.TrimEnd('/') + "/";
}
