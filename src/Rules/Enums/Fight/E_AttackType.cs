namespace Morwick.Rules;

/// <summary>Where a hit came from.</summary>
public enum E_AttackType
{
    Normal = 0,
    Critical = 1,
    WeakPoint = 2,
    ActiveSkill = 3,
    Supporters = 4,
    Turret = 5,
    Missed = 6,
}
