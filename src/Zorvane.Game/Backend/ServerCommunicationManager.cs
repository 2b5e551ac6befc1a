namespace Halvorn.Zorvane.Backend;

/// <summary>
/// The one door to the backend. Callers get nothing back: each reply is published with its status, its body and the purpose
/// that the caller gave. Neither bodies nor headers are ever logged here, because they carry the player's token.
/// </summary>
public sealed partial class ServerCommunicationManager : Singleton<ServerCommunicationManager>
{
    public const string CurrentDateTimePurpose = "CurrentDateTime";

    /// <summary>Status, body and purpose of each reply below 400.</summary>
    public static readonly Signal<long, string, string> OnServerResponse = new();

    /// <summary>Status, body and purpose of each reply from 400 upwards.</summary>
    public static readonly Signal<long, string, string> OnServerResponseError = new();

    /// <summary>The purpose of a request that got no reply at all. The player has already been offered a reload.</summary>
    public static readonly Signal<string> OnNoReply = new();

    /// <summary>The "date" header of a reply to <see cref="CurrentDateTimePurpose"/>, and an empty text.</summary>
    public static readonly Signal<string, string> OnServerDateTime = new();

    public static void Get(string url, string? purpose) => Send(HttpCall.Get(url), purpose);

    public static void Post(string url, string body, string? purpose) => Send(HttpCall.Post(url, body), purpose);

    // The three below send only the headers given to any host but the backend: outside services get nothing of ours.

    public static void Get(string url, Dictionary<string, string> headers, string? purpose) =>
        Send(HttpCall.Get(url) with { Headers = headers }, purpose, onlyGivenHeaders: true);

    public static void Post(string url, Dictionary<string, string> headers, Dictionary<string, string> form, string? purpose) =>
        Send(HttpCall.PostForm(url, form) with { Headers = headers }, purpose, onlyGivenHeaders: true);

    public static void Post(string url, Dictionary<string, string> headers, string body, string? purpose) =>
        Send(HttpCall.Post(url, body) with { Headers = headers }, purpose, onlyGivenHeaders: true);

    /// <summary>For spending: an unanswered request may have been carried out, so both tries carry one key.</summary>
    public static void PostOnce(string url, string body, string? purpose) =>
        Post(url, new Dictionary<string, string> { ["Idempotency-Key"] = Guid.NewGuid().ToString() }, body, purpose);

    public static void HandleServerRequestError(Exception failure) => PopupHandler.HandleCustomPopup(
        "Error", $"Server Error: {failure.Message}\nPlease try again",
        "RETRY", "EXIT", ReloadApplication, Utilities.QuitApplication);

    public static void ReloadApplication() => Utilities.ReloadApplication();

    private static void Send(HttpCall call, string? purpose, bool onlyGivenHeaders = false)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var isBackend = Addresses.SameOrigin(call.Url, GameSettings.Current.BackendOrigin);
        if (isBackend || !onlyGivenHeaders) headers["Accept"] = "application/json";
        if (isBackend) headers["Authorization"] = "Bearer " + SavedToken();
        foreach (var (name, value) in call.Headers) headers[name] = value;

        Http.Send(
            call with { Headers = headers, Timeout = 10, Retries = 1, RetryDelay = 2 },
            reply => Publish(reply, purpose ?? ""),
            failure =>
            {
                HandleServerRequestError(failure);
                OnNoReply.Raise(purpose ?? "");
            });
    }

    private static void Publish(HttpReply reply, string purpose)
    {
        Log.Faulted += LogSubscriberFault;
        (reply.IsError ? OnServerResponseError : OnServerResponse).Raise(reply.Status, reply.Text, purpose);
        if (purpose == CurrentDateTimePurpose) OnServerDateTime.Raise(reply.Header("date"), "");
        Log.Faulted -= LogSubscriberFault;
    }

    private static void LogSubscriberFault(Exception fault) =>
        Log.Error($"Exception source : {fault.Source} >> {fault.TargetSite} >> {fault.Message}");

    // Without a token the backend sends the player to sign in, and that writes a new record over the unreadable one.
    private static string SavedToken()
    {
        try
        {
            // A damaged token that no header can carry would fail every request, the sign-in's too.
            var token = PlayerDataLocalStorage.GetPlayerInfo.token;
            return token.AsSpan().ContainsAnyExceptInRange(' ', '~') ? "" : token;
        }
        catch (Exception failure) when (failure is InvalidDataException || Files.IsRefusal(failure))
        {
            Logger.Log("The saved player record cannot be read", LogColor.Red);
            return "";
        }
    }
}
