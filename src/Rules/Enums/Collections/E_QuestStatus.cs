namespace Morwick.Rules;

/// <summary>The state of a quest. Complete means that its reward is still to be taken.</summary>
public enum E_QuestStatus
{
    Available = 0,
    Rewarded = 1,
    Complete = 2,
    NotAvailable = 3,
}
