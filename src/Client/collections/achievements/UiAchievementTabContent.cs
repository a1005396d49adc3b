/*
 * Lists the achievements in a grid of two columns. Init builds and draws the cells, and from then
 * on the manager's update signal redraws just the one that changed.
 */
namespace Morwick;

/// <summary>All the achievements, kept up to date while they are in view.</summary>
public sealed class UiAchievementTabContent : UiTabContent
{
    private UiAchievementCell[] cells = [];
    private Grid grid = null!;

    public override void Init()
    {
        base.Init();
        // Only the first achievementCount definitions get a cell.
        var achievements = DataCenter.Instance.AchievementManager.Achievements.Take(GameConfig.Instance.achievementCount);
        cells = [.. achievements.Select(each => grid.Add(new UiAchievementCell(each).Named("Achievement_" + each.id)))];
        UpdateContent();
    }

    public override void UpdateContent() => Array.ForEach(cells, cell => cell.UpdateCell());

    /// <summary>
    /// The id serves as the cell's position. An id without a cell, or a signal before Init has
    /// built them, is passed over.
    /// </summary>
    public void UpdateCell(int id) => cells.ElementAtOrDefault(id)?.UpdateCell();

    protected override Element Layout() => new ScrollList(new Grid(columns: 2).As(out grid));

    protected override void Awake() => Listen(AchievementManager.onAchievementUpdate, UpdateCell);
}
