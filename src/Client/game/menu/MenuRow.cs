namespace Morwick;

/// <summary>A row of the menu: a portrait, up to four lines about it, and a price over the button that pays it.</summary>
public abstract class MenuRow : UiScrollCell
{
    private const float RowHeight = 152;
    private const float Inset = 12;
    private const float ButtonWidth = 168;
    private const float ButtonHeight = 78;
    private const float BulkWidth = 200;
    private const float BulkHeight = 64;

    protected Portrait portrait = null!;
    protected Label nameText = null!;
    protected Label levelText = null!;
    protected Label valueText = null!;
    protected IconLabel price = null!;
    private Written<double> shownPrice;

    /// <summary>A buy button for a row that never buys in bulk.</summary>
    protected static Button SingleButton(Action onClick) =>
        new Button("", ButtonStyle.Confirm.Compact, onClick).Named("UpgradeButton").Sized(ButtonWidth, ButtonHeight);

    /// <summary>A buy button with a second one, which comes out low enough to leave the name and the level in view.</summary>
    protected static UiMultiButton MultiButton(Action onClickFirst, Action onClickSecond)
    {
        var buttons = new UiMultiButton { onClickFirstButton = onClickFirst, onClickSecondButton = onClickSecond };
        buttons.SecondButton.Sized(BulkWidth, BulkHeight).Padded(new Edges(0, 2, 0, 10)).At(Anchor.BottomLeft, -BulkWidth - Space.Tight, 4);
        return buttons;
    }

    protected void SetPrice(E_CurrencyType currency, double amount, bool isAffordable)
    {
        price.Icon.Sprite = Art.Icon(currency);
        price.SetPrice(shownPrice.Of(amount, static amount => amount.ToDecimalDisplay()), isAffordable);
    }

    protected abstract Element BuyButton();

    /// <summary>What goes under the value line.</summary>
    protected virtual Element Footer() => new Element().Hidden();

    /// <summary>Lets a row put its portrait on something, such as a button.</summary>
    protected virtual Element Around(Portrait picture) => picture;

    protected sealed override Element Layout() => new Card(Inset)
    {
        new Row(Space.Tight)
        {
            new Row(Inset)
            {
                Around(new Portrait().As(out portrait)),
                new Column(gap: 2, Align.Center)
                {
                    new Label(TextStyle.Name).As(out nameText),
                    new Label(TextStyle.SmallMuted).Wrapped().As(out levelText),
                    new Label(TextStyle.SmallValue).Wrapped().As(out valueText),
                    Footer(),
                }.Grow(),
            }.Grow(),
            new Column(gap: 6, Align.Center) { new IconLabel(E_CurrencyType.Gold, TextStyle.Name).As(out price), BuyButton() }
                .Wide(ButtonWidth),
        },
    }.With(card => card.MinHeight = RowHeight);
}
