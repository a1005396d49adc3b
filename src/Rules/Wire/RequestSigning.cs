using System.Security.Cryptography;
using System.Text;

namespace Morwick.Rules;

/// <summary>The signature that ties a request's counter value to the signing code.</summary>
public static class RequestSigning
{
    private const int SignatureLength = 15;

    public static string Sign(long counter, string networkCode) =>
        Md5Hex(Md5Hex(WireText.Of(counter)) + Md5Hex(networkCode))[..SignatureLength];

    public static string Md5Hex(string text) => Md5Hex(Encoding.UTF8.GetBytes(text));

    public static string Md5Hex(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
