/*
 * Shows the buildings as markers and carries a registration from the click to the server. Init
 * places the known buildings without owners, and Show requests the list while none is held, which
 * SetData then applies. A marker's click fetches that building and opens its window; the join
 * button there leads to Join, which checks the treasury and offers the currencies, and the choice
 * ends in QueryBuildingJoin. Success clears the held siege and reloads the clan scene.
 */
namespace Morwick;

/// <summary>
/// The siege map of the clan scene: a marker for every building, at its place on the picture. A marker opens its building, from
/// which the clan's leaders register for its siege.
/// </summary>
public sealed class UiMapTabContent : UiTabContent
{
    /// <summary>
    /// The coordinates in Places are measured on a picture of this size, so the two must change
    /// together.
    /// </summary>
    public const float MapWidth = 1600;
    public const float MapHeight = 840;

    // Where each marker stands on the picture, in the order of the buildings.
    private static readonly Vector2[] Places =
    [
        new(230, 220), new(520, 130), new(850, 170), new(1180, 230), new(1380, 480),
        new(1120, 560), new(760, 430), new(420, 440), new(240, 650), new(700, 700),
    ];

    /// <summary>
    /// One marker for each place, so adding a place also adds a marker.
    /// </summary>
    private readonly UiMapItem[] uiMapItems = [.. Places.Select((_, i) => new UiMapItem().Named("MapItem_" + i))];
    private Image mapImage = null!;

    /// <summary>The last list received; empty until then, and kept for the life of the scene.</summary>
    public Response.Building[] buildings { get; private set; } = [];

    public IReadOnlyList<UiMapItem> Items => uiMapItems;

    private static NetworkController Network => NetworkController.Instance;

    public override void Init()
    {
        base.Init();
        mapImage.Sprite = Art.Icon("Clan_Map");
        var definitions = DataCenter.Instance.BuildingManager.Buildings;
        for (var i = 0; i < uiMapItems.Length; i++)
        {
            // Markers beyond the definitions are hidden: with 8 buildings, markers 8 and 9 stay
            // away. The handler is still bound to them, as SetData may show them later.
            uiMapItems[i].Active = i < definitions.Count;
            if (i < definitions.Count)
                uiMapItems[i].Set(definitions[i].id, isJoined: false, isFlag: false, Color.Clear);
            uiMapItems[i].onClickButton = OnClickMapItemButton;
        }
    }

    public override void Show()
    {
        base.Show();
        // An empty answer leaves the list empty, so the next Show asks again.
        if (buildings.Length == 0)
            QueryClansGetList();
    }

    public void QueryClansGetList() =>
        ServerCall.Of<Response.Building[]>(Network.ClansBuildingsGetList).Busy().Then(SetData).Send();

    /// <summary>Entries beyond the markers, and buildings that the game doesn't know, have no marker.</summary>
    public void SetData(Response.Building[] value)
    {
        buildings = value;
        var siege = SiegeManager.Siege;
        var clans = ClanManager.Instance;
        for (var i = 0; i < uiMapItems.Length; i++)
        {
            // Entries are matched to markers by position, not by id, so the order of the server's
            // list decides where a building stands.
            var entry = i < value.Length ? value[i] : null;
            var isKnown = entry is not null && DataCenter.Instance.BuildingManager.GetBuilding(entry.id) is not null;
            // Must be worked out before the entry is read below: it covers both a list shorter
            // than the markers and an id without a definition.
            uiMapItems[i].Active = isKnown && entry!.is_active;
            if (!isKnown)
                continue;
            var owner = entry!.owner_clan is { id: > 0 } clan ? clan : null;
            // Only the owner and co-owner see the mark of the chosen building.
            var isJoined = siege?.Building is { } chosen && chosen.id == entry.id && (clans.IsOwner || clans.IsCoowner);
            uiMapItems[i].Set(entry.id, isJoined, owner is not null, ClanLooks.ColorOf(owner?.color_id ?? 0));
        }
    }

