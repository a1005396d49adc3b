namespace Morwick;

/// <summary>The position in a solo dungeon. It lives in memory, so a run never touches the normal game's.</summary>
public sealed class DungeonStageManager : StageManager
{
    public override int CurrentStage { get; set; } = 1;

    public override int CurrentLocationId { get; set; }

    public override int EnemyCountInStage => Math.Max(
        Config.minEnemyCountInStage, Config.dungeonEnemyCountInStage + (int)DataCenter.Instance.ArtifactManager.DungeonMonsterModifier);

    protected override int EnemyNumber { get; set; } = 1;

    public int GetEnemyStage() => DataCenter.Instance.DungeonManager.CurrentDungeon.GetEnemyStage(CurrentStage);
}
