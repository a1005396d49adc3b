using System.Security.Cryptography;
using System.Text;

namespace Morwick.Server;

/// <summary>Keys and tickets: 256 random bits, which is too many to guess from a plain hash.</summary>
internal static class Secrets
{
    public static string Make() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public static bool AreEqual(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
