/*
 * Init builds the cells from the alliance that AllianceManager holds, and the dictionary finds
 * them again by clan id. Init and Show both end in UpdateContent, which picks the buttons by
 * ownership and siege. Kick mode is another look of the same cells, entered and left by two button
 * handlers. A kick goes through AllianceFlows, and its success takes the clan out of the
 * dictionary, the list and the stored alliance. Inviting is left to the onClickSendInvite
 * callback.
 */
namespace Morwick;

/// <summary>
/// The alliance: its clans and its size against the cap. Its owner removes clans, invites them and dismisses it; the owner of another
/// of its clans leaves. The cells are made once, on the first showing; a removed clan's cell goes at once, and the size with it.
/// </summary>
public sealed class UiAllianceContent : UiContent
{
    private readonly Dictionary<int, UiAllianceMemberCell> uiAllianceMemberCells = [];
    private Column rows = null!;
    private Label nameText = null!;
    private Label countText = null!;
    private Button kickModeButton = null!;
    private Button inviteButton = null!;
    private Button dismissButton = null!;
    private Button leaveButton = null!;
    private BackButton backButton = null!;
    private bool isKickActive;

    public Action? onClickSendInvite { get; set; }

    /// <summary>The sum of the levels of the alliance's clans.</summary>
    public int membersLevelCount { get; private set; }

    public IReadOnlyDictionary<int, UiAllianceMemberCell> Cells => uiAllianceMemberCells;

    private static AllianceManager Alliances => AllianceManager.Instance;

    /// <summary>
    /// Chooses the buttons anew at each showing, since a siege may have started or ended since the
    /// last one.
    /// </summary>
    public override void Show()
    {
        base.Show();
        UpdateContent();
    }

    public override void Init()
    {
        base.Init();
        if (Alliances.Alliance is { } alliance)
        {
            foreach (var member in alliance.members)
            {
                var cell = rows.Add(new UiAllianceMemberCell
                {
                    onClickInfoButton = AllianceFlows.ShowClanInfo,
                    onClickKickButton = OnClickKickButton,
                }.Named("Member_" + member.id));
                cell.Set(member);
                uiAllianceMemberCells[member.id] = cell;
            }

            nameText.Text = alliance.name;
        }

        // Stands outside the check, so that without an alliance the size reads 0 instead of
        // staying unset.
        UpdateSize();
        UpdateContent();
    }

    /// <summary>During a running siege nobody changes the alliance; otherwise its owner runs it, and other clans' owners may leave.</summary>
    public override void UpdateContent()
    {
        // Without an alliance the left side is null, which equals no id, so nobody counts as its
        // owner.
        var isOwner = Alliances.Alliance?.owner_id == User.Id;
        // Only the status Start locks the alliance; with no siege at all the pattern fails and the
        // buttons stay open.
        var isLocked = SiegeManager.Siege is { Status: E_SiegeStatus.Start };
        kickModeButton.Active = inviteButton.Active = dismissButton.Active = !isLocked && isOwner;
        // The alliance's owner gets no leave button, having dismissal instead; a player who
        // doesn't own a clan gets neither.
        leaveButton.Active = !isLocked && !isOwner && ClanManager.Instance.IsOwner;
    }

    public void OnClickKickModeButton()
    {
        AudioManager.PlayClick();
        var ownClanId = ClanManager.Instance.ClanMember?.id;
        foreach (var (id, cell) in uiAllianceMemberCells)
        {
            // Hides the player's own clan, so that it can't be picked for removal. If there is no
            // clan, the id is null, differs from every key, and all cells stay.
            cell.Active = id != ownClanId;
            cell.SetCellType(UiAllianceMemberCell.E_CellType.Kick);
        }

        isKickActive = true;
        backButton.Active = true;
    }

    public void OnClickBackButton()
    {
        AudioManager.PlayClick();
        if (isKickActive)
        {
            foreach (var cell in uiAllianceMemberCells.Values)
            {
                // Brings back the own clan's cell, which kick mode had hidden.
                cell.Active = true;
                cell.SetCellType(UiAllianceMemberCell.E_CellType.Normal);
            }

            isKickActive = false;
        }

        backButton.Active = false;
    }

    public void OnClickInviteButton()
    {
        AudioManager.PlayClick();
        onClickSendInvite?.Invoke();
    }

    public void OnClickDismissButton()
    {
        AudioManager.PlayClick();
        AllianceFlows.Dismiss();
    }

    public void OnClickLeaveButton()
    {
        AudioManager.PlayClick();
        AllianceFlows.Leave();
    }

    protected override Element Layout() => new Row(Space.Normal)
    {
        new Image(Theme.Panel)
        {
            new Column(Space.Normal)
            {
                new Label(TextStyle.Title, Align.Center).Literal().Wrapped().Named("AllianceName").As(out nameText),
                new Label(TextStyle.Value, Align.Center).Named("Size").As(out countText),
                new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("alliance_size_info"),
                new Spacer(),
                new Button(ButtonStyle.Confirm, OnClickInviteButton).Localized("alliance_invite_btn").Named("InviteButton")
                    .As(out inviteButton),
                new Button(ButtonStyle.Neutral, OnClickKickModeButton).Localized("alliance_kick_mode_btn").Named("KickModeButton")
                    .As(out kickModeButton),
                new BackButton(OnClickBackButton).Named("BackButton").Hidden().As(out backButton),
                new Button(ButtonStyle.Danger, OnClickDismissButton).Localized("alliance_dismiss_btn").Named("DismissButton")
                    .As(out dismissButton),
                new Button(ButtonStyle.Danger, OnClickLeaveButton).Localized("alliance_leave_btn").Named("LeaveButton")
                    .As(out leaveButton),
            },
        }.Padded(Space.Wide + 2).Wide(640).Aligned(y: Align.Stretch),
        new ScrollList(new Column(Space.Tight).As(out rows), "alliance_members_empty").Grow().Aligned(y: Align.Stretch),
    };

    /// <summary>
    /// The callback runs only once the player has confirmed and the request has succeeded, so a
    /// refusal or a failure leaves the list as it was. Kick mode stays on, and several clans can be
    /// removed in a row.
    /// </summary>
    private void OnClickKickButton(Response.AllianceMember member) => AllianceFlows.Kick(member, () =>
    {
        // The clan leaves the list, the alliance and the sum at once, so that the owner's next level-up reckons without it.
        if (uiAllianceMemberCells.Remove(member.id, out var cell))
            cell.Destroy();
        // Changes the stored alliance in place rather than through SetAlliance, so
        // onAlliancMemberChanged isn't raised. This must come before UpdateSize, which sums these
        // members.
        if (Alliances.Alliance is { } alliance)
            alliance.members = [.. alliance.members.Where(each => each.id != member.id)];
        UpdateSize();
    });

    private void UpdateSize()
    {
        // Adds up levels and doesn't count clans: levels 4, 6 and 3 give 13, and removing the clan
        // of level 6 leaves 7. No alliance gives 0.
        membersLevelCount = Alliances.Alliance?.members.Sum(member => member.level) ?? 0;
        countText.Text = Localization.Format("alliance_level", membersLevelCount, GameConfig.Instance.allianceMembersCount);
    }
}
