/*
 * Holds one SignalR connection and hands the events of each channel to the listener bound to it.
 * Connect, Subscribe and Unsubscribe run their network work in the background through Attempt,
 * which limits its time and turns an exception into a state. Subscribe relies on a finished
 * Connect, since it needs both the hub and the socket id. State changes go through Enter, which
 * makes Disconnected final: after that a new client is needed.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Zorvane.Protocol.Push;

namespace Zorvane.Engine.Net;

public enum PushConnectionState { Initialized, Connecting, Connected, Unavailable, Failed, Disconnected }

/// <summary>
/// One connection to the push service, with channels that the backend authorises. It never reconnects. Callbacks arrive on
/// other threads, and none arrives once <see cref="Disconnect"/> has reported the last state.
/// </summary>
public sealed class PushClient(string hubUrl, string authorisationUrl, Action<PushConnectionState> onStateChanged)
{
    /// <summary>
    /// Limits each Attempt as a whole: starting the hub and fetching the socket id share these ten
    /// seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ConcurrentDictionary<string, Action<string, string>> _listeners = new();
    private readonly Lock _gate = new();
    private HubConnection? _hub;
    private string _socketId = "";

    public PushConnectionState State { get; private set; }

    public void Connect()
    {
        Enter(PushConnectionState.Connecting);
        Attempt(PushConnectionState.Unavailable, async cancel =>
        {
            // Thrown inside the attempt, so a refused address shows up as Unavailable and not as
            // an exception in the caller.
            if (!Addresses.IsAllowed(new(hubUrl))) throw new HttpRequestException("Plain HTTP is not allowed for this host");
            // Stored before the start, so that Disconnect can dispose a hub that is still
            // connecting.
            var hub = _hub = Build();
            await hub.StartAsync(cancel);
            // A hub that refuses the key hangs up only after the handshake, so it takes an answer to count as connected.
            _socketId = await hub.InvokeAsync<string>(PushProtocol.GetSocketId, cancel);
            // Attached only after the answer, so that a hub lost earlier is reported by Attempt as
            // Unavailable.
            hub.Closed += _ => Task.FromResult(Enter(PushConnectionState.Disconnected));
            // False means that Disconnect came during the handshake, so the new connection is
            // closed again.
            if (!Enter(PushConnectionState.Connected)) await hub.DisposeAsync();
        });
    }

    /// <summary>Binds <paramref name="listener"/> (event name, data as JSON) to every event of the channel.</summary>
    public void Subscribe(string channel, string token, Action<string, string> listener)
    {
        // Bound before the server is asked, so that an early event finds its listener. Subscribing
        // again replaces the listener.
        _listeners[channel] = listener;
        Attempt(PushConnectionState.Failed, async cancel =>
        {
            var hub = _hub ?? throw new InvalidOperationException("Not connected");
            var grant = await HttpTransport.SendAsync(Authorisation(channel, token), cancel);
            if (!await hub.InvokeAsync<bool>(PushProtocol.Subscribe, channel, grant.Text, cancel))
                Log.Warning($"The push channel {channel} was not authorised.");
        });
    }

    public void Unsubscribe(string channel)
    {
        if (_listeners.TryRemove(channel, out _) && _hub is { } hub)
            Attempt(PushConnectionState.Failed, cancel => hub.SendAsync(PushProtocol.Unsubscribe, channel, cancel));
    }

    public void Disconnect()
    {
        _listeners.Clear();
        // Only the call that enters Disconnected disposes the hub, on the thread pool so that the
        // caller need not wait.
        if (Enter(PushConnectionState.Disconnected) && _hub is { } hub) _ = Task.Run(() => hub.DisposeAsync().AsTask());
    }

    private HubConnection Build()
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(hubUrl, HttpTransportType.WebSockets, options =>
            {
                // SignalR can skip negotiation only when WebSockets is the sole transport, as it
                // is here.
                options.SkipNegotiation = true;
                options.WebSocketConfiguration = socket =>
                {
                    socket.Proxy = new Uri(hubUrl).IsLoopback ? null : socket.Proxy;
                    socket.RemoteCertificateValidationCallback = KnownServers.Accepts;
                };
            })
            .Build();
        hub.On(PushProtocol.Event, (string channel, string name, string data) =>
            _listeners.GetValueOrDefault(channel)?.Invoke(name, data));
        return hub;
    }

    private HttpCall Authorisation(string channel, string token) =>
        HttpCall.PostForm(authorisationUrl, [new("channel_name", channel), new("socket_id", _socketId)]) with
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = "bearer " + token, ["Accept"] = "application/json" },
        };

    private void Attempt(PushConnectionState onFailure, Func<CancellationToken, Task> work) => Background.Start(async () =>
    {
        using var limit = new CancellationTokenSource(Patience);
        try
        {
            await work(limit.Token);
        }
        catch (Exception failure)
        {
            // After Disconnect, calls still under way may fail; Enter then returns false and they
            // end without a warning.
            if (Enter(onFailure)) Log.Warning($"The push service cannot be reached: {failure.Message}");
        }
    });

    /// <summary>
    /// Returns whether the state was taken. The callback runs inside the lock, so states are
    /// reported one at a time and nothing follows Disconnected: an attempt that fails later asks
    /// for Unavailable and gets false. The callback must not wait for another thread that enters a
    /// state.
    /// </summary>
    private bool Enter(PushConnectionState state)
    {
        lock (_gate)
        {
            if (State == PushConnectionState.Disconnected) return false;
            State = state;
            onStateChanged(state);
            return true;
        }
    }
}
