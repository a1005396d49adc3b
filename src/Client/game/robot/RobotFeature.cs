namespace Morwick;

/// <summary>The robot's visits, his gifts and the buffs that he leaves.</summary>
internal sealed class RobotFeature : Feature
{
    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.GoldBuffButton, hud.DpsBuffButton];

    public override IEnumerable<Window> Windows(string scenePath) =>
        scenePath == Config.SCENE_GAME_PATH ? [new CollectRobotWindow(), new CollectGoldRobotWindow()] : [];
}
