/*
 * Shows the player's balances above three tabs of goods. Update copies the balances from
 * DataCenter each frame, while the tabs are refreshed only on Show or when other code calls
 * UpdateActiveTab, as GameController does when premium starts. Closing takes a longer way after a
 * purchase: the game is saved first, and only then does the close handler run.
 */
namespace Morwick;

/// <summary>The store: the player's balances over its three tabs.</summary>
public sealed class StoreWindow : ClosableWindow
{
    /// <summary>
    /// These numbers must follow the order in which Layout hands the tabs to UiTabs.
    /// </summary>
    public const int VirtualTab = 0;
    public const int RealTab = 1;
    public const int SkinsTab = 2;

    private const float TabsHeight = 800;

    private UiTabs uiTabs = null!;
    private UiCurrencyCounter gold = null!;
    private UiCurrencyCounter crystals = null!;
    private UiCurrencyCounter fragments = null!;
    private UiCurrencyCounter eventPoints = null!;
    private UiCurrencyCounter potions = null!;

    public UiTabs Tabs => uiTabs;

    private static DataCenter Data => DataCenter.Instance;

    public override void Show(bool animation)
    {
        base.Show(animation);
        uiTabs.Init();
        UpdateActiveTab();
        UpdateContent();
    }

    /// <summary>
    /// Without a purchase the close handler is passed on as it is. With one, SaveAndClose takes its
    /// place and calls that handler itself at the end.
    /// </summary>
    public override void OnClickCloseButton() => Answer(Data.IsItemPurchased ? () => StartRoutine(SaveAndClose()) : onClickCloseButton);

    public void UpdateActiveTab()
    {
        // Callers need not know whether the store is open; for a closed one this does nothing, and
        // Show refreshes the tab later.
        if (Active)
            uiTabs.UpdateActiveTabContent();
    }

    public void UpdateContent()
    {
        (gold.Amount.Value, crystals.Amount.Value, fragments.Amount.Value) = (Data.Gold, Data.Crystals, Data.Fragments);
        eventPoints.Amount.Value = Data.EventPoint;
        // This counter's text is written here by hand, so the comparison keeps Update from
        // building a new string each frame.
        if (potions.Amount.Value != Data.TimeTravelPotion)
            (potions.Amount.Value, potions.Amount.Text) = (Data.TimeTravelPotion, $"{Data.TimeTravelPotion}");
    }

    // Watched rather than listened to: potions have no event, and a number builds its text only when it changes.
    protected override void Update() => UpdateContent();

    protected override Element Layout() => new Dialog("store_title", OnClickCloseButton, DialogWidth.Full)
    {
        new Row(Space.Wide)
        {
            new UiCurrencyCounter(E_CurrencyType.Gold).Grow().As(out gold),
            new UiCurrencyCounter(E_CurrencyType.Crystals).Grow().As(out crystals),
            new UiCurrencyCounter(E_CurrencyType.Fragments).Grow().As(out fragments),
            new UiCurrencyCounter(E_CurrencyType.EventPoint).Grow().As(out eventPoints),
            new UiCurrencyCounter(E_CurrencyType.TimeTravelPotion).Grow().As(out potions),
        },
        new UiTabs(
            (new UiColorTextButton("store_tab_virtual"), new UiStoreVirtualTabContent()),
            (new UiColorTextButton("store_tab_real"), new UiStoreRealTabContent()),
            (new UiColorTextButton("store_tab_skins"), new UiSkinsTabContent())).Tall(TabsHeight).As(out uiTabs),
    };

    private IEnumerator SaveAndClose()
    {
        yield return GameController.Instance.SaveWhileBusy();
        // Cleared only after the save has finished, so until then a further click on close still
        // takes the saving route.
        Data.IsItemPurchased = false;
        onClickCloseButton?.Invoke();
    }
}
