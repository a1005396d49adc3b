namespace Morwick;

/// <summary>The summed effects of the clan's skills; all 0 without a clan.</summary>
public sealed class ClanSkillManager
{
    private readonly EffectTotals effects = new();

    public float TapDamageModifier => effects[E_EffectType.TapDamage];
    public float FragmentsModifier => effects[E_EffectType.TimeTravelFragments];
    public float DungeonDamageModifier => effects[E_EffectType.DungeonDamage];
    public float DungeonBossHpModifier => effects[E_EffectType.DungeonBossHp];

    public void UpdateSkills() => effects.Clear();
}
