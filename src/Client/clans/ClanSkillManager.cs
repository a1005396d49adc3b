namespace Morwick;

/// <summary>
/// The clan's skills and the modifiers that they give the formulas; all 0 without a clan. The levels come with every own-clan reply,
/// the highest levels and the costs with the clan hall's list. Skills are matched to the definitions by position.
/// </summary>
public sealed class ClanSkillManager : IEffectSource
{
    private ClanSkill[]? skills;

    public IReadOnlyList<ClanSkill> ClanSkills => skills ??= [.. GameData.Instance.ClanSkills.Select(skill => new ClanSkill(skill))];

    public float TapDamageModifier { get; private set; }
    public float FragmentsModifier { get; private set; }
    public float DungeonDamageModifier { get; private set; }
    public float DungeonBossHpModifier { get; private set; }

    /// <summary>Seconds added to an attack in a clan dungeon.</summary>
    public float DungeonAttackTimeModifier { get; private set; }

    /// <summary>Seconds added to an attack in a siege.</summary>
    public float SiegeAttackTime { get; private set; }

    /// <summary>Help attacks for the alliance in a siege beyond the first.</summary>
    public float AllianceAttackModifier { get; private set; }

    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TapDamage => TapDamageModifier,
        E_EffectType.TimeTravelFragments => FragmentsModifier,
        E_EffectType.DungeonDamage => DungeonDamageModifier,
        E_EffectType.DungeonBossHp => DungeonBossHpModifier,
        _ => 0,
    };

    /// <summary>Levels from the own-clan record, by position; a shorter list leaves the rest at 0.</summary>
    public void UpdateSkills()
    {
        var levels = ClanManager.Instance.ClanMember?.skills ?? [];
        foreach (var (i, skill) in ClanSkills.Index())
            skill.Level = i < levels.Length ? levels[i].level : 0;
        UpdateData();
    }

    /// <summary>The clan hall's list: levels, highest levels and cost bases. The modifiers wait for the next own-clan reply.</summary>
    public void SetData(Response.ClanSkills value)
    {
        foreach (var (i, entry) in value.skills.Take(ClanSkills.Count).Index())
        {
            var skill = ClanSkills[i];
            skill.Level = entry.level;
            skill.LevelMax = entry.level_max;
            (skill.baseCostCrystals, skill.baseCostClanPoints) = (entry.cost.rubies, entry.cost.clan_points);
        }
    }

    public void UpdateData()
    {
        (TapDamageModifier, FragmentsModifier, DungeonDamageModifier, DungeonBossHpModifier) = (0, 0, 0, 0);
        (DungeonAttackTimeModifier, SiegeAttackTime, AllianceAttackModifier) = (0, 0, 0);
        foreach (var skill in ClanSkills)
            UpdateParams(skill);
    }

    /// <summary>The skill's total goes to the modifier of its kind; of two skills of one kind, the later one in the list wins.</summary>
    public void UpdateParams(ClanSkill skill)
    {
        switch (skill.effectType)
        {
            case E_EffectType.TapDamage: TapDamageModifier = skill.EffectValue; break;
            case E_EffectType.TimeTravelFragments: FragmentsModifier = skill.EffectValue; break;
            case E_EffectType.DungeonDamage: DungeonDamageModifier = skill.EffectValue; break;
            case E_EffectType.DungeonBossHp: DungeonBossHpModifier = skill.EffectValue; break;
            case E_EffectType.ClanDungeonTime: DungeonAttackTimeModifier = skill.EffectValue; break;
            case E_EffectType.SiegeAttackTime: SiegeAttackTime = skill.EffectValue; break;
            case E_EffectType.SiegeAttackAllianceHelp: AllianceAttackModifier = skill.EffectValue; break;
        }
    }

    public void UpgradeSkill(ClanSkill skill)
    {
        if (skill.Level != skill.LevelMax)
            skill.Level++;
        UpdateParams(skill);
    }
}
