/*
 * Shows the clan's crystals and points above a back button while its leaders look at the skills.
 * UiClanContent sets the back action and calls Show, then calls UpdateContent again after each
 * purchase, once it has taken the price off the clan's totals.
 */
namespace Morwick;

/// <summary>The treasury beside the skills that it buys, in the leaders' view of them.</summary>
public sealed class UiUpgradeClanSkillPanel : UiClanBackPanel
{
    private IconLabel totalRubiesText = null!;
    private IconLabel totalClanPointsText = null!;

    public void Show()
    {
        // The panel starts out hidden in UiClanContent, so it is switched on here and its figures
        // are read afresh at each opening.
        Active = true;
        UpdateContent();
    }

    public void UpdateContent()
    {
        // Without a clan the labels keep the figures they last had.
        if (ClanManager.Instance.ClanMember is not { } clan)
            return;
        totalRubiesText.Text = clan.total_rubies.ToDecimalDisplay();
        totalClanPointsText.Text = clan.points.ToDecimalDisplay();
    }

    protected override Element Layout() => new Image(Theme.Panel)
    {
        new Column(Space.Normal)
        {
            new Label(TextStyle.Heading, Align.Center).Localized("clan_skills_title"),
            new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("clan_skills_info"),
            new Label(TextStyle.Muted).Localized("clan_treasury"),
            new Row(Space.Wide, Align.Center)
            {
                new IconLabel(E_CurrencyType.Crystals, TextStyle.Value).Named("Treasury").As(out totalRubiesText),
                new IconLabel(E_CurrencyType.ClanPoint, TextStyle.Value).Named("ClanPoints").As(out totalClanPointsText),
            },
            new Spacer(),
            new BackButton(OnClickBackButton).Named("BackButton"),
        },
    }.Padded(Space.Wide + 2);
}
