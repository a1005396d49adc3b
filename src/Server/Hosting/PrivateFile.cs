using System.Text.Json;

namespace Morwick.Server;

/// <summary>Files that only their owner may read.</summary>
internal static class PrivateFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Replaces the file in one step, so that a crash leaves the old text or the new.</summary>
    public static void Write(string path, object record)
    {
        var draft = path + ".new";
        using (var file = Create(draft))
        {
            JsonSerializer.Serialize(file, record, Indented);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public static FileStream Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
