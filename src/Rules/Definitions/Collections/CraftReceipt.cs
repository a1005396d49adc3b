namespace Morwick.Rules;

/// <summary>What crafting a skin takes: resources, and half its store price.</summary>
public sealed record CraftReceipt(IReadOnlyList<CraftReceipt.Resource> resources, E_CurrencyType currencyType, int craftPrice)
{
    public static readonly CraftReceipt Empty = new([], E_CurrencyType.Crystals, 0);

    public static CraftReceipt For(IReadOnlyList<Resource> resources, E_CurrencyType currencyType, int storePrice) =>
        resources.Count == 0 ? Empty : new CraftReceipt(resources, currencyType, storePrice / 2);

    /// <summary>An amount of one resource.</summary>
    public readonly record struct Resource(int id, int count);
}
