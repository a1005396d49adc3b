/*
 * Puts an artifact's name, icon and bonuses into the player's language, computed anew from its
 * definition and level at each read.
 */
namespace Morwick;

public sealed partial class Artifact
{
    public string Name => Localization.Get($"{Key}_name_{id}");

    public Sprite? Icon => Art.Icon(Definition.isSpecial ? $"SpecialArtifactIcon_{id}" : $"ArtifactIcon_{id}");

    public string LevelText => Localization.Format("artifact_level", Level);

    /// <summary>
    /// A share of 0.29 may come out as 28.999999 percent in binary; WholePercent still gives 29,
    /// while 29.99 is cut to 29.
    /// </summary>
    public string DamageText => Localization.Format("artifact_damage", EffectTexts.WholePercent(DamageModifier));

    /// <summary>
    /// This is the total at the present level, whereas UpgradeText shows a single step: a count of
    /// 2 per level reads 6 at level 3, and the upgrade adds 2.
    /// </summary>
    public string EffectText => EffectTexts.Describe(effectType, EffectValue, Definition.isVariableInteger);

    /// <summary>What the next level adds.</summary>
    public string UpgradeText => Localization.Format(
        $"{Key}_upgrade_{id}",
        EffectTexts.WholePercent(NextDamageModifier),
        EffectTexts.Shown(Definition.baseEffectValue, Definition.isVariableInteger));

    public override string ToString() => FormattableString.Invariant(
        $"[Artifact: Level={Level}, EffectValue={EffectValue}, BaseDamageModifier={BaseDamageModifier}, ")
        + FormattableString.Invariant($"DamageModifier={DamageModifier}, NextDamageModifier={NextDamageModifier}]");

    /// <summary>
    /// Keeps the texts of normal and special artifacts apart where their ids coincide.
    /// </summary>
    private string Key => Definition.isSpecial ? "special_artifact" : "artifact";
}
