/*
 * Shows one swatch per configured colour and holds a single piece of state of its own, the picked
 * index in currClanColorId. Show builds the swatches the first time, starts from the colour the
 * clan wears and calls UpdateData, which works out every lock, plate and button from ClanManager.
 * Clicking a swatch moves the index and redraws; the buy and select buttons only pass the index to
 * the callbacks. Nothing here watches ClanManager, so a purchase or a change of colour shows only
 * at the next UpdateData or Show.
 */
namespace Morwick;

/// <summary>
/// The clan's colours: one is picked to look at, an owned one can be worn, any other bought once from the treasury. Picking sends
/// nothing; the buttons do, through the caller's callbacks.
/// </summary>
public sealed class ClanColorsWindow : ClosableWindow
{
    private const int Columns = 6;

    /// <summary>
    /// A button's position in this array is its colour id. The array is filled once and reused by
    /// later showings.
    /// </summary>
    private UiClanColorButton[] uiClanColorButtons = [];
    private Grid grid = null!;
    private IconLabel crystalsPriceText = null!;
    private Button buyButton = null!;
    private Button selectButton = null!;

    public Action<int>? onClickBuyButton { get; set; }
    public Action<int>? onClickSelectButton { get; set; }

    /// <summary>The colour picked in the window.</summary>
    public int currClanColorId { get; private set; }

    public IReadOnlyList<UiClanColorButton> Buttons => uiClanColorButtons;

    private static ClanManager Clans => ClanManager.Instance;

    public override void Show(bool animation)
    {
        base.Show(animation);
        var colors = GameConfig.Instance.clanColors;
        // An empty array marks the first showing. Later showings keep the buttons and only repaint
        // them below, so the config must still have a colour for each button.
        if (uiClanColorButtons.Length == 0)
        {
            uiClanColorButtons = [.. colors.Select((_, i) => grid.Add(new UiClanColorButton { onClickButton = OnClickClanColorButton }
                .Named("ColorButton_" + i)))];
        }

        for (var i = 0; i < uiClanColorButtons.Length; i++)
            uiClanColorButtons[i].Set(i, colors[i].ToColor());
        // A colour that the game doesn't know (a newer server's) opens on the first, which every clan owns.
        var worn = Clans.ClanMember?.color_id ?? 0;
        // With 8 colours, a worn id of 7 is kept, while 8 or -1 falls back to 0; so does having no
        // clan.
        currClanColorId = worn >= 0 && worn < colors.Count ? worn : 0;
        UpdateData();
    }

    /// <summary>
    /// Clears both callbacks, so a caller has to assign them again before each showing.
    /// </summary>
    public override void Hide(bool animation)
    {
        (onClickBuyButton, onClickSelectButton) = (null, null);
        base.Hide(animation);
    }

    public void UpdateData()
    {
        // A missing list counts as owning nothing: every swatch is locked and the buy button is
        // offered.
        var owned = Clans.AvailableClanColorIds ?? [];
        foreach (var button in uiClanColorButtons)
        {
            button.SetActive(button.index == currClanColorId);
            button.SetOpen(owned.Contains(button.index));
        }

        var clan = Clans.ClanMember;
        var isOwned = owned.Contains(currClanColorId);
        var isWorn = clan?.color_id == currClanColorId;
        (crystalsPriceText.Active, buyButton.Active, selectButton.Active) = (!isOwned, !isOwned, isOwned);
        // The worn colour keeps its select button in view but disabled, as there is nothing to
        // change.
        selectButton.Interactable = !isWorn;
        if (!isOwned)
        {
            // Without a clan the comparison with null is false, so the button stays disabled. A
            // treasury exactly equal to the price is enough.
            var isAffordable = clan?.total_rubies >= Clans.ClanColorPrice;
            crystalsPriceText.SetPrice(Clans.ClanColorPrice.ToDecimalDisplay(), isAffordable);
            buyButton.Interactable = isAffordable;
        }
    }

    public void OnClickClanColorButton(int clanColorId)
    {
        currClanColorId = clanColorId;
        UpdateData();
    }

    public void OnClickBuyButton()
    {
        AudioManager.PlayClick();
        onClickBuyButton?.Invoke(currClanColorId);
    }

    public void OnClickSelectButton()
    {
        AudioManager.PlayClick();
        onClickSelectButton?.Invoke(currClanColorId);
    }

    protected override Element Layout() => new Dialog("clan_colors_title", OnClickCloseButton)
    {
        new Well(Space.Normal) { new Grid(Columns, Space.Normal, Align.Center).Named("Colors").As(out grid) },
        new Row(Space.Wide, Align.Center)
        {
            new IconLabel(Art.Icon("Icon_ClanCrystals"), TextStyle.Value, iconSize: IconSize.Small)
                .Named("Price").As(out crystalsPriceText),
            new Button(ButtonStyle.Confirm, OnClickBuyButton)
                .Localized("clan_color_buy_btn").Named("BuyButton").Wide(320).As(out buyButton),
            new Button(ButtonStyle.Confirm, OnClickSelectButton)
                .Localized("clan_color_select_btn").Named("SelectButton").Wide(320).As(out selectButton),
        }.With(row => row.MinHeight = 96),
    };
}
