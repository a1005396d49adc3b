namespace Morwick.Rules;

/// <summary>The figure that a debuff lowers.</summary>
public enum E_DebuffType
{
    GoldAmount = 0,
    CriticalDamage = 1,
    SupporterDamage = 2,
}
