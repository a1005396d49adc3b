namespace Morwick;

/// <summary>
/// The member's clan screen: the card, the list of members with the applicants on top for the clan's leaders, and the views in
/// which the leaders run the clan. The lists are fetched once per clan scene; the operations change them in place, or reload the
/// scene. The rows are made once: applicants first, then members, and the spare ones at the end stay hidden.
/// </summary>
public sealed partial class UiClanContent : UiContent
{
    private const float PanelWidth = 640;

    private readonly Column rows = new(Space.Tight);
    private ScrollList scrollRect = null!;
    private readonly List<Response.ClanMember> pretenders = [];
    private readonly List<Response.ClanMember> clanMembers = [];
    private UiClanMemberCell[]? uiClanMemberCells;

    public UiClanPanel uiClanPanel { get; } = new UiClanPanel().Named("UiClanPanel");
    public UiClanControlPanel uiClanControlPanel { get; } = new UiClanControlPanel().Named("UiClanControlPanel").Hidden();
    public UiClanChangeOwnerPanel uiClanChangeOwnerPanel { get; } = new UiClanChangeOwnerPanel().Named("UiClanChangeOwnerPanel").Hidden();
    public UiClanChangeCoOwnerPanel uiClanChangeCoOwner { get; } = new UiClanChangeCoOwnerPanel().Named("UiClanChangeCoOwnerPanel").Hidden();

    public IReadOnlyList<UiClanMemberCell> Cells => uiClanMemberCells ?? [];

    private static ClanManager Clans => ClanManager.Instance;
    private static Response.Clan Clan => Clans.ClanMember!;
    private static bool IsLeader => Clans.IsOwner || Clans.IsCoowner;

    /// <summary>While the clan fights a siege, its leaders change nothing.</summary>
    public static bool RefusesDuringSiege()
    {
        if (SiegeManager.Siege is not { Status: E_SiegeStatus.Start })
            return false;
        Messages.Show(Localization.Get("msg_siege_control"), animation: false);
        return true;
    }

    public override void Show()
    {
        base.Show();
        if (uiClanMemberCells is not null)
            ShowClanPanel();
        else
            StartRoutine(NetworkProcess());
    }

    public void HideAllPanel()
    {
        uiClanPanel.Hide();
        uiClanControlPanel.Hide();
        uiClanChangeOwnerPanel.Hide();
        uiClanChangeCoOwner.Hide();
        uiUpgradeClanSkillPanel.Hide();
        HideSkillCells();
    }

    /// <summary>The card, and everybody: the applicants waiting on top.</summary>
    public void ShowClanPanel()
    {
        HideAllPanel();
        scrollRect.SayWhenEmpty("clan_members_empty");
        foreach (var (i, _) in pretenders.Index())
            Cells[i].Active = true;
        foreach (var cell in MemberCells())
        {
            cell.Active = true;
            (cell.onClickButton, cell.onClickCancelButton) = (null, null);
            cell.SetCellType(UiClanMemberCell.E_CellType.Normal);
        }

        uiClanPanel.onClickLevelUpButton = OnClickLevelUpButton;
        uiClanPanel.onClickContributionButton = () => OnClickContributionButton();
        uiClanPanel.onClickExitButton = OnClickClanExitButton;
        uiClanPanel.onClickControlButton = ShowClanControlPanel;
        uiClanPanel.onClickClanSkillButton = ShowClanSkills;
        uiClanPanel.onClickHistoryButton = OnClickHistoryButton;
        uiClanPanel.Show(Clan, IsLeader);
    }

    public void ShowClanControlPanel()
    {
        ShowMembersOnly((cell, isOwn) =>
        {
            cell.Active = !isOwn;
            (cell.onClickButton, cell.onClickCancelButton) = (null, OnClickClansOwnerMembersKick);
            cell.SetCellType(UiClanMemberCell.E_CellType.Control);
        });

        var panel = uiClanControlPanel;
        panel.onClickEditDescriptionButton = OnClickEditDescriptionButton;
        panel.onClickEditClanColorButton = () => OnClickEditClanColorButton();
        panel.onClickOpenButton = OnClickOpenButton;
        panel.onClickEditClanMessageButton = OnClickEditClanMessageButton;
        panel.onClickDismissClanButton = OnClickDismissClanButton;
        panel.onClickEditPretenderMinLvl = OnClickEditPretenderMinLvlButton;
        panel.onClickEditShortName = OnClickEditShortName;
        panel.onClickExitButton = OnClickClanExitButton;
        panel.onClickSelectCoOwnerButton = ShowClanSetCoOwner;
        panel.onClickChangeOwnerButton = ShowClanChangeOwnerPanel;
        panel.onClickBackButton = ShowClanPanel;
        panel.onClickUpgradeSkills = ShowClanSkillPanel;
        panel.Show(Clan);
    }

