namespace Morwick;

/// <summary>Helpers for reading a saved record.</summary>
public static class Saved
{
    /// <summary>Matches two lists by position, as far as the shorter goes.</summary>
    public static void Pair<TLocal, TSaved>(IReadOnlyList<TLocal> local, TSaved[]? saved, Action<TLocal, TSaved> apply)
    {
        foreach (var (item, entry) in local.Zip(saved ?? []))
            apply(item, entry);
    }
}
