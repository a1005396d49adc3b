/*
 * Reads the collection tables while GameData is being constructed. Each initializer calls
 * files.Table, which returns the list and queues its rules; these run only on Check(), when the
 * other tables exist too, so a rule may look into them. GetWornEffect relies on ids being
 * positions, as it indexes Skins by skin id and SkinSets by set id.
 */
namespace Morwick.Rules;

public sealed partial class GameData
{
    public IReadOnlyList<ArtifactDefinition> Artifacts { get; } =
        files.Table<ArtifactDefinition>("artifacts.json", ArtifactDefinition.CheckNormal);

    public IReadOnlyList<ArtifactDefinition> SpecialArtifacts { get; } =
        files.Table<ArtifactDefinition>("special-artifacts.json", ArtifactDefinition.CheckSpecial);

    public IReadOnlyList<SkinDefinition> Skins { get; } = files.Table<SkinDefinition>("skins.json", SkinDefinition.CheckAll);

    public IReadOnlyList<SkinSetDefinition> SkinSets { get; } =
        files.Table<SkinSetDefinition>("skin-sets.json", SkinSetDefinition.CheckAll);

    public IReadOnlyList<ResourceDefinition> Resources { get; } =
        files.Table<ResourceDefinition>("resources.json", (check, all) => check.RequireCount(all, ResourceDefinition.Count));

    public IReadOnlyList<ChestDefinition> Chests { get; } =
        files.Table<ChestDefinition>("chests.json", (check, all) => check.RequireCount(all, ChestDefinition.Count));

    public IReadOnlyList<LetterDefinition> Letters { get; } = files.Table<LetterDefinition>("letters.json", LetterDefinition.CheckAll);

    public IReadOnlyList<AchievementDefinition> Achievements { get; } =
        files.Table<AchievementDefinition>("achievements.json", AchievementDefinition.CheckAll);

    /// <summary>The sum of one kind of effect over the five worn skins and the set bonuses that they earn.</summary>
    public float GetWornEffect(IEnumerable<int> wornSkinIds, E_EffectType type)
    {
        // An id outside the table throws, and an id given twice counts twice.
        SkinDefinition[] worn = [.. wornSkinIds.Select(id => Skins[id])];
        // Counts the worn skins of each set, then takes that set's first effects, as many as the
        // count earns. Three skins of set 2 and two of set 5 give the pairs (2, 3) and (5, 2). The
        // order of a set's effects therefore matters.
        var bonuses = worn.CountBy(skin => skin.SetId)
            .SelectMany(set => SkinSets[set.Key].effects.Take(SkinSetDefinition.CountEarnedEffects(set.Value)));
        // With nothing worn, or no effect of this type, the sum is 0.
        return worn.Select(skin => skin.effect).Concat(bonuses).Where(effect => effect.type == type).Sum(effect => effect.value);
    }
}
