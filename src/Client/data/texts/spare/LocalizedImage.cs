namespace Morwick;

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
