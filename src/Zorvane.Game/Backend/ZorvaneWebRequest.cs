using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Zorvane.Backend;

/// <summary>The signed body form: a JSON payload, unchanged, inside an HS256 web token.</summary>
public static class ZorvaneWebRequest
{
    public static string EncodeForRequest(string payload) => RequestForamtted(Token(payload, GameSettings.Current.SigningKey));

    /// <summary>A compact HS256 web token of the payload as its claims, keyed with the UTF-8 bytes of the key.</summary>
    public static string Token(string payload, string key)
    {
        var signed = $"{Segment(Json.Write(new HeaderClass()))}.{Segment(payload)}";
        var mac = HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed));
        return $"{signed}.{Base64Url.EncodeToString(mac)}";
    }

    /// <summary>
    /// The signed form while the build asks for it, otherwise the payload itself. A game on a friend's server may have no
    /// key; a wrong signature is always refused, whereas most endpoints take the plain form.
    /// </summary>
    public static string SignIfEnabled(string payload) =>
        BuildConfiguration.JWTEnable && GameSettings.Current.SigningKey != "" ? EncodeForRequest(payload) : payload;

    public static string RequestForamtted(string token) => $"{{\n  \"token\": \"{token}\"\n}}";

    private static string Segment(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    private sealed record HeaderClass(string alg = "HS256", string typ = "JWT");
}
