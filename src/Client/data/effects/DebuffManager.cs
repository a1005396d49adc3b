namespace Morwick;

/// <summary>The debuffs in force, summed by kind.</summary>
public sealed class DebuffManager : IEffectSource
{
    private readonly List<Debuff> debuffs = [];

    public float GoldModifier { get; private set; }
    public float CriticalDamageModifier { get; private set; }
    public float SupporterDamageModifier { get; private set; }

    // A debuff takes its share away: 1 + (-x) is exactly 1 - x.
    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TotalGold => -GoldModifier,
        E_EffectType.CritDamage => -CriticalDamageModifier,
        E_EffectType.SupportersDamage => -SupporterDamageModifier,
        _ => 0,
    };

    public void AddDebuff(Debuff debuff)
    {
        debuffs.Add(debuff);
        UpdateParams();
    }

    public void RemoveDebuff(Debuff debuff)
    {
        debuffs.Remove(debuff);
        UpdateParams();
    }

    public void RemoveAll()
    {
        debuffs.Clear();
        UpdateParams();
    }

    private void UpdateParams()
    {
        GoldModifier = Sum(E_DebuffType.GoldAmount);
        CriticalDamageModifier = Sum(E_DebuffType.CriticalDamage);
        SupporterDamageModifier = Sum(E_DebuffType.SupporterDamage);
    }

    private float Sum(E_DebuffType type) => debuffs.Where(debuff => debuff.debuffType == type).Sum(debuff => debuff.value);
}
