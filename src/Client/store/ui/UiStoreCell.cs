/*
 * Draws one store item as a card and passes a press of its button to GameController. Layout builds
 * the card and hands over the label, price and button that UpdateCell fills, so the layout has to
 * exist before the first update. The item's currency picks the price text, the button's style and
 * caption, and the rule that enables the button.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>A product for crystals, a video or nothing, with what it gives and costs right now.</summary>
public sealed class UiStoreCell(StoreItem storeItem) : UiScrollCell
{
    private const float ButtonWidth = 190;

    private Label descriptionText = null!;
    private IconLabel priceText = null!;
    private Button buyButton = null!;

    private bool IsForVideo => storeItem.currency == E_CurrencyType.Ads;

    // An enemy is absent for only a moment, and a button that blinked with it would be of no use.
    private bool IsAvailable => storeItem.productId == Products.EnemyKill || GameController.Instance.IsStoreItemAvailable(storeItem);

    public override void UpdateCell()
    {
        base.UpdateCell();
        descriptionText.Text = storeItem.Description;
        // Crystals are checked against a balance: with 50 crystals and a price of 80, the price is
        // drawn as unaffordable and the button is off.
        if (storeItem.currency == E_CurrencyType.Crystals)
        {
            var price = DataCenter.Instance.GetStoreItemPrice(storeItem.productId);
            var isAffordable = DataCenter.Instance.Crystals >= price;
            priceText.SetPrice($"{price}", isAffordable);
            // A price of zero counts as affordable on an empty balance, so it has to be ruled out
            // separately.
            buyButton.Interactable = IsAvailable && isAffordable && price > 0;
            return;
        }

        priceText.Text = storeItem.currency == E_CurrencyType.Real
            ? storeItem.DisplayPrice
            : Localization.Get(IsForVideo ? "store_free" : "free");
        // A video item waits until a video is ready, while real money and free items leave the
        // button on.
        buyButton.Interactable = !IsForVideo || RewardedVideo.IsReady;
    }

    public void OnClickBuyButton()
    {
        AudioManager.PlayClick();
        GameController.Instance.BuyStoreItem(storeItem.productId);
        // Buying can change the balance and the price, so the cell redraws without waiting for the
        // tab to do it.
        UpdateCell();
    }

    protected override Element Layout() => new Card
    {
        new Row(Space.Normal)
        {
            new UiProductIcon(IconSize.Portrait) { Icon = { Sprite = storeItem.Icon } },
            new Column(Space.Tight, Align.Center)
            {
                new Label(storeItem.Name, TextStyle.Name).Colored(Palette.Name),
                new Label(TextStyle.Small).Wrapped().As(out descriptionText),
            }.Grow(),
            new Column(Space.Tight, Align.Center)
            {
                new IconLabel(storeItem.currency, TextStyle.Name).As(out priceText),
                new Button((IsForVideo ? ButtonStyle.Video : ButtonStyle.Confirm).Compact, OnClickBuyButton)
                    .Localized(IsForVideo ? "store_watch" : "store_buy").Named("BuyButton").As(out buyButton),
            }.Wide(ButtonWidth),
        },
        new UiSaleTag(IconSize.Small + Space.Normal).Floating(Anchor.TopLeft).With(tag => tag.Show(storeItem.saleAmount)),
    };
}
