/*
 * Holds the bonuses that artifacts give, sorted by kind, and hands them out through named
 * properties, Share and GetSkipChance. UpdateData feeds it: UpdateParams for each normal artifact,
 * UpdateSpecialParams for each special one, and UpdateTotalDamageModifier last. That order
 * matters, because the damage sum is multiplied by ArtifactDamageModifier, which the first two
 * steps may change. After a single artifact's effect is updated, the sum needs
 * UpdateTotalDamageModifier to catch up.
 */
namespace Morwick;

public sealed partial class ArtifactManager : IEffectSource
{
    private readonly EffectTotals effects = new();

    /// <summary>
    /// Both arrays are indexed by active skill id, from 0 to activeSkillCount - 1. These effects
    /// are kept here and not in the totals, so Share must look for them here too.
    /// </summary>
    public float[] ActiveSkillRollbackModifiers { get; } = new float[GameConfig.Instance.activeSkillCount];
    public float[] ActiveSkillDurationModifiers { get; } = new float[GameConfig.Instance.activeSkillCount];

    /// <summary>
    /// Strengthens the damage bonus of each artifact: at 0.5 the factor is 1.5, so a base bonus of
    /// 0.4 counts as 0.6.
    /// </summary>
    public float ArtifactDamageModifier => effects[E_EffectType.ArtifactDamage];
    public float TapDamageModifier => effects[E_EffectType.TapDamage];
    public float CriticalChanceModifier => effects[E_EffectType.CritChance];
    public float CriticalDamageModifier => effects[E_EffectType.CritDamage];

    public float GoldModifier => effects[E_EffectType.TotalGold];
    public float BonusGoldChanceModifier => effects[E_EffectType.GoldX10Chance];
    public float ChestChanceModifier => effects[E_EffectType.ChestChance];
    public float ChestGoldModifier => effects[E_EffectType.ChestGold];

    public float BossGoldModifier => effects[E_EffectType.BossGold];
    public float BossLifeModifier => effects[E_EffectType.BossHp];
    public float BossTimeModifier => effects[E_EffectType.BossTime];
    public float StageEnemyModifier => effects[E_EffectType.EnemysRemove];
    public float DungeonMonsterModifier => effects[E_EffectType.EnemysDungeonRemove];
    public float RobotFrequencyModifier => effects[E_EffectType.RobotChance];

    public float SupporterDamageModifier => effects[E_EffectType.SupportersDamage];
    public float SupporterPriceModifier => effects[E_EffectType.SupportersUpgradePrice];
    public float SupporterDeathChanceModifier => effects[E_EffectType.SupportersDeathChance];
    public float SupporterDeathTimeModifier => effects[E_EffectType.SupportersDeathTime];

    public float WeakPointDamageModifier => effects[E_EffectType.WeakPointDamage];
    public float WeakPointAreaModifier => effects[E_EffectType.WeakPointSize];
    public float WeakPointFrequencyModifier => effects[E_EffectType.WeakPointChance];
    public float WeakPointSpeedModifier => effects[E_EffectType.WeakPointSpeed];

    public float GoldTimeTravelModifier => effects[E_EffectType.TimeTravelGold];
    public float TimeTravelBonusModifier => effects[E_EffectType.TimeTravelFragments];

    /// <summary>
    /// The skip chances go by the last digit of the stage, so stage 47 uses the seventh. Digits 5
    /// and 0 have none, and GetSkipChance gives 0 for them.
    /// </summary>
    public float SkipingFirtsStage => effects[E_EffectType.SkipLevel_1];
    public float SkipingSecondStage => effects[E_EffectType.SkipLevel_2];
    public float SkipingThirdStage => effects[E_EffectType.SkipLevel_3];
    public float SkipingFourthStage => effects[E_EffectType.SkipLevel_4];
    public float SkipingSixthStage => effects[E_EffectType.SkipLevel_6];
    public float SkipingSeventhStage => effects[E_EffectType.SkipLevel_7];
    public float SkipingEighthStage => effects[E_EffectType.SkipLevel_8];
    public float SkipingNinthStage => effects[E_EffectType.SkipLevel_9];

    /// <summary>
    /// Total damage is the sum over all artifacts, not a stored effect, so it comes from
    /// TotalDamageModifier. A kind that is not handled here gives 0 even if an artifact has set it:
    /// TimeTravelGold, for one, is read through GoldTimeTravelModifier. A new kind that callers ask
    /// for by type needs its place in this switch.
    /// </summary>
    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage => TotalDamageModifier,
        E_EffectType.TapDamage or E_EffectType.WeakPointDamage or E_EffectType.CritChance or E_EffectType.CritDamage
            or E_EffectType.TotalGold or E_EffectType.GoldX10Chance or E_EffectType.ChestChance or E_EffectType.ChestGold
            or E_EffectType.BossGold or E_EffectType.BossHp or E_EffectType.BossTime or E_EffectType.EnemysRemove
            or E_EffectType.RobotChance or E_EffectType.SupportersDamage or E_EffectType.SupportersUpgradePrice
            or E_EffectType.SupportersDeathChance => effects[type],
        _ when type.RollbackSkillId() >= 0 => ActiveSkillRollbackModifiers[type.RollbackSkillId()],
        _ when type.DurationSkillId() >= 0 => ActiveSkillDurationModifiers[type.DurationSkillId()],
        _ => 0,
    };

    /// <summary>The chance to skip a stage that ends in this digit.</summary>
    public float GetSkipChance(int lastDigit) => lastDigit switch
    {
        1 => SkipingFirtsStage,
        2 => SkipingSecondStage,
        3 => SkipingThirdStage,
        4 => SkipingFourthStage,
        6 => SkipingSixthStage,
        7 => SkipingSeventhStage,
        8 => SkipingEighthStage,
        9 => SkipingNinthStage,
        _ => 0,
    };

    /// <summary>Assigns an artifact's effect. No two artifacts share a kind, so there is nothing to sum.</summary>
    public void UpdateParams(Artifact artifact)
    {
        // The value replaces the old one, so repeated updates do not pile up, and an artifact back
        // at level 0 sets its effect to 0. A skill id below 0 means that the kind is not of that
        // sort. TotalDamage is stored as ArtifactDamage, because such an artifact strengthens the
        // damage of the others, while TotalDamage itself stands for the finished sum. A kind that
        // fits no branch is logged and changes nothing, and None is passed over silently.
        var type = artifact.effectType;
        if (type.RollbackSkillId() >= 0)
            ActiveSkillRollbackModifiers[type.RollbackSkillId()] = artifact.EffectValue;
        else if (type.DurationSkillId() >= 0)
            ActiveSkillDurationModifiers[type.DurationSkillId()] = artifact.EffectValue;
        else if (type.WorksOnArtifact())
            effects[type == E_EffectType.TotalDamage ? E_EffectType.ArtifactDamage : type] = artifact.EffectValue;
        else if (type != E_EffectType.None)
            Log.Error($"Artifact Manager need effect {type}");
    }

    /// <summary>
    /// Stores the effect under its own kind, without the sorting that UpdateParams does. The totals
    /// are shared with the normal artifacts, so a special one of the same kind would replace their
    /// value.
    /// </summary>
    public void UpdateSpecialParams(Artifact artifact) => effects[artifact.effectType] = artifact.EffectValue;
}
