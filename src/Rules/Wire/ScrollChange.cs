namespace Morwick.Rules;

/// <summary>One change that the device made to an artifact. Only an upgrade has a resulting level.</summary>
public sealed record ScrollChange(int scroll_id, E_ScrollType scroll_type, E_ScrollChangeType action_type, int result_lvl = -1);

/// <summary>What users/syncScrolls carries: the changes in the order in which they were made.</summary>
public sealed record ScrollChangeHistory(IReadOnlyList<ScrollChange> scrolls_changes_history);
