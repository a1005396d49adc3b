namespace Morwick;

/// <summary>The solo dungeons: the game scene learns their cooldown, and the menu and runs are scenes of their own.</summary>
internal sealed class DungeonsFeature : Feature
{
    public override IEnumerable<SyncStep> SyncSteps(GameController game) => [new(SyncSlot.DungeonTime, game.ReceivingDungeonTime)];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_DUNGEON_PATH ? [new DungeonRewardWindow()] : [];
}
