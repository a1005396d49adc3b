/*
 * Lists the craftable items as cells and shows the selected skin on a hero beside its recipe. Init
 * makes the cells, a click sets activeItem, and UpdateContent redraws the tab from that selection
 * and the inventory. The craft button only starts the game controller's routine; the new counts
 * come back through the events that Awake listens to, which lead to UpdateContent again. Layout
 * has to come before all this, as it assigns the grid and the panels.
 */
namespace Morwick;

/// <summary>The craftable skins, with the selected one tried on beside its recipe.</summary>
public sealed class UiWorkshopTabContent : UiTabContent
{
    private UiInventoryCell[] uiInventoryCells = [];
    private Grid grid = null!;
    private Column hint = null!;
    private Row panel = null!;
    private HeroPreview hero = null!;
    private Label itemNameText = null!;
    private Label itemEffectText = null!;
    private UiSetEffects setEffectsContainer = null!;
    private Column recipe = null!;
    private Button craftButton = null!;
    /// <summary>
    /// Null while nothing is selected, which shows the hint in place of the panel.
    /// </summary>
    private Skin? activeItem;

    private static InventoryManager Inventory => DataCenter.Instance.InventoryManager;

    public override void Init()
    {
        base.Init();
        // Makes one cell per item but leaves it empty; UpdateContent gives each its item, by
        // position.
        uiInventoryCells = [.. Inventory.CraftableItems.Select(_ => grid.Add(new UiInventoryCell(OnClickCell)))];
        UpdateContent();
    }

    public override void UpdateContent()
    {
        // Zip ends with the shorter sequence, so the cells made in Init set how many items can be
        // shown.
        foreach (var (cell, item) in uiInventoryCells.Zip(Inventory.CraftableItems))
        {
            cell.Init(item);
            cell.IsSelected = item == activeItem;
        }

        (hint.Active, panel.Active) = (activeItem is null, activeItem is not null);
        if (activeItem is not null)
            UpdateItemInfoPanel(activeItem);
    }

    public void OnClickCell(IInventoryItem item)
    {
        // An item that isn't a Skin gives null here and so clears the selection.
        activeItem = item as Skin;
        UpdateContent();
    }

    public void OnClickCraftButton()
    {
        AudioManager.PlayClick();
        // Runs on the game controller and isn't waited for, so the tab shows the old counts until
        // the events arrive.
        if (activeItem is not null)
            GameController.Instance.StartRoutine(GameController.Instance.CraftItem(E_CraftType.Skin, activeItem.Id));
    }

    protected override Element Layout() => new Row(Space.Normal)
    {
        new ScrollList(new Grid(UiInventoryCell.Columns).As(out grid)).Wide(UiInventoryCell.GridWidth).Aligned(y: Align.Stretch),
        new Well(Space.Wide)
        {
            new Column(Space.Wide, Align.Center)
            {
                new Image(Art.Icon("ResourceIcon_25")).Sized(IconSize.Large),
                new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("workshop_hint"),
            }.As(out hint),
            new Row(Space.Wide)
            {
                new Column
                {
                    new Label(TextStyle.Heading, Align.Center).Wrapped().As(out itemNameText),
                    new Label(TextStyle.Name, Align.Center).Colored(Palette.Good).Wrapped().As(out itemEffectText),
                    new HeroPreview().Grow().As(out hero),
                    new UiSetEffects().As(out setEffectsContainer),
                }.Grow().Aligned(y: Align.Stretch),
                new Column(Space.Normal)
                {
                    new Label(TextStyle.Heading, Align.Center).Localized("workshop_recipe"),
                    new Column().Grow().As(out recipe),
                    new Button(ButtonStyle.Confirm, OnClickCraftButton)
                        .Localized("workshop_craft").Named("CraftButton").As(out craftButton),
                }.Grow().Aligned(y: Align.Stretch),
            }.As(out panel),
        }.Grow().Aligned(y: Align.Stretch),
    };

    protected override void Awake()
    {
        Listen(GameController.onCraftComplete, OnItemCrafted);
        Listen(GameController.onEventPointChanged, OnEventPointChanged);
    }

    /// <summary>
    /// Drops the selection, so the next UpdateContent starts from the hint.
    /// </summary>
    protected override void OnDisable() => activeItem = null;

    // The counts of the cells change with a craft, as well as the recipe's.
    private void OnItemCrafted() => UpdateContent();

    private void OnEventPointChanged(int value) => UpdateContent();

    private void UpdateItemInfoPanel(Skin skin)
    {
        itemNameText.Text = skin.ItemName;
        itemEffectText.Text = EffectTexts.Describe(skin.Effect.type, skin.Effect.value, skin.Effect.isInteger);
        hero.ShowWorn(tryingOn: skin);
        setEffectsContainer.Set(skin.SetId);

        // Old lines must go first: they would pile up with each redraw, and the button's check
        // below reads every line under the recipe.
        recipe.DestroyChildren();
        recipe.Add(skin.Receipt.resources.Select(part => new UiReceiptCell(Inventory.Resources[part.id], part.count)));
        var currency = Inventory.GetCurrencyByType(skin.Receipt.currencyType);
        if (currency is null)
            Log.Error($"Add currency item {skin.Receipt.currencyType}");
        else
            recipe.Add(new UiReceiptCell(currency, skin.Receipt.craftPrice));
        // Read from the lines just added, so it has to come after them. Holding 3 of 3 covers a
        // line and 2 of 3 doesn't, and one short line is enough to disable the button. A missing
        // currency adds no line to fail the check, so it is tested on its own.
        craftButton.Interactable = currency is not null && recipe.Descendants<UiReceiptCell>().All(line => line.IsCovered);
    }
}
