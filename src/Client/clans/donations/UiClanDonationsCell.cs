using System.Globalization;

namespace Morwick;

/// <summary>One entry of the treasury's history: who, how much and when, coloured by where it came from.</summary>
public sealed class UiClanDonationsCell : View
{
    private const float ValueWidth = 200;
    private const float DateWidth = 200;

    private Button button = null!;
    private Label nameText = null!;
    private Label valueText = null!;
    private Label dateText = null!;

    /// <summary>The donor; 0 for nobody.</summary>
    public int id { get; private set; }

    public Action<int>? onClickProfile { get; set; }

    public void Set(Response.Donation donation)
    {
        id = donation.id;
        var key = "clan_donation_name_type_" + donation.donation_type;
        nameText.Text = Localization.Has(key) ? Localization.Format(key, donation.name) : donation.name;
        valueText.Text = donation.value.ToDecimalDisplay();
        dateText.Text = donation.date.UnixTimeToDateTime().ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);
        var color = (E_DonationType)donation.donation_type switch
        {
            E_DonationType.ClanDungeon => Palette.Frost,
            E_DonationType.Siege => Palette.Shortfall,
            _ => Palette.Text,
        };
        nameText.Color = valueText.Color = dateText.Color = color;
        button.Interactable = id != 0;
    }

    public void OnClickProfile()
    {
        AudioManager.PlayClick();
        if (id != 0)
            onClickProfile?.Invoke(id);
    }

    // The donor's name goes into the text as written: a literal label draws no markup from it.
    protected override Element Layout() => new Button(ButtonStyle.Card, OnClickProfile)
    {
        new Row(Space.Normal)
        {
            new Label(TextStyle.Name).Literal().Named("Name").As(out nameText).Grow(),
            new Label(TextStyle.Value, Align.End).Named("Value").As(out valueText).Wide(ValueWidth),
            new Label(TextStyle.Small, Align.End).Named("Date").As(out dateText).Wide(DateWidth),
        }.Padded(Space.Normal, 12),
    }.Named("Row").As(out button);
}
