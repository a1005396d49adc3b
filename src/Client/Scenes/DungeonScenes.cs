/*
 * Builds the dungeon menu and the two fights, a player's own and a clan's. Elements are created
 * from top to bottom, so the battlefield and the display over it exist before the controller that
 * receives them.
 */
namespace Morwick;

internal static partial class SceneCatalog
{
    private static Scene DungeonMenuScene() =>
    [
        new UiDungeonMenu().As(out var menu),
        new WindowManager { new MessageWindow(), new LoadingWindow(), DataCenter.Instance.Features.Windows(Config.SCENE_DUNGEON_MENU_PATH) },
        new DungeonMenuController(menu.Pages),
        new BackKey(DungeonMenuController.OnClickHomeButton),
    ];

    private static Scene DungeonScene() =>
    [
        new Battlefield().As(out var battlefield),
        new UiDungeonHud().As(out var hud),
        new WindowManager { new MessageWindow(), new LoadingWindow(), DataCenter.Instance.Features.Windows(Config.SCENE_DUNGEON_PATH) },
        new DungeonController(battlefield, hud).As(out var run),
        new BackKey(run.OnClickExitButton),
    ];

    /// <summary>
    /// The controller is captured as attack because Back needs a method of this very instance,
    /// unlike the menu's static handler.
    /// </summary>
    private static Scene ClanDungeonScene() =>
    [
        new Battlefield().As(out var battlefield),
        new UiAttackHud().As(out var hud),
        new WindowManager { new MessageWindow(), new LoadingWindow(), DataCenter.Instance.Features.Windows(Config.SCENE_CLAN_DUNGEON_PATH) },
        new ClanDungeonController(battlefield, hud).As(out var attack),
        new BackKey(attack.OnClickAbortButton),
    ];
}
