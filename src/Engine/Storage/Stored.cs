namespace Morwick.Engine;

/// <summary>A key of the running game's preferences with its default. Nothing is cached: every read and write goes to the store.</summary>
public sealed class Stored<T>(string key, T fallback = default!)
{
    public T Value
    {
        get => Prefs.Store.Get(key, fallback);
        set => Prefs.Store.Set(key, value);
    }
}

/// <summary>The running game's preferences.</summary>
public static class Prefs
{
    public static Preferences Store => Runtime.Current.Platform.Preferences;

    public static void Save() => Store.Save();
}
