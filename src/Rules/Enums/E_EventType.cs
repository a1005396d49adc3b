namespace Morwick.Rules;

/// <summary>What a timed event scores by.</summary>
public enum E_EventType
{
    Stage = 1,
    LevelSupporters = 2,
    Likes = 3,
}
