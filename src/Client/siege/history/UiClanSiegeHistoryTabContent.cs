/*
 * Loads the clan's last siege from the server and lays it out under a header. Show starts the
 * request only while no group has been built, Set takes the answer, and Hide aborts a request that
 * is still pending. Groups are created on demand and then refilled by position, so the list of
 * groups serves both as a pool and as the sign that attacks were once loaded.
 */
namespace Morwick;

/// <summary>How the clan fought in its last siege: the building, the date and the result, and a group for each member who attacked.</summary>
public sealed class UiClanSiegeHistoryTabContent : UiTabContent
{
    /// <summary>
    /// Grows and never shrinks. While it is empty, each Show asks the server again, also after an
    /// answer without attacks; once it has a group, Show keeps what is there.
    /// </summary>
    private readonly List<UiSiegeHistoryGroup> uiCells = [];
    private Column groups = null!;
    private Label emptyText = null!;
    private Spinner loadingGO = null!;
    private Element buildingGO = null!;
    private Label buildingNameText = null!;
    private Label siegeResultText = null!;
    private Label siegeDateText = null!;
    private ServerCall<Response.SiegeHistory>? siegeHistoryRequest;

    /// <summary>What a member's group opens; the profile window binds it.</summary>
    public Action<int>? onClickProfile { get; set; }

    public override void Init()
    {
        base.Init();
        // The header stays away until Set knows that there are attacks to head.
        buildingGO.Active = false;
        loadingGO.Active = true;
    }

    public override void Show()
    {
        base.Show();
        if (uiCells.Count == 0)
            StartRoutine(GetSiegeHistory());
    }

    /// <summary>A request still on its way is dropped with the tab.</summary>
    public override void Hide()
    {
        siegeHistoryRequest?.Abort();
        siegeHistoryRequest = null;
        base.Hide();
    }

    public IEnumerator GetSiegeHistory()
    {
        loadingGO.Active = true;
        // Kept in a field so that Hide can abort it while the routine waits on it; cleared again
        // after the wait, so that Hide finds only a pending call.
        siegeHistoryRequest = ServerCall.Of<Response.SiegeHistory>(NetworkController.Instance.ClansOwnerGetSiegeHistory).Then(Set);
        yield return siegeHistoryRequest;
        siegeHistoryRequest = null;
    }

    public void Set(Response.SiegeHistory data)
    {
        // Switching every group off first keeps a shorter answer clean: after five members and
        // then three, groups 3 and 4 stay hidden.
        foreach (var group in uiCells)
            group.Active = false;
        loadingGO.Active = false;
        // Matches both a missing and an empty array; either one shows the empty text in place of
        // the header.
        if (data.attacks is not { Length: > 0 })
        {
            (buildingGO.Active, emptyText.Active) = (false, true);
            return;
        }

        (buildingGO.Active, emptyText.Active) = (true, false);
        buildingNameText.Text = SiegeLooks.Name(data.building_id);
        // The invariant culture keeps digits and calendar the same whatever the device's locale.
        siegeDateText.Text = data.date.UnixTimeToDateTime().ToString("dd.MM.yyyy", System.Globalization.CultureInfo.InvariantCulture);
        siegeResultText.Text = Localization.Get("siege_result_" + data.result_type);
        for (var i = 0; i < data.attacks.Length; i++)
        {
            // The index rises by one from 0, so it can equal the count but never pass it, and one
            // new group is enough.
            if (i == uiCells.Count)
                uiCells.Add(groups.Add(new UiSiegeHistoryGroup { onClickProfile = OnClickProfileButton }.Named("Group_" + i)));
            uiCells[i].Active = true;
            uiCells[i].Set(data.attacks[i], data.max_attack_clan, data.max_attack_alliance);
        }
    }

    /// <summary>
    /// Reads the callback at the click, so a handler bound after the groups were built still gets
    /// the id.
    /// </summary>
    public void OnClickProfileButton(int id) => onClickProfile?.Invoke(id);

    protected override Element Layout() => new Column(Space.Normal)
    {
        new Row(Space.Wide, Align.Center)
        {
            new Label(TextStyle.Heading).Named("BuildingName").As(out buildingNameText),
            new Label(TextStyle.Name).Named("Result").As(out siegeResultText),
            new Label(TextStyle.Muted).Named("Date").As(out siegeDateText),
        }.Named("Building").As(out buildingGO),
        new Element
        {
            new ScrollList(new Column(Space.Tight)
            {
                new Label(TextStyle.Muted, Align.Center).Localized("empty_list").Named("EmptyText").Hidden().As(out emptyText),
                new Column(Space.Tight).Named("Groups").As(out groups),
            }),
            new Spinner().Named("Loading").As(out loadingGO),
        }.Grow(),
    };
}
