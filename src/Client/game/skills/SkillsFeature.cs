namespace Morwick;

/// <summary>The hero's active skills, whose effects last while they run.</summary>
internal sealed class SkillsFeature : Feature
{
    public override IEnumerable<IEffectSource> EffectSources() => [Data.ActiveSkillManager];
}
