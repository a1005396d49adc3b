/*
 * Collects a clan name and hands it to one of two callbacks, depending on whether DataCenter says
 * a creation is already paid for. Show reads that flag once and activates one of two button
 * groups; the enter key later follows whichever group is active. Both click handlers check the
 * name first, but only the paid one hides the window itself, the other leaving that to its
 * callback. Hide clears the callbacks, so they must be assigned before each showing.
 */
namespace Morwick;

/// <summary>
/// Asks for the new clan's name. A creation already paid for is offered in place of the one for crystals until it succeeds. The
/// name goes as it was typed: only an empty one is refused here.
/// </summary>
public sealed class CreateClanWindow : ClosableWindow
{
    private Label infoText = null!;
    private IconLabel crystalsPriceText = null!;
    private Button createButton = null!;
    private InputField inputField = null!;
    private Button purchasedCreationButton = null!;
    /// <summary>
    /// Show makes exactly one of these two groups active, and OnSubmitted relies on that to choose
    /// its action.
    /// </summary>
    private Element createGroup = null!;
    private Element purchasedGroup = null!;

    public Action<string>? onClickCreateButton { get; set; }
    public Action<string>? onClickPurchasedCreationButton { get; set; }

    public override void Show(bool animation)
    {
        base.Show(animation);
        // The limit is read again at each showing. The text isn't cleared here, so a name typed
        // before a failed creation can be offered again.
        inputField.CharacterLimit = GameConfig.Instance.clanNameCharacterLimit;
        inputField.Focus();
        var isPurchased = DataCenter.Instance.IsClanCreationPurchased;
        (createGroup.Active, purchasedGroup.Active) = (!isPurchased, isPurchased);
        // A paid creation needs no price or balance check, so the create button keeps its earlier
        // state inside the hidden group.
        if (isPurchased)
        {
            infoText.Text = Localization.Get("clan_create_info_purchased");
            return;
        }

        var price = GameConfig.Instance.clanCreatePrice;
        infoText.Text = Localization.Format("clan_create_info_rubies", price);
        // Holding exactly the price is enough: with a price of 500, 500 crystals enable the button
        // and 499 don't.
        var isAffordable = DataCenter.Instance.Crystals >= price;
        crystalsPriceText.SetPrice(price.ToString(System.Globalization.CultureInfo.InvariantCulture), isAffordable);
        createButton.Interactable = isAffordable;
    }

    public override void Hide(bool animation)
    {
        (onClickCreateButton, onClickPurchasedCreationButton) = (null, null);
        base.Hide(animation);
    }

    /// <summary>
    /// Leaves the window open after the callback is invoked; hiding it is up to the callback.
    /// </summary>
    public void OnClickCreateButton()
    {
        AudioManager.PlayClick();
        if (HasName())
            onClickCreateButton?.Invoke(inputField.Text);
    }

    public void OnClickPurchasedCreationButton()
    {
        AudioManager.PlayClick();
        if (!HasName())
            return;

        // Taken before Hide, which sets the property to null; read afterwards, it would be null
        // and the paid creation would never start. The name is still read from the field after
        // hiding.
        var callback = onClickPurchasedCreationButton;
        Hide(true);
        callback?.Invoke(inputField.Text);
    }

    protected override Element Layout() => new Dialog("clan_create_title", OnClickCloseButton, DialogWidth.Narrow)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Named("Info").As(out infoText),
        new Column(Space.Tight)
        {
            new Label(TextStyle.Muted).Localized("clan_create_name"),
            new InputField().Named("NameField").With(field => field.Submitted += OnSubmitted).As(out inputField),
        },
        new ButtonRow(400)
        {
            new Button(ButtonStyle.Confirm, OnClickCreateButton)
            {
                new Row(Space.Normal, Align.Center)
                {
                    new Label(TextStyle.Outlined).Localized("clan_create_free_btn"),
                    new IconLabel(E_CurrencyType.Crystals, TextStyle.Outlined).As(out crystalsPriceText),
                },
            }.Named("CreateButton").As(out createButton),
        }.As(out createGroup),
        new ButtonRow(400)
        {
            new Button(ButtonStyle.Confirm, OnClickPurchasedCreationButton)
                .Localized("clan_create_free_btn").Named("PurchasedCreationButton").As(out purchasedCreationButton),
        }.As(out purchasedGroup),
    };

    /// <summary>
    /// Tells the player when the field is empty. Only the length counts, so a single space passes
    /// as a name.
    /// </summary>
    private bool HasName()
    {
        if (inputField.Text.Length > 0)
            return true;
        Messages.Show(Localization.Get("msg_clan_name"));
        return false;
    }

    /// <summary>
    /// Makes the enter key act as the visible button. When the player can't afford the creation,
    /// neither branch runs and the key does nothing.
    /// </summary>
    private void OnSubmitted()
    {
        if (createGroup.Active && createButton.Interactable)
            OnClickCreateButton();
        else if (purchasedGroup.Active)
            OnClickPurchasedCreationButton();
    }
}
