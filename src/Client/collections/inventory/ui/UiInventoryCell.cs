/*
 * Shows one item or an empty slot, and can be given another item at any time through Init. Init
 * does not touch the selection, so the owner sets IsSelected after it. A click goes to the
 * callback with the item that the cell holds at that moment.
 */
namespace Morwick;

/// <summary>A tile of an item grid; without an item, an empty slot.</summary>
public sealed class UiInventoryCell(Action<IInventoryItem> onClickCell) : UiScrollCell
{
    public const int Columns = 5;
    public const float GridWidth = 640;

    private const float Side = 116;

    private Button button = null!;
    private Image iconImage = null!;
    private Image equippedItemGO = null!;
    private Badge newItemGO = null!;
    private Label countText = null!;

    public IInventoryItem? Item { get; private set; }

    public bool IsSelected
    {
        set => button.Plate = value ? Theme.CardSelected : Theme.Card;
    }

    public void Init(IInventoryItem? item)
    {
        Item = item;
        var isWorn = item is Skin { IsWorn: true };
        // Writes to the item itself: wearing a skin clears its new mark for good, while an item
        // not worn keeps the mark it had.
        item?.IsNew &= !isWorn;

        // An empty slot stays visible but is dimmed and cannot be clicked.
        button.Interactable = item is not null;
        button.Tint = item is null ? Palette.Dimmed : Color.White;
        iconImage.Sprite = item?.ItemIcon;
        equippedItemGO.Active = isWorn;
        newItemGO.Active = item?.IsNew == true;
        // A missing item and a count of 0 both give an empty text, since comparing null with 0 is
        // false.
        countText.Text = item?.Count > 0 ? $"{item.Count}" : "";
    }

    public void OnClickCell()
    {
        AudioManager.PlayClick();
        if (Item is not null)
            onClickCell(Item);
    }

    protected override Element Layout() => new Button(ButtonStyle.Card, OnClickCell)
    {
        new Image().As(out iconImage),
        new Image(Theme.Tick).Colored(Palette.Good).Sized(IconSize.Inline).Floating(Anchor.TopLeft, 4, 4).As(out equippedItemGO),
        new Badge().Floating(Anchor.TopRight).As(out newItemGO),
        new Label(TextStyle.Outlined).Floating(Anchor.BottomRight, -Space.Tight, -4).As(out countText),
    }.Padded(Space.Tight + 4).Tall(Side).As(out button);
}
