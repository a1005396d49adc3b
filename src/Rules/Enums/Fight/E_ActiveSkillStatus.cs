namespace Morwick.Rules;

/// <summary>The state of an active skill. Rollback is its cooldown; Unavailable means not bought.</summary>
public enum E_ActiveSkillStatus
{
    Available = 0,
    Executing = 1,
    Rollback = 2,
    Unavailable = 3,
    Paused = 4,
}
