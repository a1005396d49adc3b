namespace Morwick.Rules;

/// <summary>The kind of fight that the current scene runs.</summary>
public enum E_GameModeType
{
    Normal = 0,
    Dungeon = 1,
    Siege = 2,
    ClanDungeon = 3,
}
