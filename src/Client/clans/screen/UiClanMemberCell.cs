/*
 * Shows one person of the clan and offers the actions that the current view allows on them. Set
 * stores the record and writes the name, stage and contributions; SetCellType then picks the
 * online status and the buttons, reading that stored record, so Set has to come first.
 * UiClanContent makes the rows once and reuses them, changing callbacks and cell type from view to
 * view. Each tap passes the stored record, or just its id for donations, to the matching callback.
 */
namespace Morwick;

/// <summary>One row of the clan screen's list: a member, or an applicant, in the look of the view that shows it.</summary>
public sealed class UiClanMemberCell : View
{
    private const float RowHeight = 112;
    private const float ButtonWidth = 200;
    private const float StatusWidth = 176;
    private const float ContributionWidth = 280;
    /// <summary>
    /// Sized for the fullest row, Control: the contribution column, two small icon buttons and the
    /// two gaps between them. A Pretender row needs less, 200 for its main button plus one icon
    /// button and one gap.
    /// </summary>
    private const float TailWidth = ContributionWidth + 2 * IconSize.Small + 2 * Space.Normal;

    private Label nameText = null!;
    private Label satgeText = null!;
    private Label aliasLastOnlineText = null!;
    private Label lastOnlineText = null!;
    private Label onlineText = null!;
    private Image onlineMark = null!;
    private Element contributionRT = null!;
    private IconLabel contributionText = null!;
    private IconLabel clanPointText = null!;
    private Button button = null!;
    private Button cancelButton = null!;
    private Button donationsButton = null!;

    /// <summary>
    /// Selects which parts of the row SetCellType shows. Normal has contributions, Control adds
    /// removal, ChangeOwner has only the main button, and Pretender has accept and refuse.
    /// </summary>
    public enum E_CellType
    {
        Normal = 0,
        Control = 1,
        /// <summary>
        /// Also used when a co-owner is picked, so the callback, not the type, tells which post is
        /// being given.
        /// </summary>
        ChangeOwner = 2,
        Pretender = 3,
    }

    /// <summary>
    /// Assigned by the view, as is onClickCancelButton. The row never clears either, so a view that
    /// reuses it must overwrite what the previous view left.
    /// </summary>
    public Action<Response.ClanMember>? onClickButton { get; set; }
    public Action<Response.ClanMember>? onClickCancelButton { get; set; }

    /// <summary>The tap on the member's name.</summary>
    public Action<Response.ClanMember>? onClickProfileButton { get; set; }

    /// <summary>The leaders' look at what this member gave; none hides the button.</summary>
    public Action<int>? onClickDonationsButton { get; set; }

    public E_CellType cellType { get; private set; }

    /// <summary>
    /// Starts as an empty record, so SetCellType and the taps have an object to read before the
    /// first Set.
    /// </summary>
    public Response.ClanMember clanMember { get; private set; } = new();

    /// <summary>
    /// Leaves the online status and the buttons as they were; they follow the new member only after
    /// the next SetCellType.
    /// </summary>
    public void Set(Response.ClanMember member)
    {
        clanMember = member;
        nameText.Text = member.name;
        satgeText.Text = Localization.Format("clan_member_stage", member.stage_high);
        contributionText.Text = member.total_rubies.ToDecimalDisplay();
        clanPointText.Text = member.total_clan_points.ToDecimalDisplay();
    }

