namespace Morwick;

/// <summary>A stock of one crafting resource. The server holds the true count.</summary>
public sealed class ResourceItem(int id, int count) : IInventoryItem
{
    public int Id => id;
    public int Count { get; set; } = count;
    public bool IsNew { get; set; }
    public string ItemName => Localization.Get($"resource_name_{id}");
    public string ItemDescription => Localization.Get($"resource_desc_{id}");
    public Sprite? ItemIcon => Art.Icon($"ResourceIcon_{id}");
    public Sprite? SmallIcon => Art.Icon($"ResourceSmallIcon_{id}");
}
