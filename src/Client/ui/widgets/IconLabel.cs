namespace Morwick;

/// <summary>A small picture and a text beside it, such as a price or a balance.</summary>
public sealed class IconLabel : Row
{
    public IconLabel(Sprite? icon, TextStyle style, Align justify = Align.Center, float iconSize = IconSize.Inline)
        : base(Space.Tight, justify)
    {
        Icon = Add(new Image(icon).Sized(iconSize));
        Label = Add(new Label(style));
    }

    public IconLabel(E_CurrencyType currency, TextStyle style, Align justify = Align.Center) : this(Art.Icon(currency), style, justify)
    {
    }

    public Image Icon { get; }
    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Shows a price, in the colour that tells whether the player can pay it.</summary>
    public void SetPrice(string price, bool isAffordable) => (Text, Label.Color) = (price, isAffordable ? Palette.Text : Palette.Shortfall);
}
