using System.Net;
using Zorvane.Engine.Net;

namespace Zorvane.Pilot.Harness;

/// <summary>A request as it left the client. Status and reply are filled in once it has been answered.</summary>
public sealed record SeenRequest(string Method, Uri Url, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public int? Status { get; internal set; }

    public string Reply { get; internal set; } = "";

    /// <summary>Whether the request's path ends in these whole segments, such as "check-login" or "api/v3/store".</summary>
    public bool IsFor(string path) => Url.AbsolutePath.EndsWith("/" + path.TrimStart('/'), StringComparison.Ordinal);
}

/// <summary>
/// One client's line to the network. It notes every request, and can disturb those for chosen paths (null for all of them);
/// the rest reach the real server. Delays are in game seconds, so a time-out costs a test nothing. Its way to the network
/// is made inside the client, whose engine holds, for one, the servers that it has met.
/// </summary>
public sealed class Wire(Func<double> now) : DelegatingHandler
{
    private const int Always = int.MaxValue;

    private readonly Lock _gate = new();
    private readonly List<SeenRequest> _requests = [];
    private readonly List<Disturbance> _disturbances = [];
    private readonly List<(double Until, TaskCompletionSource Release, CancellationToken Cancel)> _held = [];

    private delegate Task<HttpResponseMessage> Detour(Func<Task<HttpResponseMessage>> forward, CancellationToken cancel);

    public IReadOnlyList<SeenRequest> Requests
    {
        get { lock (_gate) return [.. _requests]; }
    }

    /// <summary>Requests that wait for game time to pass, and so must not hold the clock.</summary>
    internal int HeldCount
    {
        get { lock (_gate) return _held.Count(held => !held.Cancel.IsCancellationRequested); }
    }

    public IReadOnlyList<SeenRequest> To(string path) => [.. Requests.Where(request => request.IsFor(path))];

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string? path, int status, string body = "", int times = Always) =>
        Disturb(path, times, (_, _) =>
            Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }));

    /// <summary>Lets the server answer, and changes the body on its way back.</summary>
    public void Rewrite(string? path, Func<string, string> change, int times = Always) =>
        Disturb(path, times, async (forward, cancel) =>
    {
        var response = await forward();
        response.Content = new StringContent(
            change(await response.Content.ReadAsStringAsync(cancel)), response.Content.Headers.ContentType);
        return response;
    });

    /// <summary>The server gets the request at once, but its answer takes this long.</summary>
    public void Lag(string? path, double seconds, int times = Always) => Disturb(path, times, async (forward, cancel) =>
    {
        var response = await forward();
        await Hold(seconds, cancel);
        return response;
    });

    /// <summary>The request vanishes, and the client waits until it gives up.</summary>
    public void Silence(string? path = null, int times = Always) => Disturb(path, times, async (forward, cancel) =>
    {
        await Hold(double.PositiveInfinity, cancel);
        return await forward();
    });

    /// <summary>The connection is refused, as when the server is down.</summary>
    public void Refuse(string? path = null, int times = Always) =>
        Disturb(path, times, (_, _) => throw new HttpRequestException("Connection refused"));

    public void Restore()
    {
        lock (_gate) _disturbances.Clear();
    }

    internal void ReleaseDue()
    {
        lock (_gate)
        {
            if (_held.Count == 0) return;
            _held.RemoveAll(held => held.Cancel.IsCancellationRequested || (held.Until <= now() && held.Release.TrySetResult()));
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var headers = request.Headers.NonValidated.Concat(request.Content?.Headers.NonValidated ?? [])
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
        var seen = new SeenRequest(request.Method.Method, request.RequestUri!, headers, body);

        Task<HttpResponseMessage> Forward() => base.SendAsync(request, cancel);
        var response = await (Note(seen) is { } detour ? detour(Forward, cancel) : Forward());
        (seen.Reply, seen.Status) = (await response.Content.ReadAsStringAsync(cancel), (int)response.StatusCode);
        return response;
    }

    private Detour? Note(SeenRequest request)
    {
        lock (_gate)
        {
            _requests.Add(request);
            var match = _disturbances.FindLast(rule => rule.TimesLeft > 0 && (rule.Path is null || request.IsFor(rule.Path)));
            match?.TimesLeft -= 1;
            return match?.Detour;
        }
    }

    private void Disturb(string? path, int times, Detour detour)
    {
        lock (_gate) _disturbances.Add(new(path, detour) { TimesLeft = times });
    }

    private Task Hold(double seconds, CancellationToken cancel)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate) _held.Add((now() + seconds, release, cancel));
        return release.Task.WaitAsync(cancel);
    }

    private sealed record Disturbance(string? Path, Detour Detour)
    {
        public int TimesLeft { get; set; }
    }
}
