/*
 * Describes an artifact of either list, normal or special, and checks it. DataFiles queues the
 * list's rule, CheckNormal or CheckSpecial, ahead of each entry's own Check. The list rules
 * compare entries with one another or with fixed positions, while Check looks at one entry's cap,
 * price, sign and assets, and at the skins that add to its effect.
 */
namespace Morwick.Rules;

/// <summary>An artifact: its effect and its damage bonus per level, and its price curve.</summary>
public sealed record ArtifactDefinition : IDefinition
{
    /// <summary>Everyone's first artifact.</summary>
    public const int FirstId = 26;
    public const int NoCap = -1;

    // A special artifact acts by its position; its effect type only picks the text.
    private static readonly E_EffectType[] SpecialEffects =
    [
        E_EffectType.SkipLevel_1, E_EffectType.SkipLevel_2, E_EffectType.SkipLevel_3, E_EffectType.SkipLevel_4,
        E_EffectType.SkipLevel_6, E_EffectType.SkipLevel_7, E_EffectType.SkipLevel_8, E_EffectType.SkipLevel_9,
        E_EffectType.EnemysDungeonRemove,
    ];

    public required int id { get; init; }
    public required E_EffectType effectType { get; init; }
    public required float baseEffectValue { get; init; }

    /// <summary>The damage bonus at level 1; each further level adds <see cref="upgradeDamageModifier"/>.</summary>
    public required float baseDamageModifier { get; init; }
    public required float upgradeDamageModifier { get; init; }
    /// <summary>
    /// Has a setter so that an entry without this key keeps NoCap instead of getting 0, which Check
    /// rejects.
    /// </summary>
    public int levelMax { get; set; } = NoCap;
    public required int rarity { get; init; }
    /// <summary>
    /// Left out it is 0, which CheckNormal rejects, so only special artifacts can omit it.
    /// </summary>
    public float probability { get; init; }

    /// <summary>The next level costs costCoX × (level + 1) ^ costCoY.</summary>
    public required float costCoX { get; init; }
    public required float costCoY { get; init; }
    public bool isSpecial { get; init; }

    public bool isVariableInteger => effectType.IsCount();

    /// <summary>
    /// Check reads a negative RollbackSkillId as no skill; taking the larger lets an id from the
    /// other lookup win, as -1 and 2 give 2.
    /// </summary>
    public int activeSkillId => Math.Max(effectType.RollbackSkillId(), effectType.DurationSkillId());

    /// <summary>
    /// The cast drops the fraction: 0.25 weighs 25, 0.019 weighs 1 and 0.009 weighs 0.
    /// </summary>
    public int DrawWeight => (int)(probability * 100);

    /// <summary>
    /// The cap is inclusive: a levelMax of 10 allows level 10 and refuses 11.
    /// </summary>
    public bool AllowsLevel(long level) => levelMax == NoCap || level <= levelMax;

    public void Check(ContentCheck check)
    {
        check.Require(levelMax is NoCap or > 0, "must be positive, or left out");
        check.Require(costCoX > 0 && costCoY >= 0, "must be positive, and costCoY not negative");
        // The comparison with 0 binds first, so a reducing effect must be negative and any other
        // must be 0 or more.
        check.Require(effectType.IsReducing() == baseEffectValue < 0, "has the wrong sign for its effect", nameof(baseEffectValue));
        if (effectType.IsReducing())
        {
            // The rollback of a single skill is weighed against the skins' RollbackAllSkills, and
            // any other effect against skins of its own type.
            var onSkins = effectType.RollbackSkillId() >= 0 ? E_EffectType.RollbackAllSkills : effectType;
            // With -0.02 a level, 30 levels and skins down to -0.3, the lowest is -0.9 and passes;
            // skins at -0.5 would make it -1.1 and fail. NoCap would enter this product as -1, so
            // the rule below also demands a cap. Counts need the cap but are spared the limit.
            var lowest = baseEffectValue * levelMax + SkinDefinition.GetLowestSum(check.Data, onSkins);
            check.Require(levelMax != NoCap && (isVariableInteger || lowest > -1), "must keep 1 + the effect above 0, skins included");
        }

        var key = isSpecial ? "special_artifact" : "artifact";
        check.Texts($"{key}_name_{id}", $"{key}_upgrade_{id}", $"effect_{(int)effectType}");
        check.Icons($"Border_{rarity}");
        check.Icons(isSpecial ? [$"SpecialArtifactIcon_{id}"] : [$"ArtifactIcon_{id}", $"ArtifactIcon2_{id}"]);
    }

    internal static void CheckNormal(ContentCheck check, IReadOnlyList<ArtifactDefinition> entries)
    {
        // Ids are positions, so id 26 exists only from 27 entries on.
        check.Require(entries.Count > FirstId, $"must include everyone's first artifact, id {FirstId}");
        var taken = new HashSet<E_EffectType>();
        foreach (var artifact in entries)
        {
            // TotalDamage counts as ArtifactDamage here, so the list can hold just one artifact of
            // the two.
            var kind = artifact.effectType == E_EffectType.TotalDamage ? E_EffectType.ArtifactDamage : artifact.effectType;
            check.Require(kind.WorksOnArtifact(), $"of {artifact.id} does nothing on an artifact", nameof(effectType));
            check.Require(taken.Add(kind), $"of {artifact.id} is taken: effects are assigned, not summed", nameof(effectType));
            check.Require(artifact.DrawWeight > 0, $"of {artifact.id} must be at least 0.01", nameof(probability));
            check.Require(!artifact.isSpecial, $"of {artifact.id} belongs in the other list", nameof(isSpecial));
        }
    }

    internal static void CheckSpecial(ContentCheck check, IReadOnlyList<ArtifactDefinition> entries)
    {
        check.RequireCount(entries, SpecialEffects.Length);
        // Zip stops at the shorter list, so a wrong count is left to the rule above. Position
        // decides: entry 4 must be SkipLevel_6, as no SkipLevel_5 is listed.
        foreach (var (artifact, expected) in entries.Zip(SpecialEffects))
        {
            check.Require(artifact.effectType == expected, $"of {artifact.id} must be {expected}", nameof(effectType));
            check.Require(artifact.isSpecial, $"of {artifact.id} must be true", nameof(isSpecial));
        }
    }
}
