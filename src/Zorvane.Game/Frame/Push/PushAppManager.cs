/*
 * Keeps one push connection for the logged-in player. Initialize replaces any earlier client and
 * connects; when the client reports Connected, HandleConnected announces it and subscribes to the
 * player's login channel. An event there with OtherDeviceCode ends the connection and tells the
 * game. The client's callbacks come on its own thread, so game events go through the Loom to the
 * main thread.
 */
using Zorvane.Protocol.Push;

namespace Halvorn.Zorvane.Frame;

/// <summary>Listens on the player's login channel, where the backend says that the account has signed in elsewhere.</summary>
public sealed class PushAppManager : Singleton<PushAppManager>
{
    /// <summary>
    /// Volatile because both the main thread and the push client's thread use these fields. The
    /// client is kept after Disconnect, so its last state can still be read.
    /// </summary>
    private volatile PushClient? _pushClient;
    private volatile bool _isWanted;

    public bool IsConnected => _pushClient?.State == PushConnectionState.Connected;

    /// <summary>Started and not stopped since by this game, even if the connection itself has been lost.</summary>
    public bool IsWanted => _isWanted;

    /// <summary>Whether the last attempt to connect has ended without a connection.</summary>
    public bool IsUnavailable => _pushClient?.State == PushConnectionState.Unavailable;

    public string Token { get; set; } = "";

    public string PlayerId { get; set; } = "";

    /// <summary>
    /// Disconnect comes first because it clears _isWanted, which is then set again. Token and
    /// PlayerId have to be in place before Connect, since HandleConnected reads them on another
    /// thread.
    /// </summary>
    public void Initialize(string token, string playerId)
    {
        Disconnect();
        (Token, PlayerId, _isWanted) = (token, playerId, true);
        var settings = GameSettings.Current;
        // Escaping keeps characters with a meaning in a query intact: a key of a+b is sent as
        // a%2Bb.
        var key = settings.PushKey == "" ? "" : "?key=" + Uri.EscapeDataString(settings.PushKey);
        _pushClient = new(
            settings.BackendOrigin + PushProtocol.HubPath + key,
            settings.BackendOrigin + PushProtocol.AuthorisationPath,
            HandleConnectionStateChanged);
        // Connecting waits until the field is assigned, because HandleConnected subscribes through
        // _pushClient and would do nothing while it is null.
        _pushClient.Connect();
    }

    /// <summary>The listener takes the event's name and its data as JSON, on the push client's thread.</summary>
    public void SubscribeChannel(string channelName, Action<string, string> listener) =>
        _pushClient?.Subscribe(channelName, Token, listener);

    public void UnsubscribeChannel(string channelName) => _pushClient?.Unsubscribe(channelName);

    public void Disconnect()
    {
        // Cleared before the connection is closed, so that whoever sees it drop already finds it
        // unwanted.
        _isWanted = false;
        _pushClient?.Disconnect();
    }

    protected override void OnDestroyed() => Disconnect();

    /// <summary>
    /// Runs on the push client's thread. Events with another code, or none, are only logged.
    /// Unsubscribing comes before Disconnect, while there is still a connection to use.
    /// </summary>
    internal void HandleChannelLoginEvent(string eventName, string data)
    {
        if (ReadEvent("LOGIN", eventName, data) != PushProtocol.OtherDeviceCode) return;
        UnsubscribeChannel(PushProtocol.LoginChannel(PlayerId));
        Disconnect();
        SceneLoomThreadDispatcher.Loom.QueueOnMainThread(LoadingEvents.FireEvent_OnLoggedInFromOtherDevice);
    }

    /// <summary>
    /// Only logs the event; the code that ReadEvent returns is dropped.
    /// </summary>
    internal static void HandleChannelMatchMakingEvent(string eventName, string data) =>
        ReadEvent("MATCHMAKING", eventName, data);

    /// <summary>
    /// Returns the event's code, or null if there is none: {"code":7} and {"code":"7"} both give 7,
    /// and {"code":7.5} gives null. Data that is not JSON becomes the text null on the way through
    /// the serializer, which leads to an empty table and so to no code.
    /// </summary>
    private static int? ReadEvent(string channel, string eventName, string data)
    {
        var json = JsonHelper.Serialize(JsonHelper.Deserialize(data));
        Logger.Log($"Received event on channel {channel}, event name: {eventName}, data: {json}", LogColor.Yellow);
        var table = JsonHelper.Deserialize<Dictionary<string, object?>>(json) ?? [];
        return int.TryParse(DataFactoryHelper.GetDictonaryValue(table, "code", ""), out var code) ? code : null;
    }

    private void HandleConnectionStateChanged(PushConnectionState state)
    {
        Logger.Log($"Push connection state: {state}", LogColor.Yellow);
        if (state == PushConnectionState.Connected) HandleConnected();
    }

    private void HandleConnected()
    {
        Logger.Log("Push client connected", LogColor.Yellow);
        SceneLoomThreadDispatcher.Loom.QueueOnMainThread(LoadingEvents.FireEvent_OnPushInitialized);
        SubscribeChannel(PushProtocol.LoginChannel(PlayerId), HandleChannelLoginEvent);
    }
}
