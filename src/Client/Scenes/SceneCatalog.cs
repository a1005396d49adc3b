namespace Morwick;

/// <summary>What each scene is made of. Within a scene, things start and update in the order in which they are listed.</summary>
internal static partial class SceneCatalog
{
    public static void DefineAll(SceneManager scenes)
    {
        scenes.Define(Config.SCENE_MAIN_PATH, MainScene);
        scenes.Define(Config.SCENE_LOADING_PATH, LoadingScene);
        scenes.Define(Config.SCENE_COMICS_PATH, ComicsScene);
        scenes.Define(Config.SCENE_GAME_PATH, GameScene);
        scenes.Define(Config.SCENE_DUNGEON_MENU_PATH, DungeonMenuScene);
        scenes.Define(Config.SCENE_DUNGEON_PATH, DungeonScene);
        scenes.Define(Config.SCENE_CLAN_DUNGEON_PATH, ClanDungeonScene);
        scenes.Define(Config.SCENE_CLAN_PATH, ClanScene);
        scenes.Define(Config.SCENE_SIEGE_PATH, SiegeScene);
    }
}
