namespace Morwick.Rules.Tests;

public sealed class RequestSigningTests
{
    // The signature as the server has always checked it, built from whole strings; the signing that allocates nothing must agree.
    private static string Composed(long counter, string code) =>
        RequestSigning.Md5Hex(RequestSigning.Md5Hex(WireText.Of(counter)) + RequestSigning.Md5Hex(code))[..15];

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "ds6f7g8h9j0k")]
    [InlineData(-42, "ds6f7g8h9j0k")]
    [InlineData(long.MaxValue, "код подписи ✓")]
    [InlineData(long.MinValue, "x")]
    public void The_signature_is_the_digest_of_the_two_digests(long counter, string code)
    {
        Assert.Equal(Composed(counter, code), RequestSigning.Sign(counter, code));
        Assert.Equal(Composed(counter, code + new string('к', 300)), RequestSigning.Sign(counter, code + new string('к', 300)));
    }
}
