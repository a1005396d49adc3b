namespace Morwick;

public sealed partial class UiClanContent
{
    /// <summary>The whole treasury's history for the leaders; everybody else sees their own.</summary>
    public void OnClickHistoryButton() => ShowDonations(window =>
    {
        if (IsLeader)
            window.Show(true);
        else
            window.Show(User.Id, true);
    });

    /// <summary>What one member gave, for the leaders only.</summary>
    public void OnClickDonationsButton(int id)
    {
        if (IsLeader)
            ShowDonations(window => window.Show(id, true));
    }

    /// <summary>A member's or an applicant's profile; its message button brings the clan scene's chat into view.</summary>
    public void OnClickProfileButton(Response.ClanMember clanMember) =>
        Profiles.OpenBesideChat(clanMember.id, () => ClanController.Existing?.ShowChat());

    private static void ShowDonations(Action<ClanDonationsWindow> show)
    {
        var window = WindowManager.Get<ClanDonationsWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        show(window);
    }
}
