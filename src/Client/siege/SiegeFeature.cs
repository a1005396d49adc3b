namespace Morwick;

/// <summary>The siege of buildings by clans. Until it is played, its button stays hidden and its buildings give nothing.</summary>
internal sealed class SiegeFeature : Feature
{
    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.SiegeButton];

    public override IEnumerable<IEffectSource> EffectSources() => [Data.BuildingManager];
}
