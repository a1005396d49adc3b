namespace Morwick.Rules;

/// <summary>What a product is to the bookkeeper. Nothing in the game depends on it.</summary>
public enum E_StoreItemCategory
{
    none = 0,
    hard_currency = 1,
    booster = 2,
    service = 3,
}
