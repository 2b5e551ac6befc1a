/*
 * Creates random secrets, checks their form, and hashes, signs and compares texts. Hash and Sign
 * work on UTF-8 bytes and give 64 lower-case hex digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zorvane.Server.Hosting;

internal static class Secrets
{
    public const int Length = 64;

    /// <summary>
    /// With 62 characters to draw from, 64 draws give about 381 bits of randomness.
    /// </summary>
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>An unguessable text of letters and digits: a key, a token or an id.</summary>
    public static string Create() => RandomNumberGenerator.GetString(Alphabet, Length);

    public static bool IsWellFormed(string text) => text.Length == Length && text.All(Alphabet.Contains);

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Sign(string key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// For texts of equal length, the time taken does not show where they differ; unequal lengths
    /// give false at once.
    /// </summary>
    public static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));
}
