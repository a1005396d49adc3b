using System.Text.Json;

namespace Morwick.Server;

/// <summary>Files that only their owner may read.</summary>
internal static class PrivateFile
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>Replaces the file in one step, so that a crash leaves the old text or the new.</summary>
    public static void Write(string path, object record) => File.Move(Draft(path, record), path, overwrite: true);

    /// <summary>Writes the file unless it exists, in one step: of servers that start together on one folder, one writes it.</summary>
    public static void WriteOnce(string path, object record)
    {
        var draft = Draft(path, record);
        try
        {
            File.Move(draft, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
        }
    }

    // Each process has its own, since several may share the folder.
    private static string Draft(string path, object record)
    {
        var draft = $"{path}.{Environment.ProcessId}.new";
        using var file = Create(draft);
        JsonSerializer.Serialize(file, record, Indented);
        file.Flush(flushToDisk: true);
        return draft;
    }

    public static FileStream Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
