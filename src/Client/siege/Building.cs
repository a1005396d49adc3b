namespace Morwick;

/// <summary>A building that clans fight over, and what it grants to the clan that holds it.</summary>
public sealed record Building(IReadOnlyList<Effect> Effects);
