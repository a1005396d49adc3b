namespace Morwick;

/// <summary>The allies' windows, their wounds, and the gain points shared out among them.</summary>
internal sealed class SupportersFeature : Feature
{
    public override void Wipe(bool withUser) => Array.ForEach(Data.SupporterManager.SupporterData, supporter => supporter.GainPoint = 0);

    public override IEnumerable<IEffectSource> EffectSources() => [Data.PassiveSkillManager];

    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
        [new(SyncSlot.GainPoints, () => ShareOut(game)) { When = () => Data.CachedGainPoint > 0 }];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new SupporterWindow(), new SupporterRecoverWindow(), new GainPointWindow()] : [];

    // Its window opens by itself, and so waits until the player's own is closed and no boss is being fought.
    private static IEnumerator ShareOut(GameController game)
    {
        yield return FreeScreen.Wait();
        yield return game.DistributeGainPoint();
    }
}
