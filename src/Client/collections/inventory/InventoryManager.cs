namespace Morwick;

/// <summary>All that the player holds beyond the plain counters.</summary>
public sealed class InventoryManager
{
    private readonly CurrencyItem[] currencyItems = [new(0, E_CurrencyType.TimeTravelPotion), new(1, E_CurrencyType.EventPoint)];

    public Letter[] Letters { get; } = [.. GameData.Instance.Letters.Select(definition => new Letter(definition))];
    public QuestItem[] QuestItems { get; } = [.. Enumerable.Range(0, EnemyDefinition.QuestItemCount).Select(id => new QuestItem(id))];

    /// <summary>By id. Complete from the start, so that a drop has its place before the server's counts arrive.</summary>
    public List<ResourceItem> Resources { get; } = [.. GameData.Instance.Resources.Select(resource => new ResourceItem(resource.id, 0))];

    /// <summary>The chests of type t are at position t - 1.</summary>
    public List<ChestItem> Chests { get; } = [.. GameData.Instance.Chests.Select(chest => new ChestItem(chest.id + 1, 0))];

    /// <summary>In display order, held or not.</summary>
    public IReadOnlyList<IInventoryItem> InventoryItems { get; private set; } = [];

    public IReadOnlyList<IInventoryItem> CraftableItems { get; private set; } = [];

    public void Init()
    {
        var skins = DataCenter.Instance.SkinManager.Skins;
        InventoryItems = [.. Chests, .. skins.Skip(SkinDefinition.SlotCount), .. currencyItems, .. QuestItems, .. Resources];
        CraftableItems = [.. skins.Where(skin => skin.IsCraftable)];
    }

    public void SetResources(Response.Resource[] data) =>
        TakeCounts(Resources, Array.ConvertAll(data, resource => new ResourceItem(resource.id, resource.count)));

    public void SetChests(Response.Chest[] chestItems) =>
        TakeCounts(Chests, Array.ConvertAll(chestItems, chest => new ChestItem(chest.type, chest.count)));

    public IInventoryItem? GetCurrencyByType(E_CurrencyType currencyType) =>
        Array.Find(currencyItems, item => item.CurrencyType == currencyType);

    /// <summary>Keeps the entries, which views hold on to, unless the server's list has another length.</summary>
    private void TakeCounts<T>(List<T> held, T[] reported)
        where T : class, IInventoryItem
    {
        if (held.Count != reported.Length)
        {
            held.Clear();
            held.AddRange(reported);
            Init();
        }

        foreach (var (item, report) in held.Zip(reported))
            item.Count = report.Count;
    }
}
