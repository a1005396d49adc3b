namespace Morwick;

/// <summary>The menu's page for the supporters, with the next one for hire on top.</summary>
public sealed class UiSupportersTabContent : UiTabContent
{
    private UiScrollTable uiScrollTable = null!;
    private readonly UpcomingPreview upcoming = new("upcoming_supporters", id => "SupporterIcon_" + id);

    private static SupporterData[] Roster => DataCenter.Instance.SupporterManager.SupporterData;

    public override void Init()
    {
        base.Init();
        var rows = Array.ConvertAll(Roster, data => new UiSupporterCell().With(row => row.Init(data)));
        uiScrollTable.Init();
        uiScrollTable.Content.Add(Enumerable.Reverse(rows));
        uiScrollTable.Content.Add(upcoming);
        uiScrollTable.uiScrollCells.AddRange(rows);
        uiScrollTable.ForcedUpdateCells();
        UpdateContent();
    }

    public override void UpdateContent()
    {
        uiScrollTable.NeedUpdate();
        upcoming.Show(DataCenter.Instance.SupporterManager.HighestSupporterId + 2, Roster.Length);
    }

    // A hidden row is never in view, so it takes the refresh of the next cell for a new candidate to appear.
    protected override Element Layout() => new UiScrollTable { isNeedNextCellUpdate = true }.As(out uiScrollTable);

    private void OnGoldChanged(double gold) => UpdateContent();

    private void OnSupporterDead(int id) => UpdateContent();

    private void OnSupporterRecover(int id) => UpdateContent();

    private void OnCrystalsChanged(long crystals)
    {
        if (Array.Exists(Roster, static supporter => supporter is { IsAvaliable: true, IsAlive: false }))
            UpdateContent();
    }

    protected override void Awake()
    {
        Listen(GameController.onGoldChanged, OnGoldChanged);
        Listen(GameController.onCrystalsChanged, OnCrystalsChanged);
        Listen(GameController.onSupporterDead, OnSupporterDead);
        Listen(GameController.onSupporterRecover, OnSupporterRecover);
    }
}
