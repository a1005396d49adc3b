namespace Morwick.Rules;

/// <summary>
/// A skill of every clan, bought level by level from the treasury. Each level adds <paramref name="baseEffectValue"/> of its kind;
/// the next level costs the bases times (level + 1), in crystals and in clan points.
/// </summary>
/// <param name="isVariableInteger">Shown as it stands (seconds, attacks, places) rather than as a percentage.</param>
public sealed record ClanSkillDefinition(
    int id, E_EffectType effectType, float baseEffectValue, bool isVariableInteger, int levelMax, int costCrystals, int costClanPoints)
    : IDefinition
{
    /// <summary>The price of the level after <paramref name="level"/>, in one currency.</summary>
    public static long Price(int cost, int level) => (long)cost * (level + 1);

    /// <summary>The skill's total at a level.</summary>
    public float EffectAt(int level) => baseEffectValue * level;

    public void Check(ContentCheck check)
    {
        check.Require(effectType != E_EffectType.None && effectType != E_EffectType.DungeonBossTime, "must change something");
        check.Require(baseEffectValue != 0, "must not be 0");
        check.Require(levelMax > 0, "must be positive");
        check.Require(costCrystals >= 0 && costClanPoints >= 0 && costCrystals + costClanPoints > 0, "must cost something");
        check.Icons($"ClanSkillIcon_{id}");
        check.Texts($"clan_skill_name_{id}", $"clan_skill_description_{id}", $"clan_skill_effect_{id}", $"clan_skill_upgrade_{id}");
    }

    public static void CheckAll(ContentCheck check, IReadOnlyList<ClanSkillDefinition> all)
    {
        check.Require(all.Count > 0, "must list the clans' skills", "clan-skills.json");
        check.Require(all.Select(skill => skill.effectType).Distinct().Count() == all.Count,
            "must give each kind of effect once: of two, only the later counts on the device", "clan-skills.json");
    }
}
