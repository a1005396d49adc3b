/*
 * Wires the siege scene: the controller drives the battlefield and the HUD made above it, and the
 * back key aborts through that controller.
 */
namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene SiegeScene() =>
    [
        new Battlefield().As(out var battlefield),
        new UiAttackHud().As(out var hud),
        new WindowManager { new MessageWindow(), new LoadingWindow(), DataCenter.Instance.Features.Windows(Config.SCENE_SIEGE_PATH) },
        new SiegeController(battlefield, hud).As(out var attack),
        new BackKey(attack.OnClickAbortButton),
    ];
}
