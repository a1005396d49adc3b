/*
 * Replaces the shared clan dungeon, or clears it with null.
 */
namespace Morwick;

public sealed partial class ClanDungeonManager
{
    public static void SetClanDungeon(ClanDungeon? dungeon) => ClanDungeon = dungeon;
}
