namespace Morwick;

/// <summary>The totals of the living supporters' open passive skills, one for each kind.</summary>
public sealed class PassiveSkillManager : IEffectSource
{
    private const int OwnDamage = 0;

    private readonly float[] totals = new float[PassiveSkill.KindCount];

    public IReadOnlyList<PassiveSkill> PassiveSkills => GameData.Instance.PassiveSkills;

    /// <summary>Each supporter's bonus to its own damage.</summary>
    public float[] SupporterDamageModifiers { get; } = new float[GameConfig.Instance.supporterCount];

    public float AllDamageModifier => totals[1];
    public float CriticalDamageModifier => totals[2];
    public float CriticalChanceModifier => totals[3];
    public float TapDamageOfSupportersModifier => totals[4];
    public float TapDamageModifier => totals[5];
    public float GoldModifier => totals[6];
    public float ChestGoldModifier => totals[7];
    public float AllBossDamageModifier => totals[8];
    public float WeakPointDamageModifier => totals[9];

    // The critical damage kind is missing: it raises the base of the critical factor instead of multiplying it.
    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalDamage => AllDamageModifier,
        E_EffectType.TapDamage => TapDamageModifier,
        E_EffectType.WeakPointDamage => WeakPointDamageModifier,
        E_EffectType.CritChance => CriticalChanceModifier,
        E_EffectType.TotalGold => GoldModifier,
        E_EffectType.ChestGold => ChestGoldModifier,
        E_EffectType.BossDamage => AllBossDamageModifier,
        _ => 0,
    };

    public void AddPassiveEffect(int passiveSkillId, float passiveSkillValue, int supporterId)
    {
        if (passiveSkillId == OwnDamage)
        {
            // This kind replaces the supporter's earlier bonus; all others add up.
            SupporterDamageModifiers[supporterId] = passiveSkillValue;
        }
        else if (passiveSkillId is > OwnDamage and < PassiveSkill.KindCount)
        {
            totals[passiveSkillId] += passiveSkillValue;
        }
    }

    public void Clear()
    {
        Array.Clear(totals);
        Array.Clear(SupporterDamageModifiers);
    }
}
