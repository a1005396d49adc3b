namespace Morwick;

/// <summary>A gift for <paramref name="condition"/> seconds played today.</summary>
public sealed record ActivityBonus(int id, float condition, Gift gift);
