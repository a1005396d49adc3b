namespace Morwick.Rules;

/// <summary>A clan gift set, found by its id. The taking of a gift names no gift, so a set holds one.</summary>
public sealed record ClanGift(int id, IReadOnlyList<Reward> gifts);
