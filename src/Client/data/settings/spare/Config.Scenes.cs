namespace Morwick;

/// <summary>Scenes that the game doesn't have yet. The scene list can't load them, so nothing on the way of play may name them.</summary>
public static partial class Config
{
    public const string SCENE_CLAN_DUNGEON_PATH = "Scenes/ClanDungeonScene";
}
