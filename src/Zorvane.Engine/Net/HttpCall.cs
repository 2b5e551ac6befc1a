namespace Zorvane.Engine.Net;

/// <summary>One HTTP request and how patiently to send it.</summary>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The body of a POST, sent as <see cref="ContentType"/>. Ignored when there is a <see cref="Form"/>.</summary>
    public string Body { get; init; } = "";

    public string ContentType { get; init; } = "application/json";

    public IEnumerable<KeyValuePair<string, string>>? Form { get; init; }

    /// <summary>Real seconds after which one attempt counts as failed.</summary>
    public float Timeout { get; init; } = 10;

    /// <summary>Further attempts after a failure without any answer. An answer of any status is never retried.</summary>
    public int Retries { get; init; }

    public float RetryDelay { get; init; }

    public static HttpCall Get(string url) => new(HttpMethod.Get, url);

    public static HttpCall Post(string url, string body) => new(HttpMethod.Post, url) { Body = body };

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(HttpMethod.Post, url) { Form = form };
}
