namespace Morwick;

/// <summary>A word, letter by letter, and the rewards that it stands for.</summary>
public sealed record Word(int id, Letter[] letters, RewardItem[] rewards);
