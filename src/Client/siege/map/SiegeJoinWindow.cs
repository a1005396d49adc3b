/*
 * Offers two prices for the same registration and reports which one was chosen. The caller binds
 * the callbacks and then calls Show, which enables each button by the treasury's balance. Hide
 * drops both payment callbacks, so they must be bound again before every showing.
 */
namespace Morwick;

/// <summary>The treasury's two ways to pay for a siege, each open only while the treasury holds its price.</summary>
public sealed class SiegeJoinWindow : ClosableWindow
{
    private Button crystalButton = null!;
    private Button clanPointButton = null!;
    private IconLabel crystalButtonText = null!;
    private IconLabel clanPointButtonText = null!;

    public Action? onClickCrystalButton { get; set; }

    public Action? onClickClanPointButton { get; set; }

    /// <summary>
    /// The balances are read once, here; a change in the treasury while the window is open doesn't
    /// alter the buttons.
    /// </summary>
    public void Show(int crystalPrice, int clanPointPrice, bool animation)
    {
        Show(animation);
        var clan = ClanManager.Instance.ClanMember;
        // A balance equal to the price is enough. Without clan data the balance counts as 0, which
        // disables any price above 0.
        crystalButton.Interactable = (clan?.total_rubies ?? 0) >= crystalPrice;
        crystalButtonText.Text = ((double)crystalPrice).ToDecimalDisplay();
        clanPointButton.Interactable = (clan?.points ?? 0) >= clanPointPrice;
        clanPointButtonText.Text = ((double)clanPointPrice).ToDecimalDisplay();
    }

    /// <summary>
    /// The callbacks carry the building they were made for, so clearing them keeps a later showing
    /// from paying for an earlier choice.
    /// </summary>
    public override void Hide(bool animation)
    {
        (onClickCrystalButton, onClickClanPointButton) = (null, null);
        base.Hide(animation);
    }

    public void OnClickCrystalButton() => Answer(onClickCrystalButton);

    public void OnClickClanPointButton() => Answer(onClickClanPointButton);

    protected override Element Layout() => new Dialog("siege_join_title", OnClickCloseButton, DialogWidth.Narrow)
    {
        new Label(TextStyle.Body, Align.Center).Wrapped().Localized("siege_join_text"),
        new ButtonRow(320)
        {
            new Button(ButtonStyle.Confirm, OnClickCrystalButton)
            {
                new IconLabel(Art.Icon("Icon_ClanCrystals"), TextStyle.Outlined).Named("Price").As(out crystalButtonText),
            }.Named("CrystalButton").As(out crystalButton),
            new Button(ButtonStyle.Confirm, OnClickClanPointButton)
            {
                new IconLabel(E_CurrencyType.ClanPoint, TextStyle.Outlined).Named("Price").As(out clanPointButtonText),
            }.Named("ClanPointButton").As(out clanPointButton),
        },
    };
}
