/*
 * Shows one product as a card whose look depends on whether it is owned, on offer or plainly for
 * sale. Init must come first, as it stores the item that the other methods read; it fills the
 * fixed parts, then calls UpdateCell for the state of button and price and OnTimeUpdate for the
 * countdown. Clicks go to the callback given at construction, and the end of an offer goes to
 * onOfferEnd.
 */
namespace Morwick;

/// <summary>A product of the till. The whole card answers a click as its button does.</summary>
public sealed class UiRealStoreCell(Action<StoreItem> onClickBuyButton, bool isCompact = false) : UiScrollCell
{
    private StoreItem storeItem = null!;
    private UiProductIcon productIcon = null!;
    private Label itemNameText = null!;
    private Label descriptionText = null!;
    private IconLabel timerText = null!;
    private StruckLabel oldPriceText = null!;
    private UiSaleTag saleTag = null!;
    private Button buyButton = null!;
    private Button cellButton = null!;

    /// <summary>Set for the cell of the current offer, which alone counts down.</summary>
    public Action? onOfferEnd { get; init; }

    /// <summary>
    /// A permanent modifier of 1 means no boost, so any other value, such as 2, marks the product
    /// as owned. Products not named here never count as owned and can be bought again.
    /// </summary>
    private bool IsOwned => storeItem.productId switch
    {
        Products.GoldX2 => DataCenter.Instance.StoreGoldPermanentModifier != 1,
        Products.FragmentsX2 => DataCenter.Instance.StoreFragmentsPermanentModifier != 1,
        Products.DamageX2 => DataCenter.Instance.StoreDamagePermanentModifier != 1,
        Products.Premium => DataCenter.Instance.IsPremium,
        _ => false,
    };

    public void Init(StoreItem item)
    {
        storeItem = item;
        (productIcon.Icon.Sprite, itemNameText.Text, descriptionText.Text) = (item.Icon, item.Name, item.Description);
        (oldPriceText.Text, timerText.Active) = (item.OldPrice, onOfferEnd is not null);
        saleTag.Show(item.saleAmount);
        UpdateCell();
        OnTimeUpdate();
    }

    public override void UpdateCell()
    {
        base.UpdateCell();
        // A product of this group shows the info text in place of its price, and therefore no old
        // price either.
        var hasInfo = storeItem.groupType == E_StoreGroupType.SpecialOffer;
        // Both buttons are switched together, since either would start the purchase.
        buyButton.Interactable = cellButton.Interactable = !IsOwned;
        // Ownership wins over the info text, and that over the price.
        buyButton.Text = IsOwned ? Localization.Get("store_owned") : hasInfo ? Localization.Get("info_btn") : storeItem.DisplayPrice;
        // Stricter than the sale tag, which needs only a sale amount: a plain StoreItem with a
        // discount gets the tag but no struck price.
        oldPriceText.Active = storeItem is SpecialOffer { saleAmount: > 0 } && !hasInfo;
    }

    public void OnTimeUpdate()
    {
        // The test on storeItem also covers a tick that comes before Init, when it is still null.
        if (onOfferEnd is null || storeItem is not SpecialOffer offer)
            return;

        // An offer with exactly 0 seconds left is still live. Below that, each tick calls
        // onOfferEnd again for as long as the cell keeps this item, so the handler must bear being
        // called repeatedly.
        if (offer.IsLive)
            timerText.Text = offer.SecondsLeft.ToTimeFormat();
        else
            onOfferEnd();
    }

    public void OnClickBuyButton()
    {
        AudioManager.PlayClick();
        onClickBuyButton(storeItem);
    }

    /// <summary>
    /// The white tint keeps the card of an owned product in its normal colours although its button
    /// is disabled.
    /// </summary>
    protected override Element Layout() => new Button(ButtonStyle.Card with { DisabledTint = Color.White }, OnClickBuyButton)
    {
        new Row(Space.Normal)
        {
            new UiProductIcon(isCompact ? IconSize.Portrait : IconSize.Large - Space.Wide)
            {
                new IconLabel(Art.Icon("Icon_Clock"), TextStyle.OutlinedSmall, iconSize: Space.Wide + Space.Tight)
                    .Floating(Anchor.Bottom, y: Space.Tight).Named("Timer").As(out timerText),
            }.As(out productIcon),
            new Column(Space.None)
            {
                new Label(TextStyle.Name).Colored(Palette.Name).Wrapped().As(out itemNameText),
                new Label(TextStyle.Small).Wrapped().Grow().As(out descriptionText),
                new Row(Space.Tight)
                {
                    new StruckLabel(TextStyle.Small).As(out oldPriceText),
                    new Button(ButtonStyle.Confirm.Compact, OnClickBuyButton).Named("BuyButton").Grow().As(out buyButton),
                }.Margined(new Edges(0, Space.Tight, 0, 0)),
            }.Grow().Aligned(y: Align.Stretch),
        },
        new UiSaleTag(IconSize.Small + Space.Normal).Floating(Anchor.TopLeft).As(out saleTag),
    }.As(out cellButton);

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, OnTimeUpdate);
}
