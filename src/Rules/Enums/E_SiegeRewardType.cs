namespace Morwick.Rules;

/// <summary>Which of the siege rewards a member takes: every member's, or the winning clan's.</summary>
public enum E_SiegeRewardType
{
    Member = 0,
    Winner = 1,
}
