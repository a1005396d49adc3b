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

    public void DropLike(int value, int count, Vector2 position = default) => Drops.Drop(new Loot(E_DropType.Like, value), count, position);

    public void DropQuestItem(int id, int count, Vector2 position = default) =>
        Drops.Drop(new Loot(E_DropType.QuestItem, count, id), count, position);
}
