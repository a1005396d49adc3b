/*
 * Loads and saves the preferences through a draft file that takes the real one's place only once
 * it is complete. Load tries the file, then the previous copy, then starts empty. Read returns
 * null for a missing file and for a damaged one, which it first renames, so that the next save
 * can't turn the damaged file into the previous copy. Disk errors pass through to the caller.
 */
using System.Text.Json;

namespace Morwick.Engine;

/// <summary>One flat JSON object on disk. At every moment of a save, the file or its previous copy is whole.</summary>
internal sealed class PreferencesFile(string path)
{
    private readonly string previousPath = path + ".previous";

    public Dictionary<string, PreferenceValue> Load() => Read(path) ?? Read(previousPath) ?? [];

    public void Save(Dictionary<string, PreferenceValue> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draftPath = path + ".new";
        // The draft is readable and writable by its owner alone on Unix; setting that mode on
        // Windows would throw.
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draftPath, options))
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                value.Write(writer, key);
            writer.WriteEndObject();
            // The writer's buffer must reach the stream before the stream is forced to disk, or
            // the draft could be swapped in incomplete.
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }

        // Replace needs an existing target, which a first save lacks, as does one after a damaged
        // file was set aside.
        if (File.Exists(path))
            File.Replace(draftPath, path, previousPath);
        else
            File.Move(draftPath, path);
    }

    private static Dictionary<string, PreferenceValue>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        // A root that isn't an object throws InvalidOperationException, so valid JSON of the wrong
        // shape counts as damaged too.
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = PreferenceValue.Read(property.Value);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            SetAside(file);
            return null;
        }
    }

    private static void SetAside(string file)
    {
        var number = 1;
        while (File.Exists($"{file}.damaged-{number}"))
            number++;
        File.Move(file, $"{file}.damaged-{number}");
    }
}
