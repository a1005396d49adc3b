namespace Morwick;

/// <summary>A stock of one crafting resource. The server holds the true count.</summary>
public sealed class ResourceItem(int id, int count) : IInventoryItem
{
    private string? smallIconName;

    public int Id => id;
    public int Count { get; set; } = count;
    public bool IsNew { get; set; }
    public string ItemName => Localization.Get($"resource_name_{id}");
    public string ItemDescription => Localization.Get($"resource_desc_{id}");
    public Sprite? ItemIcon => Art.Icon($"ResourceIcon_{id}");

    /// <summary>Its name is made once, as a boss's prize shows it in a frame that may change nothing else.</summary>
    public Sprite? SmallIcon => Art.Icon(smallIconName ??= $"ResourceSmallIcon_{id}");
}
