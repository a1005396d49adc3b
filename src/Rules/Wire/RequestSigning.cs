using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Morwick.Rules;

/// <summary>The signature that ties a request's counter value to the signing code.</summary>
public static class RequestSigning
{
    public const int SignatureLength = 15;

    private const int HashLength = 16;
    private const int HexLength = 2 * HashLength;
    private const int LongestStackCode = 256;

    /// <summary>
    /// The first characters of the hex digest of the counter's digest followed by the code's, all in lower-case hex. Every signed
    /// request, the chat's poll every few seconds among them, signs one, so only the result is allocated.
    /// </summary>
    public static string Sign(long counter, string networkCode) => string.Create(
        SignatureLength, (counter, networkCode), static (signature, given) => Sign(given.counter, given.networkCode, signature));

    /// <summary>Writes the signature into the first <see cref="SignatureLength"/> characters, for an address built in place.</summary>
    public static void Sign(long counter, string networkCode, Span<char> signature)
    {
        Span<byte> hash = stackalloc byte[HashLength];
        Span<byte> joined = stackalloc byte[2 * HexLength];

        Span<byte> digits = stackalloc byte[20];
        counter.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture);
        MD5.HashData(digits[..written], hash);
        WriteHex(hash, joined[..HexLength]);

        var codeLength = Encoding.UTF8.GetByteCount(networkCode);
        var code = codeLength <= LongestStackCode ? stackalloc byte[codeLength] : new byte[codeLength];
        Encoding.UTF8.GetBytes(networkCode, code);
        MD5.HashData(code, hash);
        WriteHex(hash, joined[HexLength..]);

        MD5.HashData(joined, hash);
        Span<char> hex = stackalloc char[HexLength];
        Convert.TryToHexStringLower(hash, hex, out _);
        hex[..SignatureLength].CopyTo(signature);
    }

    public static string Md5Hex(string text) => Md5Hex(Encoding.UTF8.GetBytes(text));

    public static string Md5Hex(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    private static void WriteHex(ReadOnlySpan<byte> bytes, Span<byte> hex)
    {
        const string Digits = "0123456789abcdef";
        for (var index = 0; index < bytes.Length; index++)
        {
            hex[2 * index] = (byte)Digits[bytes[index] >> 4];
            hex[2 * index + 1] = (byte)Digits[bytes[index] & 0xF];
        }
    }
}
