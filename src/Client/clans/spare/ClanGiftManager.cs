namespace Morwick;

/// <summary>The registry's place for the gifts that a clan sends to its members.</summary>
public sealed class ClanGiftManager;
