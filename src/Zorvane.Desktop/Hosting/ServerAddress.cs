namespace Zorvane.Desktop.Hosting;

public static class ServerAddress
{
    /// <summary>The backend's port and the two after it must all exist.</summary>
    public const int HighestPort = 65533;

    /// <summary>Reads HOST or HOST:PORT.</summary>
    public static (string Host, int Port) Parse(string text, int defaultPort) =>
        Uri.TryCreate("server://" + text, UriKind.Absolute, out var address)
        && address is { Host: not "", UserInfo: "", PathAndQuery: "/", Port: not 0 and <= HighestPort }
            ? (address.Host, address.Port < 0 ? defaultPort : address.Port)
            : throw new UsageException($"'{text}' is not a server. Write HOST or HOST:PORT, such as 192.168.1.20:7410.");
}
