namespace Morwick;

/// <summary>An artifact's stored level and what it gives at that level. At level 0 it is not owned.</summary>
public sealed partial class Artifact(ArtifactDefinition definition)
{
    private const int MostLevelsAtOnce = 104;

    private readonly Stored<int> level = new($"{(definition.isSpecial ? "special_artifact" : "artifact")}_level_{definition.id}");

    public ArtifactDefinition Definition { get; } = definition;

    public int id => Definition.id;

    public E_EffectType effectType => Definition.effectType;

    public int Level { get => level.Value; set => level.Value = value; }

    public float EffectValue => Definition.baseEffectValue * Level;

    /// <summary>The damage bonus before the artifact that strengthens all others.</summary>
    public float BaseDamageModifier => GetBaseDamageModifier(Level);

    public float DamageModifier => BaseDamageModifier * Strengthening;

    /// <summary>What one more level would add to <see cref="DamageModifier"/>.</summary>
    public float NextDamageModifier => GetBaseDamageModifier(Level + 1) * Strengthening - DamageModifier;

    private static float Strengthening => DataCenter.Instance.ArtifactManager.ArtifactDamageModifier + 1;

    public long GetUpgradeXLevelPrice(long amount) =>
        GameConfig.Instance.GetArtifactUpgradePrice(Level, amount, Definition.costCoX, Definition.costCoY);

    /// <summary>The levels that the amount pays for. A bulk offer stops one short of the cap.</summary>
    public int GetArtifactUpgradableLevels(double currency)
    {
        var most = Definition.levelMax == ArtifactDefinition.NoCap ? MostLevelsAtOnce : Math.Max(1, Definition.levelMax - Level - 1);
        var levels = 0;
        while (levels < most)
        {
            currency -= GameConfig.Instance.GetArtifactUpgradePrice(Level + levels, Definition.costCoX, Definition.costCoY);
            if (currency < 0)
                break;

            levels++;
        }

        return levels;
    }

    private float GetBaseDamageModifier(int level) =>
        level < 1 ? 0 : Definition.baseDamageModifier + Definition.upgradeDamageModifier * (level - 1);
}