    public void ShowClanChangeOwnerPanel()
    {
        ShowMembersOnly((cell, isOwn) => Offer(cell, isOwn, OnClickClansOwnerChange));
        uiClanChangeOwnerPanel.onClickBackButton = ShowClanControlPanel;
        uiClanChangeOwnerPanel.Show();
    }

    /// <summary>The present co-owner's row keeps its look from the control view, and offers only to end the co-ownership.</summary>
    public void ShowClanSetCoOwner()
    {
        ShowMembersOnly((cell, isOwn) =>
        {
            if (!isOwn && cell.clanMember.id == Clans.CoOwner)
                cell.onClickCancelButton = OnClickCancelCoOwner;
            else
                Offer(cell, isOwn, OnClickSelectCoOwnerButton);
        });
        uiClanChangeCoOwner.onClickBackButton = ShowClanControlPanel;
        uiClanChangeCoOwner.Show();
    }

    /// <summary>Fills the rows after a list has changed; the view that follows gives the members their looks.</summary>
    public void UpdateClanMemberCells()
    {
        foreach (var (i, pretender) in pretenders.Index())
        {
            var cell = Cells[i];
            cell.Active = true;
            cell.Set(pretender);
            (cell.onClickButton, cell.onClickCancelButton) = (OnClickPretendersAcceptButton, OnClickPretendersCancelButton);
            cell.SetCellType(UiClanMemberCell.E_CellType.Pretender);
        }

        foreach (var (j, member) in clanMembers.Index())
        {
            Cells[pretenders.Count + j].Active = true;
            Cells[pretenders.Count + j].Set(member);
        }

        for (var i = pretenders.Count + clanMembers.Count; i < Cells.Count; i++)
            Cells[i].Active = false;
    }

    protected override Element Layout() => new Row(Space.Normal)
    {
        new Element { uiClanPanel, uiClanControlPanel, uiClanChangeOwnerPanel, uiClanChangeCoOwner, uiUpgradeClanSkillPanel }
            .Wide(PanelWidth).Aligned(y: Align.Stretch),
        new ScrollList(rows, "clan_members_empty").As(out scrollRect).Grow().Aligned(y: Align.Stretch),
    };

    private static void Offer(UiClanMemberCell cell, bool isOwn, Action<Response.ClanMember> onPick)
    {
        cell.Active = !isOwn;
        (cell.onClickButton, cell.onClickCancelButton) = (onPick, null);
        cell.SetCellType(UiClanMemberCell.E_CellType.ChangeOwner);
    }

    /// <summary>Loads once per screen, under the busy window. A failed list is left as it was, and says nothing.</summary>
    private IEnumerator NetworkProcess()
    {
        var network = NetworkController.Instance;
        var busyWindow = WindowManager.Instance?.GetWindow<LoadingWindow>();
        busyWindow?.Hold(this);
        yield return ServerCall.Of<Response.ClanMember[]>(network.ClansMembersGetList).Silent().Then(Replace(clanMembers));
        if (IsLeader)
            yield return ServerCall.Of<Response.ClanMember[]>(network.ClansOwnerPretendersGetList).Silent().Then(Replace(pretenders));
        busyWindow?.Release(this);

        InitClanMemberCells();
        UpdateClanMemberCells();
        ShowClanPanel();

        static Action<Response.ClanMember[]> Replace(List<Response.ClanMember> list) => reply =>
        {
            list.Clear();
            list.AddRange(reply);
        };
    }

    /// <summary>Every row opens its player's profile, applicants' too, for as long as the screen lives.</summary>
    private void InitClanMemberCells()
    {
        uiClanMemberCells = [.. Enumerable.Range(0, pretenders.Count + clanMembers.Count).Select(i => new UiClanMemberCell
        {
            onClickProfileButton = OnClickProfileButton,
            onClickDonationsButton = IsLeader ? OnClickDonationsButton : null,
        }.Named("Row_" + i))];
        rows.Add(uiClanMemberCells);
        InitClanSkillCells();
    }

    private IEnumerable<UiClanMemberCell> MemberCells() => Cells.Skip(pretenders.Count).Take(clanMembers.Count);

    /// <summary>The views of the leaders show only the members, and never the player's own row.</summary>
    private void ShowMembersOnly(Action<UiClanMemberCell, bool> set)
    {
        HideAllPanel();
        scrollRect.SayWhenEmpty("clan_members_alone");
        foreach (var (i, _) in pretenders.Index())
            Cells[i].Active = false;
        foreach (var cell in MemberCells())
            set(cell, cell.clanMember.id == User.Id);
    }
}
