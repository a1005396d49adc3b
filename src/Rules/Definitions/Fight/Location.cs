namespace Morwick.Rules;

/// <summary>A place to fight in. The normal game cycles through the first ones; the rest are the dungeons.</summary>
public sealed record Location(int id, IReadOnlyList<int> enemyIds, IReadOnlyList<int> bossEnemyIds, int backgroundIndex) : IDefinition
{
    public const int PlatformCount = 6;

    public int GetBossId(int stage, GameConfig config) => bossEnemyIds[(stage - 1) % (config.stageInLocation / 2)];

    public void Check(ContentCheck check)
    {
        check.Require(enemyIds.Count > 0, "must not be empty");
        check.Require(bossEnemyIds.Count >= check.Config.stageInLocation / 2, "needs stageInLocation / 2 entries");
        check.RequireIds(enemyIds, check.Data.Enemies);
        check.RequireIds(bossEnemyIds, check.Data.Enemies);
        check.Figure(check.Config.bundleBackgrounds, $"Background_{backgroundIndex}");
        check.Texts($"stage_name_{id}");
        if (id >= check.Config.normalLocationCount)
            return;

        for (var platform = 0; platform < PlatformCount; platform++)
            check.Sprite(check.Config.bundleBackgrounds, $"Background_{backgroundIndex}_platform_{platform}");

        // A player may stay in one location for good, so each must be able to finish any collecting quest.
        var drops = check.Data.Enemies.Where(enemy => enemyIds.Contains(enemy.id)).SelectMany(enemy => enemy.droppingItems);
        foreach (var item in Enumerable.Range(0, EnemyDefinition.QuestItemCount).Except(drops))
            check.Require(false, $"has no enemy that drops quest item {item}", nameof(enemyIds));
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<Location> entries) =>
        check.Require(entries.Count >= check.Config.normalLocationCount, "must cover normalLocationCount");
}
