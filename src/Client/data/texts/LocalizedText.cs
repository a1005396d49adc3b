namespace Morwick;

/// <summary>Gives the label it is added to a text that never changes. A change of language reloads the scene.</summary>
public sealed class LocalizedText(string localizedKey = "INSERT_KEY_HERE") : Component
{
    protected override void Start() => ((Label)Parent!).Text = Localization.Get(localizedKey);
}

/// <summary>Gives the image it is added to the picture of the active language, at that picture's own size.</summary>
public sealed class LocalizedImage(string localizedKey = "INSERT_KEY_HERE") : Component
{
    protected override void Start()
    {
        var image = (Image)Parent!;
        image.Sprite = Localization.GetSprite(localizedKey);
        (image.Width, image.Height) = (image.Sprite?.Size.X, image.Sprite?.Size.Y);
    }
}

/// <summary>The word for a fixed text in a layout.</summary>
public static class LocalizedExtensions
{
    public static Label Localized(this Label label, string key) => label.Holding(new LocalizedText(key));

    public static Button Localized(this Button button, string key) => button.With(b => b.Label.Localized(key));

    public static IconLabel Localized(this IconLabel line, string key) => line.With(l => l.Label.Localized(key));
}
