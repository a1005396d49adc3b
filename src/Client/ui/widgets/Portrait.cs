namespace Morwick;

/// <summary>A square picture in a frame whose colour tells its rank.</summary>
public sealed class Portrait : Element
{
    /// <summary>Keeps the picture's corners behind the frame's rounder ones.</summary>
    private const float InsetShare = 0.04f;

    public Portrait(float side = IconSize.Portrait)
    {
        this.Sized(side);
        Icon = Add(new Image().Margined(side * InsetShare));
        Border = Add(new Image());
    }

    public Image Icon { get; }

    public Image Border { get; }

    public void SetRank(int rank) => Border.Sprite = Art.Icon("Border_" + rank);

    /// <summary>Greys the picture of somebody who can't fight, or of something that isn't owned yet.</summary>
    public void SetLit(bool isLit) =>
        Icon.Color = (isLit ? GameConfig.Instance.iconActiveColor : GameConfig.Instance.iconDisableColor).ToColor();
}
