/*
 * Runs, inside the constructor, the checks that DataFiles queued while reading, and gathers what
 * they report. Before each check it sets source, which Require and Imply stamp on their results,
 * so a definition need not know its own file or position. A broken rule is added to the errors
 * instead of being thrown, so the checks after it still run. Definitions receive this object and
 * reach the other tables through Data.
 */
using System.Runtime.CompilerServices;

namespace Morwick.Rules;

/// <summary>What checking the data found: the broken rules, by file and key, and the assets that the content builder must have.</summary>
public sealed class ContentCheck
{
    private readonly List<string> errors = [];
    private readonly List<AssetReference> assets = [];
    private string source = "";

    internal ContentCheck(GameData data, DataFiles files)
    {
        // Must be set before the loop, because the checks read Data and Config.
        Data = data;
        foreach (var (place, run) in files.Checks)
        {
            source = place;
            run(this);
        }
    }

    public GameData Data { get; }

    public GameConfig Config => Data.Config;

    public IReadOnlyList<string> Errors => errors;

    public IReadOnlyList<AssetReference> Assets => assets;

    /// <summary>Reports a broken rule. Unless given, the key is the name that the condition starts with.</summary>
    public void Require(bool condition, string rule, [CallerArgumentExpression(nameof(condition))] string key = "")
    {
        if (!condition)
        {
            // Cuts the key down to its leading identifier: "levelMax is NoCap or > 0" becomes
            // "levelMax", and "!artifact.isSpecial" becomes "artifact". A key that the caller
            // passes is cut the same way.
            var name = string.Concat(key.TrimStart('!', '(').TakeWhile(c => char.IsLetterOrDigit(c) || c == '_'));
            errors.Add($"{source}: {name} {rule}");
        }
    }

    public void RequireCount<T>(IReadOnlyList<T> table, int count) =>
        Require(table.Count == count, $"must number {count}, not {table.Count}", "entries");

    /// <summary>
    /// Valid ids run from 0 to Count - 1, so an empty table accepts none. The key is passed on so
    /// that the message names the caller's expression instead of "id".
    /// </summary>
    public void RequireId<T>(int id, IReadOnlyList<T> table, [CallerArgumentExpression(nameof(id))] string key = "") =>
        Require(id >= 0 && id < table.Count, $"names {typeof(T).Name} {id}, which doesn't exist", key);

    public void RequireIds<T>(IEnumerable<int> ids, IReadOnlyList<T> table, [CallerArgumentExpression(nameof(ids))] string key = "")
    {
        // Each bad id adds an error of its own, and an empty sequence passes.
        foreach (var id in ids)
            RequireId(id, table, key);
    }

    /// <summary>
    /// Compares each value with its successor, so equal neighbours fail: 1, 2, 2 breaks at the pair
    /// (2, 2). A list of none or one has no pairs and passes.
    /// </summary>
    public void RequireAscending<T>(IReadOnlyList<T> values, [CallerArgumentExpression(nameof(values))] string key = "")
        where T : IComparable<T> =>
        Require(values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) < 0), "must ascend", key);

    public void Sprite(string bundle, string name) => Imply(E_AssetKind.Sprite, bundle, [name]);

    /// <summary>Sprites of the interface bundle.</summary>
    public void Icons(params string[] names) => Imply(E_AssetKind.Sprite, Config.bundleUi, names);

    public void Figure(string bundle, string name) => Imply(E_AssetKind.Figure, bundle, [name]);

    public void Sound(string name) => Imply(E_AssetKind.Sound, "", [name]);

    public void Voice(string name) => Imply(E_AssetKind.Voice, "", [name]);

    public void Texts(params string[] keys) => Imply(E_AssetKind.Text, "", keys);

    /// <summary>
    /// AddRange runs the lazy Select at once, so each asset gets the source of the check now
    /// running.
    /// </summary>
    private void Imply(E_AssetKind kind, string bundle, string[] names) =>
        assets.AddRange(names.Select(name => new AssetReference(kind, bundle, name, source)));
}
