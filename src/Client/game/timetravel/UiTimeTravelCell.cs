/*
 * Fills a menu row with its fixed texts and icons once, in Init, then keeps its visibility and
 * fragment figure current through UpdateCell; its button opens the time travel window.
 */
namespace Morwick;

/// <summary>The hero tab's way into time travel, shown once that is unlocked.</summary>
public sealed class UiTimeTravelCell : MenuRow
{
    private const int FrameRank = 3;

    public void Init()
    {
        portrait.Icon.Sprite = Art.Icon("Icon_TimeTravel");
        portrait.SetRank(FrameRank);
        nameText.Text = Localization.Get("time_travel_cell_name");
        levelText.Text = Localization.Get("time_travel_cell_desc");
        valueText.Active = false;
        price.Icon.Sprite = Art.Icon(E_CurrencyType.Fragments);
        UpdateCell();
    }

    public override void UpdateCell()
    {
        base.UpdateCell();
        Active = DataCenter.Instance.CheckIsTimeTravelUnlocked();
        ShowFragments();
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        InterfaceController.Instance.ShowTimeTravelWindow();
    }

    protected override Element BuyButton() => SingleButton(OnClickButton).Localized("time_travel_cell_button");

    /// <summary>
    /// Refreshes the figure alone; whether the row is active is decided in UpdateCell.
    /// </summary>
    protected override void OnEnable() => ShowFragments();

    /// <summary>
    /// Asks with isRealTravel false, where the window's ledger passes true.
    /// </summary>
    private void ShowFragments() =>
        price.Text = DataCenter.Instance.GetTimeTravelBonus(isRealTravel: false, isReward: false).ToDecimalDisplay();
}
