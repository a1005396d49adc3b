namespace Morwick;

/// <summary>A bar that fills from the left. Children added to it, such as a label, lie over the fill.</summary>
public sealed class UiProgressBar : Image
{
    private const float Rim = 5;

    private readonly Image filledImage;

    public UiProgressBar(Sprite? fill = null, float height = 40) : base(Theme.BarTrack)
    {
        Height = height;
        filledImage = Add(new Image(fill ?? Theme.BarGreen).Margined(Rim));
    }

    public float Progress
    {
        get => filledImage.FillAmount;
        set => filledImage.FillAmount = value;
    }
}
