namespace Morwick;

/// <summary>
/// The clans in the order of the ranking, a page at a time, from which a player without a clan applies to one, withdraws the
/// application or reads a clan's details. The first showing opens the page that holds the player's application.
/// </summary>
public sealed class UiTopClanTabContent : UiTabContent
{
    public const int uiClanCellMax = 10;

    private UiClanCell[] uiClanCells = [];
    private ScrollList scrollRect = null!;
    private UiPageNumbers uiPageNumbers = null!;
    private BackButton backToAllianceButton = null!;
    private int pretenderPageNumber = 1;

    /// <summary>The alliance tab, to which the list in alliance-invite mode goes back.</summary>
    public UiAllianceTabContent? uiAllianceTabContent { get; set; }

    /// <summary>The rows invite clans into the player's alliance rather than take applications.</summary>
    public bool isAllianceInvite { get; private set; }

    /// <summary>The last page received, and how many clans the ranking holds.</summary>
    public Response.ClansListData? clansListData { get; private set; }

    public IReadOnlyList<UiClanCell> Cells => uiClanCells;

    private static NetworkController Network => NetworkController.Instance;
    private static ClanManager Clans => ClanManager.Instance;

    public override void Init()
    {
        base.Init();
        uiClanCells = [.. Enumerable.Range(0, uiClanCellMax).Select(i => scrollRect.Content.Add(new UiClanCell
        {
            onClickCreatePretenderButton = OnClickClanCreatePretenderButton,
            onClickCancelPretenderButton = OnClickClanCancelPretenderButton,
            onClickInfoButton = OnClickClanInfoButton,
        }.Named("ClanCell_" + i).Hidden()))];
        uiPageNumbers.Init();
        uiPageNumbers.onClickButton = OnClickPageNumberButton;
        UpdateContent();
    }

    /// <summary>As the page tabs show it: the ranking to apply from.</summary>
    public override void Show() => Show(false);

    /// <summary>The alliance tab shows it to invite clans with.</summary>
    public void Show(bool isAllianceInvite)
    {
        this.isAllianceInvite = isAllianceInvite;
        backToAllianceButton.Active = isAllianceInvite;
        base.Show();
    }

    /// <summary>Once a list has come, showing the page again only redraws its rows.</summary>
    public override void UpdateContent()
    {
        if (clansListData is not null)
        {
            foreach (var cell in uiClanCells)
                cell.UpdateCell(isAllianceInvite);
            return;
        }

        if (!isAllianceInvite && Clans.ClanPretender is { id: > 0 } pretender)
            pretenderPageNumber = PageOf(pretender.rating);
        QueryClansGetList(uiClanCellMax * (pretenderPageNumber - 1), uiClanCellMax);
    }

    /// <summary>A rank of 0 or less, which a ranking from 1 never gives, opens the first page.</summary>
    public static int PageOf(int rating) => rating > 0 ? (int)Math.Ceiling((double)rating / uiClanCellMax) : 1;

    public void SetData(Response.ClansListData value)
    {
        if (clansListData is null)
        {
            uiPageNumbers.InitData(value.total_count, uiClanCellMax);
            uiPageNumbers.SetCurrentPageNumber(pretenderPageNumber);
        }

        clansListData = value;
        for (var i = 0; i < uiClanCells.Length; i++)
        {
            uiClanCells[i].Active = i < value.clans.Length;
            if (i < value.clans.Length)
                uiClanCells[i].SetClan(value.clans[i], isAllianceInvite);
        }

        scrollRect.Position = 0;
    }

    public void QueryClansGetList(int startIndex, int count) =>
        ServerCall.Of<Response.ClansListData>((success, fail) => Network.ClansGetList(startIndex, count, success, fail))
            .Busy().Then(SetData).Send();

