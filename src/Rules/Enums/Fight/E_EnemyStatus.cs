namespace Morwick.Rules;

/// <summary>Only a living enemy takes damage; one in transit is entering or leaving.</summary>
public enum E_EnemyStatus
{
    Alive = 0,
    Dead = 1,
    Transit = 2,
}
