namespace Morwick;

/// <summary>The changes to artifacts that the server has not heard of yet.</summary>
public sealed class ScrollLog
{
    private readonly List<ScrollChange> changes = [];

    public IReadOnlyList<ScrollChange> Changes => changes;

    public bool IsDue => changes.Count > GameConfig.Instance.scrollsLogLenght;

    public void Add(int id, E_ScrollChangeType action) => changes.Add(new ScrollChange(id, E_ScrollType.Normal, action));

    /// <summary>Merges with an upgrade of the same artifact since the last purchase or sale; true if it took a new entry instead.</summary>
    public bool AddUpgrade(int id, E_ScrollType type, int level)
    {
        var upgrade = new ScrollChange(id, type, E_ScrollChangeType.Upgrade, level);
        for (var i = changes.Count - 1; i >= 0 && changes[i].action_type == E_ScrollChangeType.Upgrade; i--)
        {
            if (changes[i].scroll_id == id && changes[i].scroll_type == type)
            {
                changes[i] = upgrade;
                return false;
            }
        }

        changes.Add(upgrade);
        return true;
    }

    public void Clear() => changes.Clear();
}
