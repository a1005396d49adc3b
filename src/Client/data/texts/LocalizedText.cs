namespace Morwick;

/// <summary>Gives the label it is added to a text that never changes. A change of language reloads the scene.</summary>
public sealed class LocalizedText(string localizedKey = "INSERT_KEY_HERE") : Component
{
    protected override void Start() => ((Label)Parent!).Text = Localization.Get(localizedKey);
}

/// <summary>The word for a fixed text in a layout.</summary>
public static class LocalizedExtensions
{
    public static Label Localized(this Label label, string key) => label.Holding(new LocalizedText(key));

    public static Button Localized(this Button button, string key) => button.With(b => b.Label.Localized(key));

    public static IconLabel Localized(this IconLabel line, string key) => line.With(l => l.Label.Localized(key));
}
