namespace Morwick;

// The clan's skills in the list area of the clan screen: switched with the members from the card, or beside the treasury for the
// leaders. Whichever view takes the list area over next starts again from the members.
public sealed partial class UiClanContent
{
    private UiClanSkillCell[] uiClanSkillCells = [];
    private bool isSkillsShow;

    public UiUpgradeClanSkillPanel uiUpgradeClanSkillPanel { get; } =
        new UiUpgradeClanSkillPanel().Named("UiUpgradeClanSkillPanel").Hidden();

    /// <summary>The card's skill button: the skills in place of the members, or the members back.</summary>
    public void ShowClanSkills()
    {
        if (isSkillsShow)
        {
            HideSkillCells();
            foreach (var cell in Cells.Take(pretenders.Count + clanMembers.Count))
                cell.Active = true;
            return;
        }

        foreach (var cell in Cells)
            cell.Active = false;
        ShowSkillCells();
    }

    /// <summary>The leaders' treasury view: the skills beside what the treasury holds.</summary>
    public void ShowClanSkillPanel()
    {
        HideAllPanel();
        foreach (var cell in Cells)
            cell.Active = false;
        ShowSkillCells();
        uiUpgradeClanSkillPanel.onClickBackButton = ShowClanControlPanel;
        uiUpgradeClanSkillPanel.Show();
    }

    /// <summary>Pays the level just bought, at the price from before it; the formulas hear of it with the next own-clan reply.</summary>
    public void OnClickUpgradeSkills(ClanSkill skill) => Messages.Ask(Localization.Format("msg_clan_skill_upgrade", skill.Level + 1), () =>
        ServerCall.Of((success, fail) => Network.ClanSkillUpgrade(skill.id, success, fail)).Busy().Then(() =>
        {
            Clan.total_rubies -= (long)skill.CostCrystals;
            Clan.points -= skill.CostClanPoints;
            DataCenter.Instance.ClanSkillManager.UpgradeSkill(skill);
            uiClanPanel.UpdateData(Clan, IsLeader);
            uiUpgradeClanSkillPanel.UpdateContent();
            foreach (var cell in uiClanSkillCells)
                cell.UpdateCell();
            Messages.Show(Localization.Get("msg_clan_skill_upgrade_success"));
        }).Send());

    private void InitClanSkillCells()
    {
        uiClanSkillCells = [.. DataCenter.Instance.ClanSkillManager.ClanSkills.Select((_, i) =>
            new UiClanSkillCell { onClickUpgrade = OnClickUpgradeSkills }.Named("Skill_" + i).Hidden())];
        rows.Add(uiClanSkillCells);
    }

    private void ShowSkillCells()
    {
        isSkillsShow = true;
        uiClanPanel.SayWhatSkillsButtonShows(true);
        foreach (var (i, cell) in uiClanSkillCells.Index())
        {
            cell.Active = true;
            cell.Set(i);
        }
    }

    private void HideSkillCells()
    {
        isSkillsShow = false;
        uiClanPanel.SayWhatSkillsButtonShows(false);
        foreach (var cell in uiClanSkillCells)
            cell.Active = false;
    }
}
