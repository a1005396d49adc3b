namespace Morwick;

/// <summary>The unopened chests of one type. Types count from 1, their texts and icons from 0.</summary>
public sealed class ChestItem(int id, int count) : IInventoryItem
{
    public int Id => id;
    public int Count { get; set; } = count;
    public bool IsNew { get; set; }
    public bool IsUsable => true;
    public string ItemName => Localization.Get($"chest_name_{id - 1}");
    public string ItemDescription => Localization.Get($"chest_desc_{id - 1}");
    public Sprite? ItemIcon => Art.Icon($"ChestIcon_{id - 1}");

    public void Use() => GameController.Instance.OpenChest(id);
}
