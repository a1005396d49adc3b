/*
 * Sets the price and the button's state at each showing, then takes a typed name through a
 * confirmation to onClickCreateButton; the window sends no request itself. The button and a
 * submission from the field both end in OnClickCreateButton. The callback has to be set for each
 * use, because hiding clears it.
 */
namespace Morwick;

/// <summary>Asks for the new alliance's name; the clan's treasury pays, so the button waits until it holds the price.</summary>
public sealed class CreateAllianceWindow : ClosableWindow
{
    private Label infoText = null!;
    private IconLabel crystalsPriceText = null!;
    private Button createButton = null!;
    private InputField inputField = null!;

    public Action<string>? onClickCreateButton { get; set; }

    public bool IsAffordable => createButton.Interactable;

    public override void Show(bool animation)
    {
        base.Show(animation);
        inputField.CharacterLimit = GameConfig.Instance.clanNameCharacterLimit;
        inputField.Focus();
        var price = GameConfig.Instance.allianceCreatePrice;
        infoText.Text = Localization.Format("alliance_create_info", price);
        // Without a clan the left side is null, and such a comparison is false, so the button
        // stays off. Were the price 500, a treasury of 499 would leave it off and 500 would turn
        // it on.
        var isAffordable = ClanManager.Instance.ClanMember?.total_rubies >= price;
        crystalsPriceText.SetPrice(price.ToString(System.Globalization.CultureInfo.InvariantCulture), isAffordable);
        createButton.Interactable = isAffordable;
    }

    public override void Hide(bool animation)
    {
        // Dropped so that a later showing can't call the listener of an earlier one.
        onClickCreateButton = null;
        base.Hide(animation);
    }

    /// <summary>Asks once more with the name; a cancel empties the field.</summary>
    public void OnClickCreateButton()
    {
        AudioManager.PlayClick();
        var name = inputField.Text;
        if (name.Length == 0)
        {
            Messages.Show(Localization.Get("msg_alliance_name"));
            return;
        }

        // The question escapes the name, but the callback gets it as it was typed. The callback is
        // looked up only at OK, so if the window was hidden meanwhile, nothing is called.
        Messages.Ask(Localization.Format("msg_alliance_create", RichText.Escape(name)), () => onClickCreateButton?.Invoke(name),
            () => inputField.Text = "");
    }

    protected override Element Layout() => new Dialog("alliance_create_title", OnClickCloseButton, DialogWidth.Narrow)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Named("Info").As(out infoText),
        new Column(Space.Tight)
        {
            new Label(TextStyle.Muted).Localized("alliance_create_name"),
            new InputField().Named("NameField").With(field => field.Submitted += OnSubmitted).As(out inputField),
        },
        new ButtonRow(400)
        {
            new Button(ButtonStyle.Confirm, OnClickCreateButton)
            {
                new Row(Space.Normal, Align.Center)
                {
                    new Label(TextStyle.Outlined).Localized("clan_create_free_btn"),
                    new IconLabel(Art.Icon("Icon_ClanCrystals"), TextStyle.Outlined).As(out crystalsPriceText),
                },
            }.Named("CreateButton").As(out createButton),
        },
    };

    /// <summary>
    /// A submission from the field doesn't pass through the button, so the price check is repeated
    /// here by way of the button's state.
    /// </summary>
    private void OnSubmitted()
    {
        if (createButton.Interactable)
            OnClickCreateButton();
    }
}
