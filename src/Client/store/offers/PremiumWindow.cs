/*
 * Builds a dialog around one product, Products.Premium, with its banner, benefits, goods, price
 * and links. Whoever opens it sets onClickOkButton, which receives the product when the price
 * button is clicked; the window itself buys nothing. Hiding it drops that handler.
 */
namespace Morwick;

/// <summary>Sells the premium account: what it gives, what comes with it, and its terms.</summary>
public sealed class PremiumWindow : ClosableWindow
{
    public Action<StoreItem>? onClickOkButton { get; set; }

    private static StoreItem Premium => DataCenter.Instance.StoreItemManager[Products.Premium];

    public override void Show(bool animation)
    {
        base.Show(animation);
        // GameController.PresentPremium reads this flag: once the window has been shown, by
        // whatever route, a later offer of premium brings up only the button.
        DataCenter.Instance.IsPremiumShowed = true;
    }

    public override void Hide(bool animation)
    {
        // A handler serves one showing. It has to be set again before the next one, or the price
        // button does nothing.
        onClickOkButton = null;
        base.Hide(animation);
    }

    /// <summary>
    /// The handler is looked up when the inner action runs, not when the click is passed to Answer,
    /// so a Hide in between would leave nothing to invoke.
    /// </summary>
    public void OnClickOkButton() => Answer(() => onClickOkButton?.Invoke(Premium));

    public void OnClickPrivacyPolicyButton() => OnClickTermsOfUseButton();

    public void OnClickTermsOfUseButton() => Answer(() => Application.OpenURL(Config.TERMS_OF_USE_URL));

    /// <summary>
    /// Banner, goods and price are read from the product while the tree is built. Show does not
    /// fill them in again, unlike SpecialOfferWindow, which keeps its elements in fields for that.
    /// </summary>
    protected override Element Layout() => new Dialog("premium_title", OnClickCloseButton)
    {
        new Image(Premium.Banner)
        {
            new Column(Space.Normal, Align.Center)
            {
                Benefit(Art.Icon(E_CurrencyType.TotalDPS), "premium_damage", GameConfig.Instance.premiumDPSBonus),
                Benefit(Art.Icon(E_CurrencyType.Fragments), "premium_fragments", GameConfig.Instance.premiumFragmentBonus),
                Benefit(Art.Icon("ButtonIcon_Quests"), "premium_quests"),
                Benefit(Art.Icon(E_CurrencyType.Ads), "premium_no_ads"),
            }.Padded(Space.Loose, 0),
        },
        new Row(Space.Wide)
        {
            new Label(TextStyle.Heading, Align.Center).Localized("premium_welcome_gift").Wrapped().Grow(),
            new UiGoodsRow().Grow(2).With(row => row.Show(Premium)),
        },
        new Label(Localization.Format("premium_window_warning_android", StoreRules.PremiumDays), TextStyle.SmallMuted, Align.Center)
            .Wrapped(),
        new ButtonRow { new Button(Premium.DisplayPrice, ButtonStyle.Confirm, OnClickOkButton).Named("OkButton") },
        new ButtonRow(buttonWidth: 400)
        {
            new Button(ButtonStyle.Neutral.Compact, OnClickPrivacyPolicyButton).Localized("premium_privacy").Named("PrivacyPolicyButton"),
            new Button(ButtonStyle.Neutral.Compact, OnClickTermsOfUseButton).Localized("premium_terms").Named("TermsOfUseButton"),
        },
    };

    private static IconLabel Benefit(Sprite? icon, string key, float share = 0) =>
        new(icon, TextStyle.Outlined, Align.Start, IconSize.Small - Space.Tight) { Text = Localization.Format(key, share.ToPercent()) };
}
