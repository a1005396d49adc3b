namespace Morwick.Rules;

/// <summary>One thing that a product holds. Gold is counted in stages' worth.</summary>
/// <param name="amount">Left out in the data, it is the product's value.</param>
/// <param name="itemId">The position of a skin, a resource or a chest.</param>
/// <param name="isShown">Whether the gift window lists it.</param>
public sealed record Goods(E_CurrencyType currency, float amount = 0, int itemId = -1, bool isShown = true);
