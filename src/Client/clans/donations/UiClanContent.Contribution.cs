namespace Morwick;

public sealed partial class UiClanContent
{
    // The card shows the treasury, the skills whether it now pays for their next levels, and the player's own row what they have
    // given, which would otherwise wait for the next fetch of the list.
    partial void OnClickContributionButton() => ClanContribution.OnClickContributionButton(amount =>
    {
        uiClanPanel.UpdateData(Clan, IsLeader);
        foreach (var cell in uiClanSkillCells)
            cell.UpdateCell();
        if (MemberCells().FirstOrDefault(cell => cell.clanMember.id == User.Id) is { } own)
        {
            own.clanMember.total_rubies += amount;
            own.Set(own.clanMember);
        }
    });
}
