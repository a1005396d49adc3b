/*
 * Shows one inventory item, or a hint when there is none, in two parts of which exactly one is
 * active at a time. ShowItemInfo sets what both kinds of item share, then ShowSkin or ShowStock
 * fills the rest. The same controls serve item after item, so each branch has to undo what the
 * other may have left behind. The buttons call onUse and onSell without an argument, so the owner
 * must know which item is on show.
 */
namespace Morwick;

/// <summary>The inventory's close look at one item, with what can be done with it.</summary>
public sealed class UiItemInfoPanel(Action onUse, Action onSell) : View
{
    /// <summary>
    /// Layout fills these fields through its As calls, so ShowItemInfo can only run once the layout
    /// has been built.
    /// </summary>
    private Label hintText = null!;
    private Column infoPanel = null!;
    private Portrait icon = null!;
    private Label panelItemNameText = null!;
    private Label panelItemEffectsText = null!;
    private Label panelItemDescriptionText = null!;
    private Label panelItemCountText = null!;
    private UiSetEffects setEffectsContainerGO = null!;
    private Button panelUseButton = null!;
    private Button panelSellButton = null!;

    public void ShowItemInfo(IInventoryItem? item)
    {
        (hintText.Active, infoPanel.Active) = (item is null, item is not null);
        if (item is null)
        {
            // An entry with a count of 0 is not a holding: a list of nothing but such entries
            // still gets the "inventory_empty" text.
            var holdsAny = DataCenter.Instance.InventoryManager.InventoryItems.Any(held => held.Count > 0);
            hintText.Text = Localization.Get(holdsAny ? "inventory_hint" : "inventory_empty");
            return;
        }

        icon.Set(item);
        panelItemNameText.Text = item.ItemName;
        panelUseButton.Active = item.IsUsable;
        panelItemEffectsText.Active = item is Skin;
        panelItemDescriptionText.Active = panelItemCountText.Active = item is not Skin;
        if (item is Skin skin)
            ShowSkin(skin);
        else
            ShowStock(item);
    }

    protected override Element Layout() => new Well(Space.Wide)
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().As(out hintText),
        new Column(Space.Normal)
        {
            new Portrait(IconSize.Large).As(out icon),
            new Label(TextStyle.Heading, Align.Center).Wrapped().As(out panelItemNameText),
            new Label(TextStyle.Name, Align.Center).Colored(Palette.Good).Wrapped().As(out panelItemEffectsText),
            new Label(TextStyle.Muted, Align.Center).Wrapped().As(out panelItemDescriptionText),
            new Label(TextStyle.Value, Align.Center).As(out panelItemCountText),
            new UiSetEffects().As(out setEffectsContainerGO),
            new Spacer(),
            new Row(Space.Normal)
            {
                new Button(ButtonStyle.Danger, onSell).Localized("skin_btn_sell").Named("SellButton").Grow().As(out panelSellButton),
                new Button(ButtonStyle.Confirm, onUse).Named("UseButton").Grow().As(out panelUseButton),
            },
        }.Hidden().As(out infoPanel),
    };

    private void ShowSkin(Skin skin)
    {
        panelItemEffectsText.Text = skin.Effect.Describe();
        // The sell button shows only for a SetId above 0 and can be pressed only if the skin is
        // open: SetId 3 on a closed skin gives a visible, disabled button.
        setEffectsContainerGO.Set(skin.SetId);
        (panelSellButton.Active, panelSellButton.Interactable) = (skin.SetId > 0, skin.IsOpen);
        panelUseButton.Text = Localization.Get(skin.IsWorn ? "skin_btn_dressed" : "skin_btn_dress");
        panelUseButton.Interactable = !skin.IsWorn;
    }

    private void ShowStock(IInventoryItem item)
    {
        panelItemDescriptionText.Text = item.ItemDescription;
        panelItemCountText.Text = Localization.Format("inventory_item_count", item.Count);
        // ShowSkin may have left both of these showing, and the use button disabled by a worn
        // skin, so all three are set again here.
        setEffectsContainerGO.Active = panelSellButton.Active = false;
        (panelUseButton.Text, panelUseButton.Interactable) = (Localization.Get("use"), true);
    }
}
