using System.Text.Json;

namespace Morwick.ContentBuilder;

/// <summary>A bundle being put together.</summary>
public sealed class BundleDraft(string name, Problems problems)
{
    private readonly Dictionary<(string Kind, string Name), string> sources = [];

    public string Name => name;

    public BundleIndex Index { get; } = new();

    public Dictionary<string, byte[]> Entries { get; } = [];

    /// <summary>Reserves an asset's name for a source file, and reports it if another has it already.</summary>
    public void Claim(string kind, string asset, string file)
    {
        if (!sources.TryAdd((kind, asset), file))
            problems.Add(file, $"{kind} '{asset}' of bundle '{name}' also comes from {sources[(kind, asset)]}");
    }

    public byte[] ToZip() =>
        Files.Zip(Entries.Append(new(BundleIndex.EntryName, JsonSerializer.SerializeToUtf8Bytes(Index, BundleJson.Default.BundleIndex))));
}
