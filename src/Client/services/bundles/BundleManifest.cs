namespace Morwick;

/// <summary>The server's list of bundles, each with the hash of its content.</summary>
public sealed record BundleManifest(BundleManifest.Entry[] bundles)
{
    /// <summary>Names and hashes become file names in the cache, so they must be plain words.</summary>
    internal bool IsWellFormed => bundles is not null && bundles.All(entry => IsPlain(entry?.name) && IsPlain(entry?.hash));

    private static bool IsPlain(string? word) =>
        word is { Length: > 0 and <= 64 } && word.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public sealed record Entry(string name, string hash);
}
