namespace Morwick;

// Each of these bursts from the enemy unless it is given a position.
public sealed partial class GameController
{
    private static DropController Drops => DropController.Instance;

    public void DropGold(double value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Gold, Math.Ceiling(value * (1 + Data.ActiveSkillManager.GoldDropModifier))), count, position);

    /// <summary>Gold in as many pieces as a chest gives.</summary>
    public void DropGoldPile(double value, Vector2 position = default) => DropGold(value, Chance.Between(8, 13), position);

    public void DropCrystals(long value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Crystal, value), count, position);

    public void DropFragments(long value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Fragment, value), count, position);

    public void DropEventPoints(int value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.EventPoint, value), count, position);

    public void DropTimeTravelPotion(int value, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.TimeTravelPotion, value), count, position);

    public void DropLike(int value, int count, Vector2 position = default) => Drops.Drop(new Loot(E_DropType.Like, value), count, position);

    public void DropQuestItem(int id, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.QuestItem, count, id), count, position);

    public void DropResource(int id, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Resource, count, id), 1, position);

    public void DropLetter(Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.Letter, 1, Chance.Range(0, Data.InventoryManager.Letters.Length)), 1, position);
}
