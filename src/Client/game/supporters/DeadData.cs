namespace Morwick;

/// <summary>How much of each figure a supporter's death took away.</summary>
public sealed record DeadData(double HeroDamage, float GoldModifier, float CriticalDamageModifier);
