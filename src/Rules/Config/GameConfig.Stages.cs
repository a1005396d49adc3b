namespace Morwick.Rules;

public sealed partial class GameConfig
{
    private const int LastSteepStage = 156;
    private const int LastFullGoldStage = 2800;
    private const int RecoverSecondsPerSupporter = 1800;
    private const float RecoverSecondsPerCrystal = 180;

    public double GetEnemyHp(int stage) =>
        Math.Ceiling(Math.Pow(1.57, Math.Min(stage, LastSteepStage)) * 5 * Math.Pow(1.2, Math.Max(stage - LastSteepStage, 0)));

    public double GetEnemyGold(int stage, double enemyHp)
    {
        // The first stages pay more for their HP; the last lose nine tenths every twenty stages.
        var share = Math.Max(10 - stage, 0) * 0.005 + 0.015;
        return Math.Ceiling(Math.Pow(0.8912509381, Math.Max(0, stage - LastFullGoldStage)) * (share * enemyHp));
    }

    public float GetBossHpModifier(int stage) => GetBossFactor(stage) * (stage % 100 == 0 ? 10 : 1);

    public float GetBossGoldModifier(int stage) => GetBossFactor(stage) * 0.5f;

    public double GetChestGold(double enemyGold) => enemyGold * 10;

    /// <summary>The gold that one whole stage is expected to drop.</summary>
    public double GetTotalStageEnemyGold(
        double enemyGold, double chestGold, double bossGold, float treasureChance, float totalArtifactBonusGoldChance)
    {
        var chests = enemyCountInStage * treasureChance * chestGold;
        var enemies = (1 - treasureChance) * enemyCountInStage * enemyGold;
        return (chests + enemies + bossGold) * (totalArtifactBonusGoldChance * 10 + (1 - totalArtifactBonusGoldChance));
    }

    /// <summary>Whether the server decides the drop of this stage's boss, whatever the hero wears.</summary>
    public bool IsServerDropStage(int stage) =>
        stage >= dropFragmentsAfterStage && (stage - dropFragmentsAfterStage) % dropFragmentsEvery_X_Stage == 0 && stage != maxStage;

    /// <summary>How many passive skills a supporter of this level may open.</summary>
    public int GetPassiveSkillUnlockedCount(int level)
    {
        var count = passiveUnlockLevel.Count;
        while (count > 0 && passiveUnlockLevel[count - 1] > level)
            count--;

        return count;
    }

    /// <summary>Seconds that a wounded supporter is away, before artifacts shorten them.</summary>
    public int GetRecoverTime(int supporterId) => RecoverSecondsPerSupporter * (supporterId + 1);

    /// <summary>Crystals for reviving a supporter who has <paramref name="remainTime"/> seconds to go.</summary>
    public long GetRecoverPrice(float remainTime, double discount) =>
        Math.Max(0, (long)Math.Ceiling((1 - discount) * (remainTime / RecoverSecondsPerCrystal)));

    private float GetBossFactor(int stage) => bossHpModifier[(stage - 1) % bossHpModifier.Count];
}
