namespace Morwick;

/// <summary>A boss that beat the player, and the second chance offered then.</summary>
internal sealed class BossFeature : Feature
{
    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new BossContinueWindow()] : [];
}
