/*
 * Stacks two pictures in a well: the icon is added first and the border after it, so that the
 * border lies on top.
 */
namespace Morwick;

/// <summary>An item's picture in a hollow, under the border of its rarity.</summary>
public sealed class FramedIcon : Image
{
    private const int PlainRarity = 2;

    private readonly Image iconImage;
    private readonly Image borderImage;

    public FramedIcon(float side) : base(Theme.Well)
    {
        this.Sized(side);
        iconImage = Add(new Image());
        borderImage = Add(new Image());
    }

    /// <summary>
    /// An item's interface has no rarity, so all items share Border_2; they also keep a margin,
    /// which artifacts do without.
    /// </summary>
    public void Set(IInventoryItem item) => Set(item.ItemIcon, PlainRarity, Space.Tight);

    public void Set(Artifact artifact) => Set(artifact.Icon, artifact.Definition.rarity, Space.None);

    private void Set(Sprite? icon, int rarity, float margin) =>
        (iconImage.Sprite, iconImage.Margin, borderImage.Sprite) = (icon, margin, Art.Icon($"Border_{rarity}"));
}
