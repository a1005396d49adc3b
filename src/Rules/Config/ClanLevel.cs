namespace Morwick.Rules;

/// <summary>
/// One clan level: the treasury crystals that raise a clan to the next (0 at the last level), the member places, and the gift set that
/// each member receives when the clan reaches it (0 for none).
/// </summary>
public sealed record ClanLevel(int levelUpCost, int placeMax, int giftId);
