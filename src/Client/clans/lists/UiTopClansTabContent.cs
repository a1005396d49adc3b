namespace Morwick;

/// <summary>
/// The clans in the order of the ranking, a page at a time, from which a player without a clan applies to one, withdraws the
/// application or reads a clan's details. The first showing opens the page that holds the player's application.
/// </summary>
public sealed class UiTopClansTabContent : UiTabContent
{
    public const int uiClanCellMax = 10;

    private UiClanCell[] uiClanCells = [];
    private ScrollList scrollRect = null!;
    private UiPageNumbers uiPageNumbers = null!;
    private int pretenderPageNumber = 1;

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

    /// <summary>Once a list has come, showing the page again only redraws its rows.</summary>
    public override void UpdateContent()
    {
        if (clansListData is not null)
        {
            foreach (var cell in uiClanCells)
                cell.UpdateCell();
            return;
        }

        if (Clans.ClanPretender is { id: > 0 } pretender)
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
                uiClanCells[i].SetClan(value.clans[i]);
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

    protected override Element Layout() => new Column(Space.Normal)
    {
        new ScrollList(emptyKey: "clan_top_empty").Named("Clans").Grow().As(out scrollRect),
        new UiPageNumbers(7).Named("RankingPages").As(out uiPageNumbers),
    };
}
