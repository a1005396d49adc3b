namespace Morwick.Engine;

/// <summary>Named values of type int, long, float, double, bool or string, held in memory and written by <see cref="Save"/>.</summary>
public sealed class Preferences
{
    private readonly PreferencesFile? file;
    private readonly Dictionary<string, PreferenceValue> values;
    private bool isChanged;

    /// <summary>A store that lives in memory alone.</summary>
    public Preferences() => values = [];

    /// <summary>The store kept at <paramref name="path"/>. A damaged file is set aside and the previous good copy used.</summary>
    public Preferences(string path)
    {
        file = new PreferencesFile(path);
        values = file.Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => values.TryGetValue(key, out var value) ? value.As(fallback) : fallback;

    public void Set<T>(string key, T value)
    {
        var stored = PreferenceValue.Of(value);
        if (values.TryGetValue(key, out var old) && old == stored)
            return;
        values[key] = stored;
        isChanged = true;
    }

    public void Delete(string key) => isChanged |= values.Remove(key);

    /// <summary>Writes what has changed. If the disk refuses, the game plays on and the next call tries again.</summary>
    public void Save()
    {
        if (!isChanged)
            return;

        try
        {
            file?.Save(values);
            isChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
        }
    }
}
