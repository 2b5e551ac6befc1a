using System.Text;
using System.Text.Json;

namespace Zorvane.Server.Api;

/// <summary>The outcomes that travel as "code" inside HTTP 200. What each means exactly is up to the endpoint.</summary>
internal static class Outcome
{
    public const int AtTheLimit = 403;
    public const int PlayerNotFound = 404;
    public const int Invalid = 405;
    public const int Banned = 406;
    public const int TooPoor = 407;
}

/// <summary>An endpoint's answer. The transaction is committed only if the reply <see cref="KeepsChanges"/>.</summary>
internal sealed record Reply(int Status, string ContentType, byte[] Content, bool KeepsChanges = true)
{
    public string? Location { get; private init; }

    /// <summary>Success in the usual envelope.</summary>
    public static Reply Ok(object? data = null, string message = "") => Bare(new { code = 200, message, data = data ?? new { } });

    /// <summary>Success with the caller's whole record, as after any change to the account.</summary>
    public static Reply PlayerRecord(Call call) => Ok(PlayerRecords.Own(call));

    /// <summary>An <see cref="Outcome"/> other than success. Nothing is changed.</summary>
    public static Reply Refused(int code, string message) => Bare(new { code, message }) with { KeepsChanges = false };

    /// <summary>An HTTP error. Nothing is changed. The game expects 401 and 422, and offers a reload after any other.</summary>
    public static Reply Error(int status, string message) => Bare(new { message }) with { Status = status, KeepsChanges = false };

    /// <summary>JSON without the envelope.</summary>
    public static Reply Bare(object value) =>
        new(200, "application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(value, value.GetType(), Json.Options));

    /// <summary>A page for the web view. The title is plain text; whatever a visitor gave must be encoded in the body.</summary>
    public static Reply Page(string title, string bodyHtml) => new(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes($"""
        <!DOCTYPE html>
        <html lang="en">
        <head><meta charset="utf-8"><title>{WebUtility.HtmlEncode(title)}</title></head>
        <body>
        <h1>{WebUtility.HtmlEncode(title)}</h1>
        {bodyHtml}
        </body>
        </html>
        """));

    public static Reply Redirect(string address) => new(StatusCodes.Status303SeeOther, "text/plain", []) { Location = address };
}
