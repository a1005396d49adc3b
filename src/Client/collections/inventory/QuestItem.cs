namespace Morwick;

/// <summary>What has been gathered for the open quest that collects this item.</summary>
public sealed class QuestItem(int id) : IInventoryItem
{
    public int Id => id;
    public int Count { get; set; }
    public bool IsNew { get; set; }
    public string ItemName => Localization.Get($"quest_item_name_{id}");
    public string ItemDescription => Localization.Get($"quest_item_desc_{id}");
    public Sprite? ItemIcon => Art.Icon($"Quest_item_icon_{id}");
    public Sprite? SmallIcon => Art.Icon($"Quest_item_small_icon_{id}");
}
