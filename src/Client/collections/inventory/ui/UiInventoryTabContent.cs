/*
 * Joins the profile, the item grid and the info panel around one selected item. Clicks and game
 * events lead to UpdateContent, which redraws all three from the present data. Using or selling an
 * item changes nothing here directly; the game controller does the work, and its events bring the
 * tab up to date.
 */
namespace Morwick;

/// <summary>The player's profile, a grid of all that they hold, and a close look at the selected item.</summary>
public sealed class UiInventoryTabContent : UiTabContent
{
    private const float ProfileWidth = 408;

    /// <summary>
    /// Cells are added as needed and then reused, never removed; those beyond the held items become
    /// empty slots.
    /// </summary>
    private readonly List<UiInventoryCell> uiInventoryCells = [];
    private UiProfilePanel profile = null!;
    private Grid grid = null!;
    private UiItemInfoPanel infoPanel = null!;

    // The selection follows the item, which moves to another cell whenever one before it comes or goes.
    private IInventoryItem? activeItem;

    public override void Init()
    {
        base.Init();
        UpdateContent();
    }

    public override void UpdateContent()
    {
        // Drops the selection when the last copy is gone, so that the info panel does not offer an
        // item no longer held. A null selection fails the comparison and stays null.
        activeItem = activeItem?.Count > 0 ? activeItem : null;
        profile.UpdateUserPanel();
        profile.Hero.ShowWorn();
        infoPanel.ShowItemInfo(activeItem);
        UpdateCells();
    }

    /// <summary>
    /// The new mark is cleared before the update, so that the badge disappears in the same redraw.
    /// </summary>
    public void OnClickCell(IInventoryItem item)
    {
        (activeItem, item.IsNew) = (item, false);
        UpdateContent();
    }

    public void OnClickPanelButton()
    {
        AudioManager.PlayClick();
        // Does nothing for items that keep the interface's empty Use. A chest asks the server to
        // open it, and its count falls only with the reply.
        activeItem?.Use();
    }

    public void OnClickPanelSellButton()
    {
        AudioManager.PlayClick();
        // Only skins can be sold.
        if (activeItem is not Skin skin)
            return;

        var window = WindowManager.GetClosable<SellWindow>();
        window.onClickSellButton = () =>
        {
            window.Hide(true);
            GameController.Instance.SellSkin(skin);
        };
        window.Show(skin, true);
    }

    protected override Element Layout() => new Row(Space.Normal)
    {
        new UiProfilePanel().Wide(ProfileWidth).Aligned(y: Align.Stretch).As(out profile),
        new ScrollList(new Grid(UiInventoryCell.Columns).As(out grid)).Wide(UiInventoryCell.GridWidth).Aligned(y: Align.Stretch),
        new UiItemInfoPanel(OnClickPanelButton, OnClickPanelSellButton).Grow().Aligned(y: Align.Stretch).As(out infoPanel),
    };

    protected override void Awake()
    {
        Listen(GameController.onSkinSell, OnSellSkin);
        Listen(GameController.onSkinEquipped, OnSkinEquipped);
        Listen(GameController.onNicknameChanged, UpdateContent);
        Listen(GameController.onOpenChest, UpdateContent);
        Listen(GameController.onEventPointChanged, OnEventPointChanged);
    }

    /// <summary>
    /// A tab that is opened again starts without a selection.
    /// </summary>
    protected override void OnDisable() => activeItem = null;

    private void OnSellSkin(Skin skin) => UpdateContent();

    // Raised by every fetch of the balances too, which may have changed the chests and resources.
    private void OnEventPointChanged(int value) => UpdateContent();

    private void OnSkinEquipped()
    {
        // Comes first, as it puts the hero back into what is worn; after ShowOff it would undo the
        // display of the skin.
        UpdateContent();
        if (activeItem is Skin { IsWorn: true } skin)
            profile.Hero.ShowOff(skin);
    }

    private void UpdateCells()
    {
        var held = DataCenter.Instance.InventoryManager.InventoryItems.Where(item => item.Count > 0).ToList();
        // Whole division plus one leaves at least one cell free: 12 items give 12 / 5 + 1 = 3
        // rows, or 15 cells, and 10 items also give 3 rows rather than a full 2.
        var rowsWithASpareCell = held.Count / UiInventoryCell.Columns + 1;
        while (uiInventoryCells.Count < Math.Max(GameConfig.Instance.inventoryCellsCount, rowsWithASpareCell * UiInventoryCell.Columns))
            uiInventoryCells.Add(grid.Add(new UiInventoryCell(OnClickCell)));

        foreach (var (index, cell) in uiInventoryCells.Index())
        {
            // Past the last held item this passes null, which empties the cell.
            cell.Init(held.ElementAtOrDefault(index));
            // Without the null check, every empty cell would match an empty selection and be
            // highlighted.
            cell.IsSelected = activeItem is not null && cell.Item == activeItem;
        }
    }
}
