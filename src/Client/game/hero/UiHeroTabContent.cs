namespace Morwick;

/// <summary>The menu's page for the hero, the active skills and time travel.</summary>
public sealed class UiHeroTabContent : UiTabContent
{
    private UiScrollTable uiScrollTable = null!;
    private UiTimeTravelCell? uiTimeTravelCell;
    private readonly UpcomingPreview upcoming = new("upcoming_skills", id => "ActiveSkillIcon_" + id);
    private readonly List<UiActiveSkillCell> skillRows = [];

    public override void Init()
    {
        base.Init();
        uiScrollTable.Init();
        uiTimeTravelCell = AddRow(new UiTimeTravelCell().Named("TimeTravelItem"));
        uiTimeTravelCell.Init();
        AddRow(new UiHeroCell().Named("TopItem")).Init(DataCenter.Instance.HeroData);
        foreach (var skill in DataCenter.Instance.ActiveSkillManager.ActiveSkills)
            skillRows.Add(AddRow(new UiActiveSkillCell()).With(row => row.Init(skill)));

        uiScrollTable.Content.Add(upcoming);
        uiScrollTable.ForcedUpdateCells();
        ShowUpcoming();
    }

    public override void UpdateContent()
    {
        uiScrollTable.ForcedUpdateCells();
        ShowUpcoming();
    }

    // A skill's row is hidden until it is within reach, and only the refresh of the next cell can bring it out.
    protected override Element Layout() => new UiScrollTable { isNeedNextCellUpdate = true }.As(out uiScrollTable);

    private T AddRow<T>(T row) where T : UiScrollCell
    {
        uiScrollTable.uiScrollCells.Add(row);
        return uiScrollTable.Content.Add(row);
    }

    private void OnGoldChanged(double gold)
    {
        uiScrollTable.ForcedUpdateVisibleCells();
        ShowUpcoming();
    }

    /// <summary>The skills after the last row in view: a row stays hidden until the skill before it is learnt.</summary>
    private void ShowUpcoming()
    {
        var first = skillRows.FindLastIndex(static row => row.Active) + 1;
        upcoming.Show(first, skillRows.Count);
    }

    private void OnTimeTravelAvailable() => uiTimeTravelCell?.UpdateCell();

    protected override void Awake()
    {
        Listen(GameController.onGoldChanged, OnGoldChanged);
        Listen(GameController.onTimeTravelAvailable, OnTimeTravelAvailable);
    }
}
