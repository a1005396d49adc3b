namespace Morwick;

/// <summary>Gold earned while the game was away, offered at the end of the sync or from its button.</summary>
internal sealed class OfflineFeature : Feature
{
    public override IEnumerable<SyncStep> SyncSteps(GameController game) => [new(SyncSlot.OfflineBonus, game.ShowOfflineBonus)];

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.OfflineBonusButton()];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new OfflineBonusWindow()] : [];
}
