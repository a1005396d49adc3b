namespace Morwick;

public sealed partial class DataCenter
{
    private readonly Stored<bool> isAttackAllowed = new("is_attack_allowed", true);

    public Enemy? CurrentEnemy { get; set; }

    /// <summary>The stage's boss is set aside, and ordinary enemies come in its place.</summary>
    public bool IsPauseBoss { get; set; }

    /// <summary>The boss was set aside by a defeat, and returns once <see cref="FailEnemyCount"/> has run down.</summary>
    public bool IsFailBoss { get; set; }

    public int FailEnemyCount { get; set; }

    /// <summary>The turret and the supporters may attack.</summary>
    public bool IsAttackAllowed { get => isAttackAllowed.Value; set => isAttackAllowed.Value = value; }

    /// <summary>Chooses and prices the next enemy among the scene's figures, and makes it the current one.</summary>
    public Enemy GenerateEnemy(int stage)
    {
        var hp = Config.GetEnemyHp(stage);
        var gold = Config.GetEnemyGold(stage, hp);
        double bonus = IsGoldBonusRandom ? Config.goldBonusModifier : 1;
        if (StageManager.IsBoss && (!IsPauseBoss || (IsFailBoss && FailEnemyCount <= 0)))
        {
            (IsPauseBoss, IsFailBoss) = (false, false);
            gold = bonus * (gold * Config.GetBossGoldModifier(stage) * BossGoldModifier);
            return StageManager.CurrentStage % Config.specialBossStage == 0
                ? SetEnemy(StageManager.GetBossId(), E_EnemyType.SpecialBoss, Config.eventBossHp, gold)
                : SetEnemy(StageManager.GetBossId(), E_EnemyType.Boss, GetBossHp(stage, hp), gold);
        }

        if (IsChestRandom)
            return SetEnemy(Config.chestId, E_EnemyType.Chest, hp, bonus * (Config.GetChestGold(gold) * ChestGoldModifier));

        FailEnemyCount--;
        return SetEnemy(StageManager.GetEnemyId(), E_EnemyType.Normal, hp, bonus * (gold * GoldModifier));
    }

    /// <summary>The gold that a whole stage is expected to drop, which rewards are measured in.</summary>
    public double TotalStageMonsterGold(int stage)
    {
        // The chest and boss modifiers hold the gold modifier once more. Rewards are balanced with that.
        var gold = Config.GetEnemyGold(stage, Config.GetEnemyHp(stage)) * GoldModifier;
        var chestGold = Config.GetChestGold(gold) * ChestGoldModifier;
        var bossGold = gold * Config.GetBossGoldModifier(stage) * BossGoldModifier;
        return Config.GetTotalStageEnemyGold(gold, chestGold, bossGold, ChestChance, Effects.Combined(E_EffectType.GoldX10Chance));
    }

    private double GetBossHp(int stage, double enemyHp) =>
        enemyHp * Config.GetBossHpModifier(stage) * BossLifeModifier
        * (GameMode == E_GameModeType.Dungeon ? Effects.Combined(E_EffectType.DungeonBossHp) : 1);

    private Enemy SetEnemy(int id, E_EnemyType type, double hp, double gold)
    {
        // A wipe resets the location while the scene is still fading out, so the figure may not be there yet.
        ObjectManager.Instance.LoadEnemy(id);
        var enemy = ObjectManager.Instance.Enemies[id];
        enemy.EnemyType = type;
        enemy.Set(hp, gold);
        return CurrentEnemy = enemy;
    }
}
