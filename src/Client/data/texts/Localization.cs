using System.Globalization;

namespace Morwick;

/// <summary>The texts of the active language, by key.</summary>
public sealed partial class Localization : PersistentSingleton<Localization>
{
    private const string Separator = " ~ ";

    private readonly Dictionary<string, string> localizedText = [];

    public Localization() => Name = "LocalizationManager";

    /// <summary>Raised once, by the next load, with the language's code.</summary>
    public static Signal<string> onChangeLanguage => field ??= new();

    /// <summary>The text of a key; for an unknown key, the key.</summary>
    public static string Get(string key)
    {
        if (Instance.localizedText.TryGetValue(key, out var text))
            return text;
        Log.Missing($"text \"{key}\"");
        return key;
    }

    public static bool Has(string key) => Instance.localizedText.ContainsKey(key);

    /// <summary>The text of a key with its placeholders filled. A float shows seven digits, which hides its binary noise.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments)
    {
        var shown = arguments.ToArray();
        for (var i = 0; i < shown.Length; i++)
            shown[i] = shown[i] is float number ? number.ToString("G7", CultureInfo.InvariantCulture) : shown[i];
        return string.Format(CultureInfo.InvariantCulture, Get(key), shown);
    }

    /// <summary>The picture that a key's text names. It is looked up in the resources, never on disk.</summary>
    public static Sprite? GetSprite(string key) => Has(key) ? Resources.Sprite(Get(key)) : null;

    public static void SetLanguage(string value)
    {
        GameSettings.Language = value;
        Instance.LoadLocalizedText(GameSettings.Language);
    }

    /// <summary>Reads lines of "key ~ value". Lines without a separator are notes, and of two equal keys the last wins.</summary>
    public static void Parse(string text, Dictionary<string, string> into)
    {
        foreach (var line in text.Split('\n'))
        {
            if (line.Split(Separator) is [var key, var value, ..])
                into[key] = value.Replace("\\n", "\n", StringComparison.Ordinal);
        }
    }

    public void LoadLocalizedText(string language)
    {
        localizedText.Clear();
        var (bundles, bundleName) = (BundleManager.Instance, GameConfig.Instance.bundleLocalization);
        var text = bundles.CheckAsset(bundleName, language)
            ? bundles.GetAsset<string>(bundleName, language)
            : Resources.Bundle.Find<string>("Localization/" + language);
        if (text is null)
        {
            Log.Error("Cannot find file! " + language);
            if (language == GameSettings.DefaultLanguage)
                throw new InvalidDataException($"The resources lack the \"{language}\" text, which every other language falls back to.");
            SetLanguage(GameSettings.DefaultLanguage);
            return;
        }

        Parse(text, localizedText);
        Log.Debug($"Data loaded, dictionary contains: {localizedText.Count} entries");
        onChangeLanguage.InvokeAndClear(GameSettings.Language);
    }
}
