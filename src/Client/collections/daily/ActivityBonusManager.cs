namespace Morwick;

/// <summary>The bonuses for time played today.</summary>
public sealed class ActivityBonusManager;
