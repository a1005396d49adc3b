namespace Morwick;

/// <summary>The debuffs in force, summed by kind. Nothing lays one on the player at present, so the sums stay 0.</summary>
public sealed partial class DebuffManager : IEffectSource
{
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
}
