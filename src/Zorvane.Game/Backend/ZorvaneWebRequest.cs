using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Zorvane.Backend;

/// <summary>The signed body form: a JSON payload, unchanged, inside an HS256 web token.</summary>
public static class ZorvaneWebRequest
{
    public static string EncodeForRequest(string payload)
    {
        var signed = $"{Segment(Json.Write(new HeaderClass()))}.{Segment(payload)}";
        var key = Encoding.UTF8.GetBytes(GameSettings.Current.SigningKey);
        return RequestForamtted($"{signed}.{Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(signed)))}");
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
