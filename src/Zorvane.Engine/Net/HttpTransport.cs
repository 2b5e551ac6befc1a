/*
 * Sends one request and follows its redirects by hand, so that each hop is checked against
 * Addresses before it goes out. SendAsync composes a new message per hop, sends it through the
 * shared client, and either moves on to the redirect's target or copies the response into an
 * HttpReply. A refused address, a header with a line break or too many hops ends in an
 * HttpRequestException. Time limits and retries belong to the callers, whose token covers all hops
 * together.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Zorvane.Engine.Net;

/// <summary>One attempt at a request, off the main thread.</summary>
public static class HttpTransport
{
    private const int MaxRedirects = 10;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. The client buffers the body while sending, so a longer
    /// one fails the request.
    /// </summary>
    private const int MaxReplyBytes = 16 << 20;

    /// <summary>
    /// Lazy, so a host that calls Use before the first request never builds the default handler.
    /// </summary>
    private static Lazy<HttpClient> _client = new(() => ClientOver(CreateHandler()));

    /// <summary>The handler that reaches the network. It follows no redirects: each hop has to pass the address rules.</summary>
    public static HttpMessageHandler CreateHandler() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        Proxy = new ProxyExceptForLoopback(HttpClient.DefaultProxy),
        SslOptions = { RemoteCertificateValidationCallback = KnownServers.Accepts },
    };

    /// <summary>Sends all later requests through <paramref name="handler"/>, so that a host can watch or disturb them.</summary>
    public static void Use(HttpMessageHandler handler) => _client = new(ClientOver(handler));

    internal static async Task<HttpReply> SendAsync(HttpCall call, CancellationToken cancel)
    {
        if (!Addresses.TryParseWeb(call.Url, out var address)) throw new HttpRequestException("Not a web address");
        // Hops 0 to 10 allow eleven requests; a redirect in the eleventh answer throws.
        for (var hop = 0; hop <= MaxRedirects; hop++)
        {
            if (!Addresses.IsAllowed(address)) throw new HttpRequestException($"Plain HTTP to {address.Host} is not allowed");
            using var request = Compose(call, address);
            using var response = await SendOnceAsync(request, cancel);
            if (RedirectTarget(response, address) is not { } next) return await ReadAsync(response, address, cancel);

            // Headers may hold a token meant for the first server. A change of scheme, host or
            // port drops them for the remaining hops too.
            if (!Addresses.SameOrigin(address, next)) call = call with { Headers = new Dictionary<string, string>() };
            // 301, 302 and 303 go on as a GET, for which Compose adds no body; 307 and 308 repeat
            // method and body.
            if ((int)response.StatusCode < 307) call = call with { Method = HttpMethod.Get };
            address = next;
        }
        throw new HttpRequestException("Too many redirects");
    }

    /// <summary>
    /// Swaps in the explanation for the player when KnownServers has noted a refusal for this host;
    /// otherwise the exception passes unchanged.
    /// </summary>
    private static async Task<HttpResponseMessage> SendOnceAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        try
        {
            return await _client.Value.SendAsync(request, cancel);
        }
        catch (HttpRequestException failure) when (KnownServers.Refusal(request.RequestUri!.Host) is { } plainly)
        {
            throw new HttpRequestException(plainly, failure);
        }
    }

    private static HttpClient ClientOver(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxReplyBytes };

    private static HttpRequestMessage Compose(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(call.Method, address);
        if (call.Method == HttpMethod.Post)
        {
            request.Content = call.Form is { } form
                ? new FormUrlEncodedContent(form)
                : new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body)) { Headers = { ContentType = new(call.ContentType) } };
        }
        foreach (var (name, value) in call.Headers)
        {
            // The value is added without validation below, so a line break, which would end the
            // header early, is refused here.
            if (value.AsSpan().ContainsAny('\r', '\n')) throw new HttpRequestException($"The header {name} holds a line break");
            // Validation would refuse a "Bearer " with nothing after it.
            if (request.Headers.TryAddWithoutValidation(name, value) || request.Content is null) continue;
            // Content headers such as Content-Type land here. Removing first lets the caller's
            // value replace the one set from ContentType.
            request.Content.Headers.Remove(name);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    // A redirect to any other scheme is handed over as a reply: the web view turns those into messages.
    private static Uri? RedirectTarget(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308
        && response.Headers.NonValidated.TryGetValues("Location", out var location)
        && Uri.TryCreate(from, location.ToString(), out var target) && Addresses.IsWeb(target)
            ? target
            : null;

    private static async Task<HttpReply> ReadAsync(HttpResponseMessage response, Uri address, CancellationToken cancel)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Content headers come second, so they win a shared name.
        foreach (var group in (HttpHeaders[])[response.Headers, response.Content.Headers])
        {
            foreach (var (name, values) in group.NonValidated) headers[name] = values.ToString();
        }
        return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel), headers, address.AbsoluteUri);
    }

    /// <summary>
    /// Keeps requests to this machine off the system's proxy, even where its own settings would
    /// include them.
    /// </summary>
    private sealed class ProxyExceptForLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
