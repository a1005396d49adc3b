/*
 * Draws the skin's fixed details once in Layout, and leaves the price and the button's state to
 * UpdateCell, which the owner calls after building the cell and whenever ownership or a balance
 * changes.
 */
namespace Morwick;

/// <summary>A skin on sale: what it gives, and what it costs unless it is owned.</summary>
public sealed class UiSkinCell(Skin skin, Action<int> onClickButton) : View
{
    private IconLabel priceText = null!;
    private Button button = null!;

    public void UpdateCell()
    {
        priceText.Active = !skin.IsOpen;
        priceText.SetPrice($"{skin.Price}", skin.IsAffordable);
        // Both conditions must hold. An unowned skin for 100 crystals stays locked at a balance of
        // 80 and opens at 100.
        button.Interactable = !skin.IsOpen && skin.IsAffordable;
        button.Text = Localization.Get(skin.IsOpen ? "skin_btn_owned" : "skin_btn_buy");
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        // Hands over the id alone, and the owner decides whether to buy.
        onClickButton(skin.Id);
    }

    protected override Element Layout() => new Card(Space.Tight + 4)
    {
        new Column(4)
        {
            new Image(skin.ItemIcon).Tall(IconSize.Medium),
            new Label(skin.ItemName, TextStyle.SmallValue, Align.Center).Colored(Palette.Text).Wrapped(),
            new Label(skin.Effect.Describe(), TextStyle.Small, Align.Center).Colored(Palette.Good).Wrapped(),
            new Spacer(),
            new IconLabel(skin.CurrencyType, TextStyle.Name).As(out priceText),
            new Button(ButtonStyle.Confirm.Compact, OnClickButton).Named("BuyButton").As(out button),
        },
    };
}
