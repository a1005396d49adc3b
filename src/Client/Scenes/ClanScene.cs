/*
 * Builds the clan's screen, whose controller receives the pages of the interface made before it,
 * and where Back does what the home button does.
 */
namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene ClanScene() =>
    [
        new UiClanScene().As(out var scene),
        new WindowManager
        {
            new MessageWindow(),
            new LoadingWindow(),
            new InputWindow(),
            DataCenter.Instance.Features.Windows(Config.SCENE_CLAN_PATH),
        },
        new ClanController(scene.Pages),
        new BackKey(ClanController.OnClickHomeButton),
    ];
}
