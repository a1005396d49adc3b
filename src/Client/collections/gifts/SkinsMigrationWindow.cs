/*
 * Shows the crystals and event points found in a gift array, and hands the caller's callback to
 * Answer when OK is clicked. Hide forgets that callback, so it has to be set again for each
 * showing.
 */
namespace Morwick;

/// <summary>Announces the crystals and medals paid for skins that were withdrawn.</summary>
public sealed class SkinsMigrationWindow : Window
{
    private IconLabel crystalsText = null!;
    private IconLabel eventMedalsText = null!;

    public Action? onClickOkutton { get; set; }

    public void Show(Gift[] gifts, bool animation)
    {
        Show(animation);
        crystalsText.Text = AmountOf(E_CurrencyType.Crystals);
        eventMedalsText.Text = AmountOf(E_CurrencyType.EventPoint);

        // The last gift of the currency counts and nothing is added up: crystals of 50 and then 70
        // show 70. Without such a gift the amount is 0.
        string AmountOf(E_CurrencyType currency) =>
            (Array.FindLast(gifts, gift => gift.currency == currency)?.value ?? 0).ToDecimalDisplay();
    }

    public override void Hide(bool animation)
    {
        // Dropped so that the next showing cannot run what was meant for this one.
        onClickOkutton = null;
        base.Hide(animation);
    }

    public void OnClickOkButton() => Answer(onClickOkutton);

    protected override Element Layout() => new Dialog("response_gift_type_" + (int)E_GiftType.SkinMigration)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Localized("skins_migration_text"),
        new Well
        {
            new Row(Space.Loose, Align.Center)
            {
                new IconLabel(Art.Icon(E_CurrencyType.Crystals), TextStyle.Value, iconSize: IconSize.Medium).As(out crystalsText),
                new IconLabel(Art.Icon(E_CurrencyType.EventPoint), TextStyle.Value, iconSize: IconSize.Medium).As(out eventMedalsText),
            },
        },
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickOkButton).Localized("get").Named("OkButton") },
    };
}