    /// <summary>The clan of the open application, or one of the page.</summary>
    public Response.Clan? GetClan(int clanId) =>
        Clans.ClanPretender is { } pretender && pretender.id == clanId
            ? pretender
            : clansListData?.clans.FirstOrDefault(clan => clan.id == clanId);

    public void OnClickPageNumberButton(int pageNumber)
    {
        uiPageNumbers.SetCurrentPageNumber(pageNumber);
        QueryClansGetList(uiClanCellMax * (pageNumber - 1), uiClanCellMax);
    }

    /// <summary>The device refuses only a player below the clan's stage; the server checks all the rest.</summary>
    public void OnClickClanCreatePretenderButton(int clanId)
    {
        if (isAllianceInvite)
        {
            ServerCall.Of((success, fail) => Network.AllianceSendInvite(clanId, success, fail)).Busy().Then(() =>
            {
                Invited(clanId, true);
                Messages.Show(Localization.Get("msg_alliance_invite_sended"));
            }).Send();
            return;
        }

        if (Statistics.HighestStage < GetClan(clanId)?.pretender_min_stage)
        {
            Messages.Show(Localization.Get("msg_clan_pretender_lvl_to_small"));
            return;
        }

        ServerCall.Of((success, fail) => Network.ClansPretendersCreate(clanId, success, fail))
            .Busy().Then(() => Messages.Show(Localization.Get("msg_clan_pretender_create"), ClanController.Reload)).Send();
    }

    /// <summary>Only the application that the player has open can be withdrawn.</summary>
    public void OnClickClanCancelPretenderButton(int clanId)
    {
        if (isAllianceInvite)
        {
            ServerCall.Of((success, fail) => Network.AllianceCancelInvite(clanId, success, fail)).Busy().Then(() =>
            {
                Invited(clanId, false);
                Messages.Show(Localization.Get("msg_alliance_cancel_invite"));
            }).Send();
            return;
        }

        if (Clans.ClanPretender is not { id: > 0 } pretender || pretender.id != clanId)
            return;

        ServerCall.Of(Network.ClansPretendersCancel)
            .Busy().Then(() => Messages.Show(Localization.Get("msg_clan_pretender_cancel"), ClanController.Reload)).Send();
    }

    /// <summary>The window stays open under the answer to an application made from it.</summary>
    public void OnClickClanInfoButton(int clanId)
    {
        if (WindowManager.Instance?.GetWindow<ClanInfoWindow>() is not { } window || GetClan(clanId) is not { } clan)
            return;

        window.onClickCloseButton = () => window.Hide(true);
        window.onClickCreatePretenderButton = () => OnClickClanCreatePretenderButton(clanId);
        window.onClickCancelPretenderButton = () => OnClickClanCancelPretenderButton(clanId);
        window.Show(clan, true);
    }

    public void OnClickBackToAllianceButton()
    {
        AudioManager.PlayClick();
        backToAllianceButton.Active = false;
        Hide();
        uiAllianceTabContent?.Show();
    }

    protected override Element Layout() => new Column(Space.Normal)
    {
        new ScrollList(emptyKey: "clan_top_empty").Named("Clans").Grow().As(out scrollRect),
        new Row(Space.Normal)
        {
            new BackButton(OnClickBackToAllianceButton, "alliance_back_btn").Named("BackToAllianceButton").Wide(360).Hidden()
                .As(out backToAllianceButton),
            new UiPageNumbers(7).Named("RankingPages").Grow().As(out uiPageNumbers),
        },
    };

    /// <summary>The alliance's invitations as the server now holds them, and the clan's row drawn anew, so a page change agrees.</summary>
    private void Invited(int clanId, bool isInvited)
    {
        var invites = AllianceManager.Instance.ClanInvites;
        invites.Remove(clanId);
        if (isInvited)
            invites.Add(clanId);
        foreach (var cell in uiClanCells.Where(cell => cell.clan?.id == clanId))
            cell.UpdateCell(isAllianceInvite);
    }
}
