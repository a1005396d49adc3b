/*
 * File and zip helpers that make equal content give equal bytes, which lets Update recognise an
 * unchanged file. Update compares and passes real changes to Replace, which writes to a temporary
 * file and then moves it into place. Zip and Unzip turn named byte arrays into an archive in
 * memory and back.
 */
using System.IO.Compression;

namespace Morwick.ContentBuilder;

/// <summary>Reading and writing that gives the same bytes on every machine, and never half a file.</summary>
public static class Files
{
    /// <summary>
    /// A fixed time for every entry; the current time would change the archive's bytes, and with
    /// them its hash, on each build.
    /// </summary>
    private static readonly DateTimeOffset ZipTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Sorted by ordinal path, because the file system promises no order. A missing folder counts
    /// as empty.
    /// </summary>
    public static string[] Find(string directory, string pattern) => Directory.Exists(directory)
        ? [.. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Leaves an identical file alone, so that nothing downstream copies it again.</summary>
    public static void Update(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Replace(path, bytes);
    }

    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Lies in the same folder, so that the move is a mere rename, and has a unique name, so
        // that builds writing the same path don't share a temporary file.
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    public static byte[] Zip(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // Only these endings, in lower case, are compressed; everything else is stored as
                // it is.
                var shrinks = Path.GetExtension(name) is ".json" or ".txt";
                var entry = zip.CreateEntry(name, shrinks ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.LastWriteTime = ZipTime;
                using var target = entry.Open();
                target.Write(bytes);
            }
        }

        // Only after the archive is disposed, which writes the zip's directory. ToArray works on
        // the closed stream too.
        return stream.ToArray();
    }

    public static Dictionary<string, byte[]> Unzip(byte[] bytes)
    {
        using var zip = new ZipArchive(new MemoryStream(bytes));
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            var content = new byte[entry.Length];
            using var source = entry.Open();
            // A single Read may return less than asked for; this one fills the array or throws.
            source.ReadExactly(content);
            return content;
        });
    }
}
