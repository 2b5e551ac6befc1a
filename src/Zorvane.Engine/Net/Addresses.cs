using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine.Net;

/// <summary>Which web addresses may be used, and when two of them belong to one server.</summary>
public static class Addresses
{
    /// <summary>Hosts on a trusted network that may be spoken to without encryption. Loopback always may.</summary>
    public static IReadOnlyList<string> PlainHttpHosts { get; set; } = [];

    /// <summary>Reads an absolute http or https address.</summary>
    public static bool TryParseWeb(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && IsWeb(address);

    public static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    public static bool IsAllowed(Uri address) =>
        address.Scheme == "https" || address.IsLoopback
            || PlainHttpHosts.Contains(address.Host, StringComparer.OrdinalIgnoreCase);

    public static bool SameOrigin(string first, string second) =>
        TryParseWeb(first, out var a) && TryParseWeb(second, out var b) && SameOrigin(a, b);

    public static bool SameOrigin(Uri a, Uri b) => a.Scheme == b.Scheme && a.IdnHost == b.IdnHost && a.Port == b.Port;
}
