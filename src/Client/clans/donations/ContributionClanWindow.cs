using System.Globalization;

namespace Morwick;

/// <summary>
/// Asks how many of the player's crystals go to the clan treasury: at least one, and at most what the player held as it opened. The
/// typed amount is checked on the enter key and again on the button, which an amount still unchecked leaves usable.
/// </summary>
public sealed class ContributionClanWindow : ClosableWindow
{
    private IconLabel crystalsText = null!;
    private InputField inputField = null!;
    private Button contributeButton = null!;

    public Action<long>? onClickContributeButton { get; set; }

    /// <summary>The player's crystals as the window opened, the most that can be given.</summary>
    public long maxCrystals { get; private set; }

    /// <summary>The amount accepted from the field; 0 until one is.</summary>
    public long currCrystals { get; private set; }

    public override void Show(bool animation)
    {
        base.Show(animation);
        maxCrystals = DataCenter.Instance.Crystals;
        crystalsText.Text = maxCrystals.ToDecimalDisplay();
        inputField.Text = "";
        inputField.Focus();
        currCrystals = 0;
        UpdateData();
    }

    public override void Hide(bool animation)
    {
        onClickContributeButton = null;
        (maxCrystals, currCrystals) = (0, 0);
        base.Hide(animation);
    }

    public void UpdateData() => contributeButton.Interactable = currCrystals > 0 || inputField.Text.Length > 0;

    /// <summary>A slider that picks the amount only asks the button again; the amount itself comes from the field.</summary>
    public void OnSliderValueChanged(float value) => UpdateData();

    /// <summary>Accepts the typed amount, or says why not and clears the field.</summary>
    public void CheckInputField()
    {
        AudioManager.PlayClick();
        Check();
    }

    public void OnClickContributeButton()
    {
        AudioManager.PlayClick();
        if (Check())
            onClickContributeButton?.Invoke(currCrystals);
    }

    protected override void Update() => UpdateData();

    protected override Element Layout() => new Dialog("clan_contribute_title", OnClickCloseButton, DialogWidth.Narrow)
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("clan_contribute_info"),
        new Row(Space.Normal, Align.Center)
        {
            new Label(TextStyle.Body).Localized("clan_contribute_have"),
            new IconLabel(E_CurrencyType.Crystals, TextStyle.Value).Named("Crystals").As(out crystalsText),
        },
        new Column(Space.Tight)
        {
            new Label(TextStyle.Muted).Localized("clan_contribute_amount"),
            new InputField().Named("AmountField").With(field => field.Submitted += CheckInputField).As(out inputField),
        },
        new ButtonRow(400)
        {
            new Button(ButtonStyle.Confirm, OnClickContributeButton)
            {
                new IconLabel(Art.Icon("Icon_ClanCrystals"), TextStyle.Outlined).Localized("clan_contribute_btn"),
            }.Named("ContributeButton").As(out contributeButton),
        },
    };

    private bool Check()
    {
        if (!int.TryParse(inputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return Refuse("msg_clan_donate_parse");
        if (amount <= 0 || amount > maxCrystals)
            return Refuse("msg_clan_donate_over_max");

        currCrystals = amount;
        UpdateData();
        return true;
    }

    private bool Refuse(string key)
    {
        UpdateData();
        Messages.Show(Localization.Get(key), () =>
        {
            inputField.Text = "";
            currCrystals = 0;
            UpdateData();
        });
        return false;
    }
}
