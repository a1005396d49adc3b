namespace Morwick;

/// <summary>The allies' windows, their wounds, and the gain points shared out among them.</summary>
internal sealed class SupportersFeature : Feature
{
    public override void Wipe(bool withUser) => Array.ForEach(Data.SupporterManager.SupporterData, supporter => supporter.GainPoint = 0);

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
        [new(SyncSlot.GainPoints, game.DistributeGainPoint) { When = () => Data.CachedGainPoint > 0 }];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new SupporterWindow(), new SupporterRecoverWindow(), new GainPointWindow()] : [];
}
