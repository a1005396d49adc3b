namespace Morwick;

public sealed partial class UiClanContent
{
    // The card shows the treasury, and the skills whether it now pays for their next levels.
    partial void OnClickContributionButton() => ClanContribution.OnClickContributionButton(() =>
    {
        uiClanPanel.UpdateData(Clan, IsLeader);
        foreach (var cell in uiClanSkillCells)
            cell.UpdateCell();
    });
}
