namespace Morwick.Rules;

/// <summary>The role in which an enemy figure appears.</summary>
public enum E_EnemyType
{
    Boss = 0,
    Chest = 1,
    Normal = 2,
    SpecialBoss = 3,
}
