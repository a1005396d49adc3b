/*
 * Presents one building and decides whether its join button can be pressed. The caller binds the
 * callbacks and then calls Show with the building and both clan lists; Show fills the static parts
 * once and leaves the rest to UpdateData. Awake ties UpdateData to the one-second tick, so the
 * countdown and the button follow the siege and the clan while the lists stay as given.
 */
namespace Morwick;

/// <summary>
/// A building of the map: who holds it, what captures it and what it grants, the time to the siege, and the clans registered for it
/// and of its last siege. From here the clan's leaders register for its siege.
/// </summary>
public sealed class BuildingInfoWindow : ClosableWindow
{
    /// <summary>How the title stands while the countdown shows beside it: against the countdown. Alone, it is centred.</summary>
    private const Align siegeTitleSmallAnchors = Align.End;

    private UiBuildingView view = null!;
    private Label clanNameText = null!;
    private Label siegeTimeTitleText = null!;
    private Label siegeTimeText = null!;
    private Button joinButton = null!;
    private UiTabs rightUiTabs = null!;
    private UiTextTableTabContnent joinsTab = null!;
    private UiTextTableTabContnent historyTab = null!;

    public Action? onClickJoinButton { get; set; }

    /// <summary>
    /// Set by Show and kept after Hide; UpdateData does nothing until it has a value.
    /// </summary>
    public Response.Building? buildingResponse { get; private set; }

    public Label joinButtonText => joinButton.Label;

    public void Show(Response.Building building, Response.ClanShort[] joinClans, Response.ClanShort[] historyClans, bool animation)
    {
        Show(animation);
        buildingResponse = building;
        // An owner whose id isn't above 0 counts as no owner, so null is passed on.
        clanNameText.Text = SiegeLooks.Owner(building.owner_clan is { id: > 0 } owner ? owner : null);
        view.Set(building.id);
        // The window can be shown again with another building, but its tabs are set up only once.
        if (!rightUiTabs.IsInit)
            rightUiTabs.Init();
        // A missing list becomes an empty one. Alliance ids go only into the list of registered
        // clans; the history rows get 0.
        joinsTab.SetData(Rows(joinClans ?? [], withAlliance: true), isJoins: true);
        historyTab.SetData(Rows(historyClans ?? [], withAlliance: false), isJoins: false);
        UpdateData();
    }

    public override void Hide(bool animation)
    {
        // The handler is bound to one building, so it must not outlive this showing. Whoever opens
        // the window binds it anew.
        onClickJoinButton = null;
        base.Hide(animation);
    }

    /// <summary>The join button's state is the window's guess; the server decides the join.</summary>
    public void UpdateData()
    {
        // The tick may come before the first building was given.
        if (buildingResponse is null)
            return;
        var siege = SiegeManager.Siege;
        var clans = ClanManager.Instance;
        var isLeader = clans.IsOwner || clans.IsCoowner;
        if (siege is null)
        {
            (siegeTimeTitleText.Active, siegeTimeText.Active) = (false, false);
            SetJoinButtonState(false, "");
            return;
        }

        // Outside the waiting phase there is nothing to count down to: the title stands alone,
        // centred, and joining is off.
        if (siege.Status != E_SiegeStatus.Wait)
        {
            (siegeTimeTitleText.Active, siegeTimeText.Active) = (true, false);
            siegeTimeTitleText.Text = Localization.Get("building_siege_start");
            siegeTimeTitleText.TextAlign = Align.Center;
            SetJoinButtonState(false, "");
            return;
        }

        // The default is a disabled button with its usual text, as an empty caption makes
        // SetJoinButtonState choose the standard one. The branches below change only what differs.
        var (state, caption) = (false, "");
        // A building that the game doesn't know has no stars to weigh the clan's level against: it is never offered.
        var definition = DataCenter.Instance.BuildingManager.GetBuilding(buildingResponse.id);
        // Once the siege has a building, joining is off for every building. Only a leader looking
        // at the chosen one gets the other caption.
        if (siege.Building is { } chosen)
        {
            if (chosen.id == buildingResponse.id && isLeader)
                caption = Localization.Get("building_join_clans");
        }
        else if (clans.ClanMember is { } clan && definition is not null)
        {
            // The clan may be at most two levels above the stars: with 3 stars, level 5 passes and
            // level 6 is too high. A level below the stars is not refused here. Members who don't
            // lead see the usual text on a disabled button.
            if (clan.level - definition.buildingInfo.stars > 2)
                caption = Localization.Get("building_level_too_high");
            else
                state = isLeader;
        }

        SetJoinButtonState(state, caption);
        (siegeTimeTitleText.Active, siegeTimeText.Active) = (true, true);
        siegeTimeTitleText.Text = Localization.Get("siege_timer_to_start");
        siegeTimeTitleText.TextAlign = siegeTitleSmallAnchors;
        // Held at zero, because the start time may pass while the status is still waiting, and the
        // difference then turns negative.
        siegeTimeText.Text = Math.Max(0, (siege.StartTime - TimeManager.Now).TotalSeconds).ToTimeFormat();
    }

    /// <summary>
    /// An empty text stands for the standard caption, so callers without a special reason pass "".
    /// </summary>
    public void SetJoinButtonState(bool state, string buttonText)
    {
        joinButton.Interactable = state;
        joinButton.Label.Text = buttonText == "" ? Localization.Get("building_join_btn") : buttonText;
    }

    public void OnClickJoinButton() => Answer(onClickJoinButton);

    protected override void Awake()
    {
        base.Awake();
        // Repeats the whole decision each second, so a change of siege status or leadership shows
        // without reopening the window.
        Listen(TimeManager.onEverySecondUpdate, UpdateData);
    }

    protected override Element Layout() => new Dialog("siege_info_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Row(Space.Wide)
        {
            new Column(Space.Normal, Align.Center)
            {
                new UiBuildingView().Named("Building").As(out view),
                new Label(TextStyle.Body, Align.Center).Named("Owner").As(out clanNameText),
            }.Wide(520),
            new Column(Space.Normal)
            {
                new Row(Space.Normal)
                {
                    new Label(TextStyle.Muted, siegeTitleSmallAnchors).Named("SiegeTimeTitle").Grow().As(out siegeTimeTitleText),
                    new Label(TextStyle.Value).Named("SiegeTime").Grow().As(out siegeTimeText),
                },
                new UiTabs(
                    (new UiColorTextButton("building_tab_joins"), new UiTextTableTabContnent().Named("Joins").As(out joinsTab)),
                    (new UiColorTextButton("building_tab_history"), new UiTextTableTabContnent().Named("History").As(out historyTab)))
                    .Named("Lists").Grow().As(out rightUiTabs),
                new Button(ButtonStyle.Confirm, OnClickJoinButton).Named("JoinButton").As(out joinButton),
            }.Grow().Tall(640),
        },
    };

    /// <summary>
    /// Turns clans into table rows in the order received; the position, counted from 0, goes to the
    /// numbering helper.
    /// </summary>
    private static UiTextCell.Data[] Rows(Response.ClanShort[] clans, bool withAlliance) =>
    [
        .. clans.Select((clan, i) =>
            new UiTextCell.Data(
                SiegeLooks.Numbered(i, clan.name), clan.level, withAlliance ? clan.alliance_id : 0, ClanLooks.ColorOf(clan.color_id))),
    ];
}
