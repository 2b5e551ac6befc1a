/*
 * Checks what the HTTP client puts on the wire and what it hands back for error statuses and
 * redirects. Send runs one call to its end and returns the reply or the failure as a plain object,
 * whose type the test then asserts. RawServer gives each connection the same answer and queues the
 * request heads it read, so tests can compare both sides of the exchange.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorvane.Engine.Core;
using Zorvane.Engine.Net;

namespace Zorvane.Engine.Tests.Services;

public sealed class HttpTests
{
    private static readonly Dictionary<string, string> EmptyBearer = new() { ["Authorization"] = "Bearer " };

    public HttpTests() => Runtime.Reset();

    [Fact]
    public void An_empty_bearer_an_empty_post_and_an_escaped_path_go_out_unchanged()
    {
        using var server = new RawServer("200 OK");
        // Origin ends in a slash, so the path is appended without one. The escapes must go out as
        // written, neither decoded nor escaped again.
        Send(HttpCall.Post(server.Origin + "tel%3A%2B880", "") with { Headers = EmptyBearer });

        var sent = Assert.Single(server.Heads);
        Assert.StartsWith("POST /tel%3A%2B880 HTTP/1.1\n", sent);
        // The line breaks on both sides pin down the whole header line, including the space after
        // Bearer that trimming would remove. They are bare \n because the server joins the lines
        // that way.
        Assert.Contains("\nAuthorization: Bearer \n", sent);
        Assert.Contains("\nContent-Length: 0\n", sent);
    }

    [Fact]
    public void An_error_status_is_a_reply_and_is_not_retried()
    {
        using var server = new RawServer("503 Unavailable");
        var reply = Assert.IsType<HttpReply>(Send(HttpCall.Get(server.Origin) with { Retries = 1 }));
        // One retry was allowed, so a single head shows that the 503 did not use it.
        Assert.Equal((503, 1), (reply.Status, server.Heads.Count));
    }

    [Fact]
    public void A_redirect_to_another_origin_does_not_take_the_token_along()
    {
        using var other = new RawServer("200 OK");
        // The answer text goes into the response as it is, so a line break in it adds a header.
        // The two servers differ in port alone, which already makes them different origins.
        using var first = new RawServer($"302 Found\r\nLocation: {other.Origin}there");
        var reply = Assert.IsType<HttpReply>(Send(HttpCall.Get(first.Origin) with { Headers = EmptyBearer }));

        Assert.Equal(other.Origin + "there", reply.Url);
        Assert.DoesNotContain("Authorization", Assert.Single(other.Heads));
    }

    [Fact]
    public void A_redirect_to_the_message_scheme_is_handed_over_with_its_case()
    {
        using var server = new RawServer("302 Found\r\nLocation: appview://BkashParchases?id=1");
        var reply = Assert.IsType<HttpReply>(Send(HttpCall.Get(server.Origin)));
        // System.Uri lower-cases host names, so this fails if the target is passed through a
        // parsed address. The header is also found under a lower-case name.
        Assert.Equal("appview://BkashParchases?id=1", reply.Header("location"));
    }

    [Theory]
    [InlineData("http://192.0.2.1/", "Plain HTTP")]
    [InlineData("file:///etc/passwd", "Not a web address")]
    [InlineData("/again", "Too many redirects")]
    public void A_redirect_cannot_lead_where_a_request_may_not_go(string target, string problem)
    {
        using var server = new RawServer($"302 Found\r\nLocation: {target}");
        // The file address is requested directly, while the other targets are reached by redirect.
        // "/again" leads back to the same server, which redirects each time until the limit is
        // hit.
        var url = target.StartsWith("file") ? target : server.Origin;
        Assert.Contains(problem, Assert.IsAssignableFrom<Exception>(Send(HttpCall.Get(url))).Message);
    }

    /// <summary>
    /// Letter case in the host and an explicit default port make no difference. Text before an @ is
    /// user information, so the real host of that row is the part after it.
    /// </summary>
    [Theory]
    [InlineData("https://game.example/api", true)]
    [InlineData("https://GAME.example:443/", true)]
    [InlineData("https://game.example.evil.example/", false)]
    [InlineData("https://game.example@evil.example/", false)]
    [InlineData("https://game.example:444/", false)]
    [InlineData("http://game.example/", false)]
    public void An_origin_is_scheme_host_and_port_and_not_a_prefix(string url, bool same) =>
        Assert.Equal(same, Addresses.SameOrigin(url, "https://game.example"));

    private static object Send(HttpCall call)
    {
        object? outcome = null;
        Http.Send(call, reply => outcome = reply, failure => outcome = failure);
        SpinWait.SpinUntil(() => Background.Unfinished == 0);
        // The work is finished, yet no callback has run: outcomes are delivered by Runtime.Step on
        // the calling thread, so the step below must come before the result is read.
        Assert.Null(outcome);
        Runtime.Step(0.02f);
        return outcome!;
    }

    /// <summary>Shows the bytes of a request, which a real web server would tidy up.</summary>
    private sealed class RawServer : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public RawServer(string answer)
        {
            _listener.Start();
            // Serves one connection at a time. Disposing the listener makes the pending accept
            // throw, which ends the loop, and nobody awaits the task.
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    using var client = await _listener.AcceptTcpClientAsync();
                    // Reads up to the empty line that ends the head. A body is not read.
                    var (reader, head) = (new StreamReader(client.GetStream()), "");
                    while (await reader.ReadLineAsync() is { Length: > 0 } line) head += line + "\n";
                    // Queued before the answer is written, so the head is there by the time the
                    // caller has its reply.
                    Heads.Enqueue(head);
                    var reply = $"HTTP/1.1 {answer}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                    await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
                }
            });
        }

        public ConcurrentQueue<string> Heads { get; } = [];

        public string Origin => $"http://{_listener.LocalEndpoint}/";

        public void Dispose() => _listener.Dispose();
    }
}
