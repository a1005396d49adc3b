namespace Morwick;

/// <summary>A set of gifts that a clan sends its members, known to the server by its id.</summary>
public sealed record ClanGift(int id, Gift[] gifts);
