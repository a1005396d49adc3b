/*
 * Shows whichever StoreItem it is given, and adds header, discount and countdown when that item is
 * a SpecialOffer. Show fills the elements that Layout stored in fields, and a tick each second
 * then renews the timer and closes the window once the offer has ended. A click on the buy button
 * goes to onClickOkButton, unless the offer is not worth buying, in which case a message explains
 * and the offer is withdrawn from view.
 */
namespace Morwick;

/// <summary>Presents a product with its banner and contents, and a special offer with its discount and countdown too.</summary>
public sealed class SpecialOfferWindow : ClosableWindow
{
    private StoreItem specialOffer = null!;
    private Dialog dialog = null!;
    private Image bannerImage = null!;
    private Image headerImage = null!;
    private UiSaleTag saleTag = null!;
    private Label descriptionText = null!;
    private UiGoodsRow goodsRow = null!;
    private IconLabel timerText = null!;
    private StruckLabel oldPriceText = null!;
    private Button buyButton = null!;

    public Action<StoreItem>? onClickOkButton { get; set; }

    public void Show(StoreItem offer, bool animation)
    {
        Show(animation);
        specialOffer = offer;
        (dialog.Title.Text, bannerImage.Sprite) = (offer.Name, offer.Banner);
        descriptionText.Text = Localization.Get("special_offer_desc_" + offer.id);
        goodsRow.Show(offer);
        (buyButton.Text, oldPriceText.Text) = (offer.DisplayPrice, offer.OldPrice);
        // A plain product has no end time, so both elements that speak of an offer vanish for it.
        headerImage.Active = timerText.Active = offer is SpecialOffer;
        // Passing 0 makes the tag hide itself, even if a plain product has a sale amount.
        saleTag.Show(offer is SpecialOffer ? offer.saleAmount : 0);
        // Has to follow saleTag.Show, which decides whether the tag is active: the old price
        // appears only beside a discount.
        oldPriceText.Active = saleTag.Active;
        // Fills the timer at once instead of leaving it stale until the next tick, and closes the
        // window straight away if the offer is already over.
        OnTimeUpdate();
    }

    public override void Hide(bool animation)
    {
        onClickOkButton = null;
        base.Hide(animation);
    }

    public void OnClickOkButton()
    {
        AudioManager.PlayClick();
        // Plain products pass, as the pattern matches only a SpecialOffer. An offer can be worth
        // showing yet stop here: for AllPremiums with value 2 and modifiers 1 and 2, one is still
        // at 1, but not all are below 2.
        if (specialOffer is not SpecialOffer { IsWorthBuying: false })
        {
            // The window stays open here; closing it is up to the handler.
            onClickOkButton?.Invoke(specialOffer);
            return;
        }

        Messages.Show(Localization.Get("msg_special_offer_error"), () =>
        {
            Hide(true);
            InterfaceController.Instance.SpecialOfferButton.Hide();
        });
    }

    protected override Element Layout() => new Dialog(titleKey: "", OnClickCloseButton)
    {
        new Image
        {
            new Image(Theme.Pill) { new Label(TextStyle.SmallValue).Localized("special_offer_header") }
                .Padded(Space.Wide, Space.Tight).At(Anchor.TopLeft, Space.Normal, Space.Normal).As(out headerImage),
            new UiSaleTag(IconSize.Portrait).At(Anchor.BottomRight, -Space.Normal, -Space.Normal).As(out saleTag),
        }.As(out bannerImage),
        new Label(TextStyle.Body, Align.Center).Wrapped().As(out descriptionText),
        new UiGoodsRow().As(out goodsRow),
        new IconLabel(Art.Icon("Icon_Clock"), TextStyle.Name).Named("Timer").As(out timerText),
        new Row(Space.Wide, Align.Center)
        {
            new StruckLabel(TextStyle.Body).As(out oldPriceText),
            new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Named("OkButton").As(out buyButton) },
        },
    }.As(out dialog);

    private void OnTimeUpdate()
    {
        // Ticks are listened to from Awake on, so one may come before an item is set. Null fails
        // this test just as a plain product does.
        if (specialOffer is not SpecialOffer offer)
            return;

        if (offer.IsLive)
            timerText.Text = Localization.Format("special_offer_timer", offer.SecondsLeft.ToTimeFormat());
        else
            Hide(true);
    }

    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, OnTimeUpdate);
}
