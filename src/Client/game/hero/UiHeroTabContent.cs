namespace Morwick;

/// <summary>The menu's page for the hero, the active skills and time travel.</summary>
public sealed class UiHeroTabContent : UiTabContent
{
    private UiScrollTable uiScrollTable = null!;
    private UiTimeTravelCell? uiTimeTravelCell;

    public override void Init()
    {
        base.Init();
        uiScrollTable.Init();
        uiTimeTravelCell = AddRow(new UiTimeTravelCell().Named("TimeTravelItem"));
        uiTimeTravelCell.Init();
        AddRow(new UiHeroCell().Named("TopItem")).Init(DataCenter.Instance.HeroData);
        foreach (var skill in DataCenter.Instance.ActiveSkillManager.ActiveSkills)
            AddRow(new UiActiveSkillCell()).Init(skill);

        uiScrollTable.ForcedUpdateCells();
    }

    public override void UpdateContent() => uiScrollTable.ForcedUpdateCells();

    // A skill's row is hidden until it is within reach, and only the refresh of the next cell can bring it out.
    protected override Element Layout() => new UiScrollTable { isNeedNextCellUpdate = true }.As(out uiScrollTable);

    private T AddRow<T>(T row) where T : UiScrollCell
    {
        uiScrollTable.uiScrollCells.Add(row);
        return uiScrollTable.Content.Add(row);
    }

    private void OnGoldChanged(double gold) => uiScrollTable.ForcedUpdateVisibleCells();

    private void OnTimeTravelAvailable() => uiTimeTravelCell?.UpdateCell();

    protected override void Awake()
    {
        Listen(GameController.onGoldChanged, OnGoldChanged);
        Listen(GameController.onTimeTravelAvailable, OnTimeTravelAvailable);
    }
}
