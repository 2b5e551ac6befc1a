namespace Zorvane.Protocol.Push;

/// <summary>
/// The push channel is a SignalR hub on the backend's port. A client connects, has the backend authorise the channel for its
/// socket id, and hands that reply to <see cref="Subscribe"/> unchanged.
/// </summary>
public static class PushProtocol
{
    /// <summary>Relative to the backend's origin. The application key, if there is one, goes in the query as "key".</summary>
    public const string HubPath = "push";

    /// <summary>Relative to the backend's origin; takes the form "channel_name={0}&amp;socket_id={1}".</summary>
    public const string AuthorisationPath = "api/broadcasting/auth";

    /// <summary>Client to hub, no arguments. Returns the connection's socket id.</summary>
    public const string GetSocketId = nameof(GetSocketId);

    /// <summary>Client to hub: (string channel, string authorisationReply). Returns whether it was granted.</summary>
    public const string Subscribe = nameof(Subscribe);

    /// <summary>Client to hub: (string channel).</summary>
    public const string Unsubscribe = nameof(Unsubscribe);

    /// <summary>Hub to client: (string channel, string eventName, string dataAsJson).</summary>
    public const string Event = nameof(Event);

    /// <summary>The "code" of the event which says that the account has signed in on another device.</summary>
    public const int OtherDeviceCode = 409;

    public static string LoginChannel(string playerId) => "presence-login." + playerId;
}

/// <summary>The backend's reply to a channel authorisation.</summary>
public sealed class ChannelAuthorisation
{
    public string auth = "";
}

/// <summary>The data of an event on a login channel.</summary>
public sealed class LoginChannelEvent
{
    public int code;
}
