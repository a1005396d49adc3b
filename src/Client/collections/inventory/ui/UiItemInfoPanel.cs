namespace Morwick;

/// <summary>The inventory's close look at one item, with what can be done with it.</summary>
public sealed class UiItemInfoPanel(Action onUse, Action onSell) : View
{
    private Label hintText = null!;
    private Column infoPanel = null!;
    private Portrait icon = null!;
    private Label nameText = null!;
    private Label effectText = null!;
    private Label descriptionText = null!;
    private Label countText = null!;
    private UiSetEffects setEffects = null!;
    private Button useButton = null!;
    private Button sellButton = null!;

    public void Show(IInventoryItem? item)
    {
        (hintText.Active, infoPanel.Active) = (item is null, item is not null);
        if (item is null)
        {
            var holdsAny = DataCenter.Instance.InventoryManager.InventoryItems.Any(held => held.Count > 0);
            hintText.Text = Localization.Get(holdsAny ? "inventory_hint" : "inventory_empty");
            return;
        }

        icon.Set(item);
        nameText.Text = item.ItemName;
        useButton.Active = item.IsUsable;
        effectText.Active = item is Skin;
        descriptionText.Active = countText.Active = item is not Skin;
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
            new Label(TextStyle.Heading, Align.Center).Wrapped().As(out nameText),
            new Label(TextStyle.Name, Align.Center).Colored(Palette.Good).Wrapped().As(out effectText),
            new Label(TextStyle.Muted, Align.Center).Wrapped().As(out descriptionText),
            new Label(TextStyle.Value, Align.Center).As(out countText),
            new UiSetEffects().As(out setEffects),
            new Spacer(),
            new Row(Space.Normal)
            {
                new Button(ButtonStyle.Danger, onSell).Localized("skin_btn_sell").Named("SellButton").Grow().As(out sellButton),
                new Button(ButtonStyle.Confirm, onUse).Named("UseButton").Grow().As(out useButton),
            },
        }.Hidden().As(out infoPanel),
    };

    private void ShowSkin(Skin skin)
    {
        effectText.Text = skin.Effect.Describe();
        setEffects.Set(skin.SetId);
        (sellButton.Active, sellButton.Interactable) = (skin.SetId > 0, skin.IsOpen);
        (useButton.Text, useButton.Interactable) = (Localization.Get(skin.IsWorn ? "skin_btn_dressed" : "skin_btn_dress"), !skin.IsWorn);
    }

    private void ShowStock(IInventoryItem item)
    {
        descriptionText.Text = item.ItemDescription;
        countText.Text = Localization.Format("inventory_item_count", item.Count);
        setEffects.Active = sellButton.Active = false;
        (useButton.Text, useButton.Interactable) = (Localization.Get("use"), true);
    }
}
