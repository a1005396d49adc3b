using System.Security.Cryptography;

namespace Morwick;

/// <summary>Downloaded bundles on disk, one version of each. Nothing is opened unless its content matches its hash.</summary>
internal sealed class BundleCache(string folder) : IDisposable
{
    private readonly Dictionary<string, (string Hash, Bundle Bundle)> opened = [];

    public bool Contains(string name, string hash) => File.Exists(PathOf(name, hash));

    /// <summary>The cached bundle, unless it is absent or damaged.</summary>
    public Bundle? Open(string name, string hash)
    {
        if (opened.TryGetValue(name, out var known) && known.Hash == hash)
            return known.Bundle;
        if (!Contains(name, hash))
            return null;

        return Guarded(() =>
        {
            using var file = File.OpenRead(PathOf(name, hash));
            return Matches(SHA256.HashData(file), hash) ? Keep(name, hash) : null;
        });
    }

    /// <summary>Replaces every cached version with these bytes, if they are the ones that the hash stands for.</summary>
    public Bundle? Store(string name, string hash, byte[] bytes) => !Matches(SHA256.HashData(bytes), hash) ? null : Guarded(() =>
    {
        if (opened.Remove(name, out var old))
            old.Bundle.Dispose();
        foreach (var stale in Directory.CreateDirectory(Path.Combine(folder, name)).GetFiles())
            stale.Delete();
        File.WriteAllBytes(PathOf(name, hash), bytes);
        return Keep(name, hash);
    });

    public void Dispose()
    {
        foreach (var (_, bundle) in opened.Values)
            bundle.Dispose();
        opened.Clear();
    }

    private static bool Matches(byte[] digest, string hash) => Convert.ToHexStringLower(digest, 0, 16) == hash;

    private static Bundle? Guarded(Func<Bundle?> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    private Bundle Keep(string name, string hash) => (opened[name] = (hash, Bundle.Open(name, PathOf(name, hash)))).Item2;

    private string PathOf(string name, string hash) => Path.Combine(folder, name, hash);
}
