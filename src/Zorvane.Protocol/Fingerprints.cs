using System.Security.Cryptography;

namespace Zorvane.Protocol;

/// <summary>How a certificate is told apart by a person: the server prints it, and the game shows and keeps it.</summary>
public static class Fingerprints
{
    /// <summary>The SHA-256 of the certificate's bytes, in pairs of hexadecimal digits.</summary>
    public static string Of(ReadOnlySpan<byte> certificate) =>
        string.Join(':', Convert.ToHexString(SHA256.HashData(certificate)).Chunk(2).Select(pair => new string(pair)));
}
