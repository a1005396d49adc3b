namespace Morwick;

public sealed partial class UiClanContent
{
    // The card shows the treasury, and whether it pays for the next level.
    partial void OnClickContributionButton() => ClanContribution.OnClickContributionButton(() => uiClanPanel.UpdateData(Clan, IsLeader));
}
