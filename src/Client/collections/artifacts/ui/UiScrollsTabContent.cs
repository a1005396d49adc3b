/*
 * Lays out the artifacts' tab: balances, total damage and the buy button above, a list of each
 * kind below. Init makes the rows once, and UpdateContent redraws from DataCenter whenever an
 * event reports a change of balance or artifact damage. The ScrollRecorder placed in the layout
 * logs changes while the tab is visible and has them sent when it hides. Buying itself happens in
 * the gacha window, which the button only opens.
 */
namespace Morwick;

/// <summary>The owned artifacts of both kinds, under the button that buys another.</summary>
public sealed class UiScrollsTabContent : UiTabContent
{
    private const float BalanceWidth = 200;
    private const float BuyWidth = 360;

    private IconLabel fragmentsText = null!;
    private IconLabel eventPointText = null!;
    private Label damageText = null!;
    private IconLabel priceText = null!;
    private Button buyButton = null!;
    private UiScrollTable table = null!;
    private UiArtifactList uiNormalScrollTable = null!;
    private UiArtifactList uiSpecialScrollTable = null!;

    private static DataCenter Data => DataCenter.Instance;

    private static ArtifactManager Manager => Data.ArtifactManager;

    public override void Init()
    {
        base.Init();
        table.Init();
        // False sorts below true, so descending order puts owned artifacts first and then goes by
        // rarity: an owned one of low rarity comes before an unowned one of high rarity. The order
        // is set only here; an artifact bought later appears at the place its hidden row already
        // had.
        var ordered = Manager.Artifacts.OrderByDescending(artifact => (artifact.Level > 0, artifact.Definition.rarity));
        table.uiScrollCells.AddRange([.. uiNormalScrollTable.Fill(ordered), .. uiSpecialScrollTable.Fill(Manager.SpecialArtifacts)]);
        // Comes after Fill, whose rows start hidden: UpdateOwned, called from here, brings out the
        // owned ones.
        UpdateContent();
    }

    public override void Show()
    {
        Data.RefreshModifiers();
        base.Show();
    }

    public override void UpdateContent()
    {
        (fragmentsText.Text, eventPointText.Text) = (Data.Fragments.ToDecimalDisplay(), Data.EventPoint.ToDecimalDisplay());
        damageText.Text = Localization.Format("artifacts_total_damage", Manager.TotalDamageModifier.ToPercent());

        // Tells an empty pool apart from too few fragments: the first changes the caption and puts
        // a dash for the price, the second keeps both and only disables the button and flags the
        // price.
        var isAnyLeft = Manager.AvailableArtifactCount > 0;
        buyButton.Interactable = isAnyLeft && Data.Fragments >= Manager.NextArtifactPrice;
        buyButton.Text = Localization.Get(isAnyLeft ? "artifact_buy" : "artifact_buy_max");
        priceText.SetPrice(isAnyLeft ? Manager.NextArtifactPrice.ToDecimalDisplay() : "-", buyButton.Interactable || !isAnyLeft);

        uiNormalScrollTable.UpdateOwned();
        uiSpecialScrollTable.UpdateOwned();
        table.NeedUpdate();
    }

    public void OnClickBuyButton()
    {
        AudioManager.PlayClick();
        InterfaceController.Instance.ShowGachaWindow();
    }

    protected override Element Layout() => new Column(Space.Normal)
    {
        new Card
        {
            new Row(Space.Normal)
            {
                Balance(new IconLabel(E_CurrencyType.Fragments, TextStyle.Name).As(out fragmentsText)),
                Balance(new IconLabel(E_CurrencyType.EventPoint, TextStyle.Name).As(out eventPointText)),
                new Label(TextStyle.Heading, Align.Center).Grow().As(out damageText),
                new IconLabel(E_CurrencyType.Fragments, TextStyle.Heading).As(out priceText),
                new Button(ButtonStyle.Confirm, OnClickBuyButton).Named("UpgradeButton").Wide(BuyWidth).As(out buyButton),
            },
        }.Named("TopItem"),
        new UiScrollTable(new Column(Space.Wide)
        {
            new UiArtifactList("artifact_owned", "artifacts_empty", "Icon_Scroll").Named("NormalScrolls").As(out uiNormalScrollTable),
            new UiArtifactList("special_artifact_owned", "special_artifacts_empty", "ButtonIcon_Dungeons")
                .Named("SpecialScrolls").As(out uiSpecialScrollTable),
        }).Named("Scrolls").Grow().As(out table),
        new ScrollRecorder(),
    };

    protected override void Awake()
    {
        Listen(GameController.onCrystalsChanged, OnBalanceChanged);
        Listen(GameController.onFragmentsChanged, OnBalanceChanged);
        Listen(GameController.onEventPointChanged, OnEventPointChanged);
        // Covers upgrades and sales as well as purchases, since GameController raises this event
        // after each level it sets.
        Listen(GameController.onArtifactDamageModifierChanged, UpdateContent);
    }

    protected override void OnEnable()
    {
        // A running sync brings the server's state itself, and must not find the balances that it compares overwritten.
        if (!GameController.Instance.IsSyncingScrolls)
            GameController.Instance.FetchCurrencies();
    }

    private static Well Balance(IconLabel amount) => new Well(Space.Tight) { amount }.Wide(BalanceWidth);

    /// <summary>
    /// The value passed is ignored, as UpdateContent reads the balances again from DataCenter; the
    /// two handlers differ only in the type their events carry, long or int.
    /// </summary>
    private void OnBalanceChanged(long value) => UpdateContent();

    private void OnEventPointChanged(int value) => UpdateContent();
}
