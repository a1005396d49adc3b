namespace Morwick;

/// <summary>Which boss a clan has reached, and how much of it stands.</summary>
public readonly record struct ClanDungeonInfo(int currentLevel, double bossMaxHp, double bossCurrentHp);
