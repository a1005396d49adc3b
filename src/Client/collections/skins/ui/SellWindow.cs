/*
 * Shows one skin with its effect and sale value, and leaves the sale itself to the handler in
 * onClickSellButton. That handler lasts for one showing only, since Hide drops it, so the opener
 * has to set it each time.
 */
namespace Morwick;

/// <summary>Asks before a skin is sold, and says what it will fetch.</summary>
public sealed class SellWindow : ClosableWindow
{
    private Portrait icon = null!;
    private Label nameText = null!;
    private Label effectsText = null!;
    private IconLabel priceText = null!;

    public Action? onClickSellButton { get; set; }

    /// <summary>
    /// The value is worked out on the device from the skin's price and shown with the icon of the
    /// currency that the skin is bought in. What is really credited comes later, in the server's
    /// answer to SellSkin.
    /// </summary>
    public void Show(Skin skin, bool animation)
    {
        Show(animation);
        icon.Set(skin);
        (nameText.Text, effectsText.Text) = (skin.ItemName, skin.Effect.Describe());
        (priceText.Icon.Sprite, priceText.Text) = (Art.Icon(skin.CurrencyType), $"{GameConfig.Instance.GetSkinSellValue(skin.Price)}");
    }

    public override void Hide(bool animation)
    {
        // Without this, a handler left from an earlier skin could run when the window is next
        // shown for another.
        onClickSellButton = null;
        base.Hide(animation);
    }

    /// <summary>
    /// The handler is read before Answer starts, so a Hide during the call can clear the property
    /// without losing it.
    /// </summary>
    public void OnClickSellButton() => Answer(onClickSellButton);

    protected override Element Layout() => new Dialog("skin_sell_title", OnClickCloseButton, DialogWidth.Narrow)
    {
        new Row(Space.Wide)
        {
            new Portrait(IconSize.Large).As(out icon),
            new Column
            {
                new Label(TextStyle.Heading).Wrapped().As(out nameText),
                new Label(TextStyle.Name).Colored(Palette.Good).Wrapped().As(out effectsText),
            }.Grow(),
        },
        new Well
        {
            new Row(Space.Normal, Align.Center)
            {
                new Label(TextStyle.Muted).Localized("skin_sell_value"),
                new IconLabel(null, TextStyle.Value).As(out priceText),
            },
        },
        new ButtonRow { new Button(ButtonStyle.Danger, OnClickSellButton).Localized("skin_btn_sell").Named("SellButton") },
    };
}
