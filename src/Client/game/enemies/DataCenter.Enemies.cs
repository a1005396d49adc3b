namespace Morwick;

public sealed partial class DataCenter
{
    private readonly Stored<bool> isAttackAllowed = new("is_attack_allowed", true);

    public Enemy? CurrentEnemy { get; set; }

    /// <summary>The stage's boss is set aside, and ordinary enemies come in its place.</summary>
    public bool IsPauseBoss { get; set; }

    /// <summary>The boss was set aside by a defeat, and returns once <see cref="FailEnemyCount"/> has run down.</summary>
    public bool IsFailBoss { get; set; }

    public bool IsSkipBoss { get; set; }

    public int FailEnemyCount { get; set; }

    /// <summary>The turret and the supporters may attack.</summary>
    public bool IsAttackAllowed { get => isAttackAllowed.Value; set => isAttackAllowed.Value = value; }

    /// <summary>The gold that a whole stage is expected to drop, which rewards are measured in.</summary>
    public double TotalStageMonsterGold(int stage)
    {
        // The chest and boss modifiers hold the gold modifier once more. Rewards are balanced with that.
        double gold = Config.GetEnemyGold(stage, Config.GetEnemyHp(stage)) * GoldModifier;
        double chestGold = Config.GetChestGold(gold) * ChestGoldModifier;
        double bossGold = gold * Config.GetBossGoldModifier(stage) * BossGoldModifier;
        return Config.GetTotalStageEnemyGold(gold, chestGold, bossGold, ChestChance, ArtifactManager.BonusGoldChanceModifier);
    }
}
