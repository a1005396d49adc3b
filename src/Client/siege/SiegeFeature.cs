namespace Morwick;

/// <summary>The siege of buildings by clans. Until it is played, only its button exists, and stays hidden.</summary>
internal sealed class SiegeFeature : Feature
{
    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.SiegeButton];
}
