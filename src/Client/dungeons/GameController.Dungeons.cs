/*
 * Runs the dungeon cooldown's fetch as a sync step, filling DungeonRollback.
 */
namespace Morwick;

public sealed partial class GameController
{
    public IEnumerator ReceivingDungeonTime() => Data.DungeonManager.FetchRollback();
}
