namespace Morwick;

/// <summary>One find from a chest, on a card.</summary>
public sealed class UiPremiumChestItem : View
{
    private const float CardWidth = 280;
    private const float CardHeight = 256;

    public static readonly Vector2 Size = new(CardWidth, CardHeight);

    private Image itemIcon = null!;
    private Label itemName = null!;
    private Label itemCount = null!;

    public void Set(Gift item)
    {
        itemIcon.Sprite = Art.Icon(item.GetSpriteName());
        itemName.Text = item.currency switch
        {
            // Their usual name holds the amount, which the card shows on a line of its own.
            E_CurrencyType.Fragments => Localization.Get("open_chest_fragments"),
            E_CurrencyType.GainPoint => Localization.Get("gain_point"),
            _ => item.GetGiftName() ?? "",
        };
        itemCount.Text = item.GetValueFullFormat();
    }

    protected override Element Layout() => new Card
    {
        new Column(Space.Tight, Align.Center)
        {
            new Image().Sized(IconSize.Portrait).Aligned(Align.Center).As(out itemIcon),
            new Label(TextStyle.Name, Align.Center).As(out itemName),
            new Label(TextStyle.Value, Align.Center).As(out itemCount),
        },
    }.Sized(CardWidth, CardHeight);
}
