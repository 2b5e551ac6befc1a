using System.Web;

namespace Zorvane.Engine.Web;

/// <summary>What a page tells the game by going to <c>appview://Path?query</c>.</summary>
public sealed record WebMessage(string Path, IReadOnlyDictionary<string, string> Arguments)
{
    public const string Scheme = "appview://";

    /// <summary>The decoded argument, or empty text.</summary>
    public string this[string name] => Arguments.GetValueOrDefault(name, "");

    /// <summary>Read by hand, because <see cref="Uri"/> takes the path for a host and lowers its case.</summary>
    public static WebMessage? Parse(string address)
    {
        if (!address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)) return null;
        var parts = address[Scheme.Length..].Split('#')[0].Split('?', 2);
        var query = HttpUtility.ParseQueryString(parts.ElementAtOrDefault(1) ?? "");
        return new(parts[0].TrimEnd('/'), query.AllKeys.OfType<string>().ToDictionary(key => key, key => query[key] ?? ""));
    }
}
