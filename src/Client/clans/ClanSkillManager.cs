namespace Morwick;

/// <summary>The summed effects of the clan's skills; all 0 without a clan.</summary>
public sealed class ClanSkillManager : IEffectSource
{
    private readonly EffectTotals effects = new();

    public float TapDamageModifier => effects[E_EffectType.TapDamage];
    public float FragmentsModifier => effects[E_EffectType.TimeTravelFragments];
    public float DungeonDamageModifier => effects[E_EffectType.DungeonDamage];
    public float DungeonBossHpModifier => effects[E_EffectType.DungeonBossHp];

    /// <summary>Help attacks in a siege beyond the first.</summary>
    public float AllianceAttackModifier => effects[E_EffectType.SiegeAttackAllianceHelp];

    /// <summary>Seconds added to a siege attack.</summary>
    public float SiegeAttackTime => effects[E_EffectType.SiegeAttackTime];

    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TapDamage or E_EffectType.TimeTravelFragments or E_EffectType.DungeonDamage or E_EffectType.DungeonBossHp
            => effects[type],
        _ => 0,
    };

    /// <summary>The clan's skills as the server last listed them, one for each definition, matched by position.</summary>
    public Response.ClanSkills Skills { get; private set; } = new();

    public void SetData(Response.ClanSkills skills) => Skills = skills;

    public void UpdateSkills() => effects.Clear();
}