    public void SetCellType(E_CellType type)
    {
        // Evaluated once, so the labels and the mark agree even if the member's status changes
        // meanwhile.
        var isOnline = ClanManager.IsOnline(clanMember);
        (onlineText.Active, aliasLastOnlineText.Active, lastOnlineText.Active) = (isOnline, !isOnline, !isOnline);
        onlineMark.Tint = isOnline ? Palette.Good : Palette.Dimmed;
        // An online member's row may keep an older time in this label, but the label is hidden
        // then.
        if (!isOnline)
            lastOnlineText.Text = clanMember.online_last_time.ToDateTimeChatFormat();

        cellType = type;
        var clan = ClanManager.Instance.ClanMember;
        contributionRT.Active = type is E_CellType.Normal or E_CellType.Control;
        // The pattern covers both types before && applies, so Normal and Control alike need a
        // callback. It must therefore be set before SetCellType runs, as it is when the row is
        // made.
        donationsButton.Active = type is E_CellType.Normal or E_CellType.Control && onClickDonationsButton is not null;
        button.Active = type is E_CellType.ChangeOwner or E_CellType.Pretender;
        // Normal and Control rows get the appointing text too, but their button is hidden.
        button.Text = Localization.Get(type == E_CellType.Pretender ? "clan_accept_pretender_btn" : "clan_appoint_owner_btn");
        // An applicant can be accepted only while a place is free: 29 members of 30 places enables
        // the button, 30 of 30 disables it, and so does a missing clan. The appointing button has
        // no such limit.
        button.Interactable = type != E_CellType.Pretender || (clan is not null && clan.members_count < clan.place_max);

        // Nobody removes the clan's owner; nicknames are unique, so the name tells that row.
        cancelButton.Active = type == E_CellType.Pretender || (type == E_CellType.Control && clanMember.name != clan?.owner);
    }

    public void OnClickButton()
    {
        AudioManager.PlayClick();
        // Checked at the tap, since a siege can start while the row is on view. The player sees
        // the message and the callback isn't run.
        if (UiClanContent.RefusesDuringSiege())
            return;
        onClickButton?.Invoke(clanMember);
    }

    public void OnClickProfileButton()
    {
        AudioManager.PlayClick();
        onClickProfileButton?.Invoke(clanMember);
    }

    /// <summary>An applicant has given the clan nothing yet.</summary>
    public void OnClickDonationsButton()
    {
        AudioManager.PlayClick();
        if (cellType != E_CellType.Pretender)
            onClickDonationsButton?.Invoke(clanMember.id);
    }

    public void OnClickCancelButton()
    {
        AudioManager.PlayClick();
        onClickCancelButton?.Invoke(clanMember);
    }

    /// <summary>
    /// Builds the parts for every cell type at once; SetCellType only switches them on and off, so
    /// a row can change its look without being rebuilt.
    /// </summary>
    protected override Element Layout() => new Card(Space.Normal)
    {
        new Row(Space.Normal)
        {
            new Image(Art.Icon("Icon_Online")).Sized(IconSize.Inline).Named("OnlineMark").As(out onlineMark),
            new Button(ButtonStyle.Bare, OnClickProfileButton)
            {
                new Column(gap: 2, Align.Center)
                {
                    new Label(TextStyle.Name).Literal().Named("Name").As(out nameText),
                    new Label(TextStyle.SmallMuted).Named("Stage").As(out satgeText),
                },
            }.Named("ProfileButton").Grow(),
            new Column(gap: 2, Align.Center)
            {
                new Label(TextStyle.Small).Colored(Palette.Good).Localized("clan_online").Named("Online").As(out onlineText),
                new Label(TextStyle.SmallMuted).Localized("clan_last_online").As(out aliasLastOnlineText),
                new Label(TextStyle.Small).Named("LastOnline").As(out lastOnlineText),
            }.Wide(StatusWidth),
            // One width for every kind of row, so that the status column stands in line down a list of members and applicants.
            new Row(Space.Normal, Align.End)
            {
                new Column(gap: 2, Align.Center)
                {
                    new IconLabel(E_CurrencyType.Crystals, TextStyle.SmallValue, Align.Start).Named("Crystals").As(out contributionText),
                    new IconLabel(E_CurrencyType.ClanPoint, TextStyle.SmallValue, Align.Start).Named("ClanPoints").As(out clanPointText),
                }.Wide(ContributionWidth).Named("Contribution").As(out contributionRT),
                new Button(ButtonStyle.Neutral.Compact, OnClickDonationsButton) { new Image(Art.Icon("Icon_ClanCrystals")).Margined(4) }
                    .Named("DonationsButton").Sized(IconSize.Small).As(out donationsButton),
                new Button("", ButtonStyle.Confirm.Compact, OnClickButton).Named("MainButton").Wide(ButtonWidth).As(out button),
                new Button(ButtonStyle.Danger.Compact, OnClickCancelButton) { new Image(Theme.Cross).Margined(4) }
                    .Named("CancelButton").Sized(IconSize.Small).As(out cancelButton),
            }.Wide(TailWidth),
        },
    }.With(card => card.MinHeight = RowHeight);
}