    /// <summary>
    /// The window opens only when the answer arrives, as its clan lists come with it. The callbacks
    /// are bound before Show and use the building from this answer, not the one in the list.
    /// </summary>
    public void OnClickMapItemButton(int buildingId) =>
        ServerCall.Of<Response.ClansBuildingsData>((success, fail) => Network.ClansBuildingsGet(buildingId, success, fail)).Busy()
            .Then(data =>
            {
                var window = WindowManager.Get<BuildingInfoWindow>();
                window.onClickJoinButton = () => Join(data.building);
                window.onClickCloseButton = () => window.Hide(true);
                window.Show(data.building, data.join_clans, data.history_clans, true);
            })
            .Send();

    /// <summary>
    /// The currency is the numeric value of an E_CurrencyType. Without a current siege there is no
    /// id to register under, and nothing is sent.
    /// </summary>
    public void QueryBuildingJoin(int buildingId, int currencyType)
    {
        if (SiegeManager.Siege is not { } siege)
            return;
        ServerCall.Of((success, fail) => Network.ClansOwnerSiegeJoin(siege.Id, buildingId, currencyType, success, fail)).Busy()
            .Then(() =>
            {
                // Runs only after the server accepted. The held siege predates the registration,
                // so it is dropped before the scene loads again.
                SiegeManager.SetSiege(null);
                Messages.Show(Localization.Get("msg_siege_join"), () => SceneController.Instance.LoadScene(Config.SCENE_CLAN_PATH));
            })
            .Send();
    }

    /// <summary>
    /// Places names a marker's centre, while floating needs its top left corner; 80 is half the
    /// marker's side of 160. The first place, 230 by 220, puts the corner at 150 by 140.
    /// </summary>
    protected override Element Layout() => new Element
    {
        new Image(null).Named("Map").Sized(MapWidth, MapHeight).Floating(Anchor.Center).As(out mapImage),
        new Element { uiMapItems.Select((item, i) => item.Floating(Anchor.TopLeft, Places[i].X - 80, Places[i].Y - 80)) }
            .Sized(MapWidth, MapHeight).Floating(Anchor.Center),
    };

    /// <summary>
    /// Static, as it needs only the building; the tab that sends the request is looked up further
    /// down.
    /// </summary>
    private static void Join(Response.Building building)
    {
        var crystalPrice = building.cost;
        var factor = GameConfig.Instance.clanSiegeJoinClanPointsModificator;
        // The cast cuts the fraction off: a cost of 15 with a factor of 1.5 gives 22 points.
        var clanPointPrice = (int)(building.cost * factor);
        var clan = ClanManager.Instance.ClanMember;
        // Refuses only if neither balance covers its price. If one does, the window opens and
        // disables the other button itself.
        if ((clan?.total_rubies ?? 0) < crystalPrice && (clan?.points ?? 0) < clanPointPrice)
        {
            Messages.Show(Localization.Format("msg_siege_high_price", ((double)building.cost).ToDecimalDisplay(),
                ((double)(building.cost * factor)).ToDecimalDisplay()));
            return;
        }

        var join = WindowManager.Get<SiegeJoinWindow>();
        // Null when the clan scene or its map tab isn't there; a choice then only closes the
        // window.
        var map = ClanController.Existing?.PageUiTabs.TabContents.OfType<UiMapTabContent>().FirstOrDefault();
        join.onClickCrystalButton = () =>
        {
            // Hiding clears the window's callbacks, but this one is already running and holds the
            // building and the map itself, so the request still goes out.
            join.Hide(false);
            map?.QueryBuildingJoin(building.id, (int)E_CurrencyType.Crystals);
        };
        join.onClickClanPointButton = () =>
        {
            join.Hide(true);
            map?.QueryBuildingJoin(building.id, (int)E_CurrencyType.ClanPoint);
        };
        join.onClickCloseButton = () => join.Hide(true);
        join.Show(crystalPrice, clanPointPrice, true);
    }
}
