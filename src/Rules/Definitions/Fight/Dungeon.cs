namespace Morwick.Rules;

/// <summary>A solo dungeon: its largest reward, its place, and the normal stages whose enemies it borrows.</summary>
public sealed record Dungeon(int id, int reward, int locationId, int minStage, int maxStage) : IDefinition
{
    public const int Count = 8;

    /// <summary>The special artifact that any dungeon offers once its own has been won.</summary>
    public const int SharedPrizeId = Count;

    /// <summary>The normal stage whose enemies a dungeon stage uses: each adds a tenth of the range.</summary>
    public int GetEnemyStage(int dungeonStage) => minStage + (dungeonStage - 1) * (maxStage - minStage) / 10;

    /// <summary>Before anything that weakens bosses. It need not be the last one.</summary>
    public double GetToughestBossHp(GameConfig config) =>
        Enumerable.Range(1, config.dungeonStageCount).Select(GetEnemyStage)
            .Max(stage => config.GetEnemyHp(stage) * config.GetBossHpModifier(stage));

    /// <summary>The special artifact that a full clear may win, if one is left.</summary>
    public int? GetPrizeId(Func<int, bool> isOwned) => !isOwned(id) ? id : !isOwned(SharedPrizeId) ? SharedPrizeId : null;

    public void Check(ContentCheck check)
    {
        check.RequireId(locationId, check.Data.Locations);
        check.Require(locationId >= check.Config.normalLocationCount, "must be a dungeon's location");
        check.Require(minStage >= 1 && minStage <= maxStage, "must be 1 to maxStage");
        check.Require(minStage == 1 || id > 0, "must be 1 in the first dungeon, where a new player's tap deals 1");
        check.Icons($"DungeonIcon_{id}");
        check.Texts($"dungeon_lore_{id}");
    }
}
