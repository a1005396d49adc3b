/*
 * Wraps further kinds of reward as Loot and hands them to the shared DropController.
 */
namespace Morwick;

public sealed partial class GameController
{
    public void DropFragments(long value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Fragment, value), count, position);

    public void DropEventPoints(int value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.EventPoint, value), count, position);

    public void DropTimeTravelPotion(int value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.TimeTravelPotion, value), count, position);

    /// <summary>
    /// The count becomes the value of one piece rather than the number of pieces: 5 of a resource
    /// fall as one piece worth 5, credited in one go.
    /// </summary>
    public void DropResource(int id, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Resource, count, id), 1, position);

    public void DropLetter(Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Letter, 1, Chance.Range(0, Data.InventoryManager.Letters.Length)), 1, position);
}
