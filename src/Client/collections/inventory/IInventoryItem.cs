namespace Morwick;

/// <summary>Something that the inventory lists.</summary>
public interface IInventoryItem
{
    int Id { get; }

    /// <summary>The player has not looked at it yet.</summary>
    bool IsNew { get; set; }

    int Count { get; set; }

    bool IsUsable => false;

    string ItemName { get; }

    string ItemDescription { get; }

    Sprite? ItemIcon { get; }

    void Use()
    {
    }
}
