namespace Morwick.Rules;

/// <summary>A chest: how many items it holds and what each is drawn from. On the wire its type is its id plus one.</summary>
public sealed record ChestDefinition(int id, int itemCount, IReadOnlyList<ChestDefinition.Loot> loot) : IDefinition
{
    public const int Count = 2;

    public void Check(ContentCheck check)
    {
        var places = id == 0 ? 4 : 6;
        check.Require(itemCount > 0 && itemCount <= places, $"must be 1 to {places}, the places in the chest's window");
        check.Require(loot.Count > 0, "must not be empty");
        foreach (var entry in loot)
        {
            check.Require(entry.weight > 0 && entry.min > 0 && entry.min <= entry.max, "needs a weight and 0 < min <= max", nameof(loot));
            var isItem = entry.currency is E_CurrencyType.Skin or E_CurrencyType.Resource;
            check.Require(isItem == entry.itemIds.Count > 0, "takes itemIds for skins and resources, and only for them", nameof(loot));
            if (entry.currency == E_CurrencyType.Skin)
                check.RequireIds(entry.itemIds, check.Data.Skins, nameof(loot));
            else
                check.RequireIds(entry.itemIds, check.Data.Resources, nameof(loot));
        }

        check.Icons($"ChestIcon_{id}");
        check.Texts($"chest_name_{id}", $"chest_desc_{id}");
    }

    /// <summary>One outcome of a draw: min to max of a currency, or of one of the skins or resources listed.</summary>
    public sealed record Loot(E_CurrencyType currency, int weight, int min, int max)
    {
        public IReadOnlyList<int> itemIds { get; set; } = [];
    }
}
