namespace Morwick;

/// <summary>A row or tile of a <see cref="UiScrollTable"/>.</summary>
public abstract class UiScrollCell : View
{
    /// <summary>Whether what it shows is stale.</summary>
    public bool IsNeedUpdate { get; set; }

    public bool IsVisible => IsActiveInHierarchy && !VisibleBounds.IsEmpty;

    /// <summary>A derived cell refreshes its content and calls this.</summary>
    public virtual void UpdateCell() => IsNeedUpdate = false;
}
