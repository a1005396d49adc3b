using static Morwick.Rules.E_EffectType;

namespace Morwick;

// Every source's bonuses, combined afresh on each read by the rule of their kind.
public sealed partial class DataCenter
{
    private EffectSources? effects;

    /// <summary>Every source of bonuses. A feature that grants some registers its source here, once, and each figure sees it.</summary>
    public EffectSources Effects => effects ??= new([DebuffManager, .. Features.EffectSources()]);

    public float AllDamageModifier => Effects.Combined(TotalDamage);

    public float TapDamageModifier => Effects.Combined(TapDamage);

    public float WeakPointDamageModifier => Config.baseWeakPointDamageModifier * Effects.Combined(WeakPointDamage);

    public float CriticalChance => MathF.Min(Config.maxCriticalChance, Config.baseCriticalChance + Effects.Combined(CritChance));

    // The supporters' passive skills raise the base of the factor; every other source multiplies it.
    public float CriticalDamageModifier => RaiseCritical(Config.baseCriticalDamageModifier + PassiveSkillManager.CriticalDamageModifier);

    public float CriticalDamageWithoutSupportesModifier => RaiseCritical(Config.baseCriticalDamageModifier);

    public float GoldModifier => Effects.Combined(TotalGold);

    public float FragmentModifier => Effects.Combined(TimeTravelFragments);

    public float BossGoldModifier => GoldModifier * Effects.Combined(BossGold);

    public float BossLifeModifier => Effects.Combined(BossHp);

    public float BossTime => Config.baseBossTime * Effects.Combined(E_EffectType.BossTime);

    public float ChestChance => Config.baseChestChance * Effects.Combined(E_EffectType.ChestChance);

    public float ChestGoldModifier => GoldModifier * Effects.Combined(ChestGold);

    public int StageEnemyModifier => (int)Effects.Combined(EnemysRemove);

    /// <summary>Seconds between two visits of the robot.</summary>
    public float RobotFrequency => MathF.Max(Config.robotMinTime, Config.robotFrequency / (1 + Effects.Combined(RobotChance)));

    /// <summary>Rolls a critical hit: its factor, or 1.</summary>
    public float CriticalDamageModifierRandom => Chance.Value <= CriticalChance ? CriticalDamageModifier : 1;

    public float CriticalDamageWithoutSupportesModifierRandom =>
        Chance.Value <= CriticalChance ? CriticalDamageWithoutSupportesModifier : 1;

    public bool IsGoldBonusRandom => Chance.Value < Effects.Combined(GoldX10Chance) + Config.baseBonusGoldChance;

    public bool IsChestRandom => GameMode == E_GameModeType.Normal && Chance.Value <= ChestChance;

    private float RaiseCritical(float factor) => factor * Effects.Combined(CritDamage);
}
