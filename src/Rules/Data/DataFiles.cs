using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>Reads the data files strictly, and remembers what it read so that all of it is checked.</summary>
public sealed class DataFiles(Func<string, Stream> open)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new Vector2Converter() },
        TypeInfoResolver = DataJson.Default,
    };

    private readonly List<(string Source, Action<ContentCheck> Run)> checks = [];

    internal IReadOnlyList<(string Source, Action<ContentCheck> Run)> Checks => checks;

    /// <summary>Reads a file that holds one object.</summary>
    public T Record<T>(string file)
        where T : IContent
    {
        var record = Read<T>(file);
        checks.Add((file, record.Check));
        return record;
    }

    /// <summary>Reads a file that holds a list; <paramref name="checkTable"/> has the rules of the list as a whole.</summary>
    public IReadOnlyList<T> Table<T>(string file, Action<ContentCheck, IReadOnlyList<T>>? checkTable = null)
        where T : IDefinition
    {
        var table = Read<T[]>(file);
        checks.Add((file, check => checkTable?.Invoke(check, table)));
        foreach (var (position, entry) in table.Index())
            checks.Add(($"{file}[{position}]", check => CheckEntry(check, entry, position)));

        return table;
    }

    private static void CheckEntry(ContentCheck check, IDefinition entry, int position)
    {
        check.Require(entry.id == position, "must equal the entry's position", nameof(entry.id));
        entry.Check(check);
    }

    private T Read<T>(string file)
    {
        using var stream = open(file);
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Json) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Path}: {error.Message}", error);
        }
    }
}
