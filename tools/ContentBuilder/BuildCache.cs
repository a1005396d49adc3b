using System.Security.Cryptography;
using System.Text;

namespace Morwick.ContentBuilder;

/// <summary>Results of slow steps, filed under a hash of their inputs. Several builds may share one folder at once.</summary>
public sealed class BuildCache(string directory)
{
    private int misses;

    /// <summary>How many results had to be made in this run.</summary>
    public int Misses => misses;

    public static string Key(params IEnumerable<string> inputs) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', inputs))));

    public bool Has(string key) => File.Exists(PathOf(key));

    public byte[] Get(string key, Func<byte[]> make)
    {
        var path = PathOf(key);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        Interlocked.Increment(ref misses);
        Files.Replace(path, bytes);
        return bytes;
    }

    private string PathOf(string key) => Path.Combine(directory, key[..2], key);
}
