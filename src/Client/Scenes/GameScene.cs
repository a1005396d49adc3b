namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene GameScene() =>
    [
        new Battlefield().As(out var battlefield),
        new DropController(),
        new InterfaceController(battlefield.Texts).As(out var hud),
        new NoticeController(hud),
        new WindowManager
        {
            new MessageWindow(),
            new LoadingWindow(),
            new InputWindow(),
            DataCenter.Instance.Features.Windows(Config.SCENE_GAME_PATH),
        },
        new TutorialController(),
        new GameController(battlefield, hud),
    ];
}
