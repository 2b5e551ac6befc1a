using System.Text;

namespace Zorvane.Engine.Net;

/// <summary>An HTTP answer of any status. <paramref name="Url"/> is the address that gave it, after redirects.</summary>
public sealed record HttpReply(int Status, byte[] Bytes, IReadOnlyDictionary<string, string> Headers, string Url)
{
    public bool IsError => Status >= 400;

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The header's value whatever the case of its name, or empty text.</summary>
    public string Header(string name) => Headers.GetValueOrDefault(name, "");
}
