namespace Morwick;

/// <summary>A clan of players.</summary>
public sealed record Clan(int Id);
