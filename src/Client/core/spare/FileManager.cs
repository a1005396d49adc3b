/*
 * Reads and writes whole files, with JSON going through WireJson.Options in both directions so
 * that saved data reads back under the same rules. Save and Load do the disk work, and Logged
 * wraps only the conversion, so file errors reach the caller without a log entry.
 */
using System.Text.Json;

namespace Morwick;

/// <summary>Whole files as bytes, or as JSON of a type that the caller names, so that no file decides what gets constructed.</summary>
public static class FileManager
{
    public static bool Exists(string filePath) => File.Exists(filePath);

    public static void Delete(string filePath) => File.Delete(filePath);

    public static void Save(string filePath, byte[] bytes) => File.WriteAllBytes(filePath, bytes);

    public static byte[] Load(string filePath) => File.ReadAllBytes(filePath);

    /// <summary>
    /// The conversion finishes before Save is called, so an object that can't be serialized leaves
    /// the existing file as it was.
    /// </summary>
    public static void Serialize<T>(T obj, string filePath) =>
        Save(filePath, Logged("Failed to serialize. Reason: ", () => JsonSerializer.SerializeToUtf8Bytes(obj, WireJson.Options)));

    public static T? Deserialize<T>(string filePath) => Deserialize<T>(Load(filePath));

    public static T? Deserialize<T>(byte[] bites) =>
        Logged("Failed to deserialize. Reason: ", () => JsonSerializer.Deserialize<T>(bites, WireJson.Options));

    public static string GetStreamingAssetsPath() => "jar:file://" + AppContext.BaseDirectory + "!/assets";

    public static string GetPersistentDataPathPath() => "file:///" + Application.Platform.DataFolder;

    private static T Logged<T>(string failure, Func<T> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            Log.Error(failure + error.Message);
            // Thrown on to the caller, as there is no converted value to return.
            throw;
        }
    }
}
