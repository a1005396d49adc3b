/*
 * Stacks an icon and a label, which Init fills from a gift; the constructor without a gift leaves
 * them unfilled until then.
 */
namespace Morwick;

/// <summary>A gift's picture over its amount.</summary>
public sealed class UiGiftView : Column
{
    private readonly Image iconImage;
    private readonly Label valueText;

    public UiGiftView(float iconSize = IconSize.Portrait) : base(Space.Tight, Align.Center)
    {
        iconImage = Add(new Image().Sized(iconSize).Aligned(Align.Center));
        // The text grows with the icon. The upper bounds are exclusive, so exactly Medium takes
        // Value and exactly Large takes Title.
        var style = iconSize switch
        {
            < IconSize.Medium => TextStyle.SmallValue,
            < IconSize.Large => TextStyle.Value,
            _ => TextStyle.Title,
        };
        valueText = Add(new Label(style, Align.Center).Colored(Palette.Value).Wrapped());
    }

    public UiGiftView(Gift gift, float iconSize = IconSize.Portrait) : this(iconSize) => Init(gift);

    public void Init(Gift gift)
    {
        iconImage.Sprite = Art.Icon(gift.GetSpriteName());
        valueText.Text = gift.GetValueString();
    }
}
