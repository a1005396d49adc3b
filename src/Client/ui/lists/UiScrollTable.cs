namespace Morwick;

/// <summary>A list whose cells all exist, and are refreshed only while they are in view. Its owner adds and registers them.</summary>
public class UiScrollTable(Element? content = null, string? emptyKey = null) : ScrollList(content, emptyKey)
{
    public List<UiScrollCell> uiScrollCells { get; } = [];

    /// <summary>Whether the first cell after a visible run is refreshed too, so that it is ready before it comes into view.</summary>
    public bool isNeedNextCellUpdate { get; init; }

    public bool IsNeedUpdate { get; private set; }

    public virtual void Init()
    {
        uiScrollCells.Clear();
        Scrolled -= UpdateStaleCells;
        Scrolled += UpdateStaleCells;
    }

    /// <summary>Asks for one refresh at the end of the frame, however often it is called.</summary>
    public void NeedUpdate() => IsNeedUpdate = true;

    public virtual void ForcedUpdateVisibleCells()
    {
        // Who is visible is settled first, as each refresh would have the list laid out again for the next question.
        Span<bool> isVisible = stackalloc bool[uiScrollCells.Count];
        for (var i = 0; i < isVisible.Length; i++)
            isVisible[i] = uiScrollCells[i].IsVisible;

        for (var i = 0; i < isVisible.Length; i++)
        {
            uiScrollCells[i].IsNeedUpdate = true;
            if (isVisible[i] || (isNeedNextCellUpdate && i > 0 && isVisible[i - 1]))
                uiScrollCells[i].UpdateCell();
        }
    }

    public virtual void ForcedUpdateCells()
    {
        foreach (var cell in uiScrollCells)
            cell.UpdateCell();
    }

    protected override void LateUpdate()
    {
        if (IsNeedUpdate)
        {
            IsNeedUpdate = false;
            ForcedUpdateVisibleCells();
        }

        base.LateUpdate();
    }

    private void UpdateStaleCells()
    {
        foreach (var cell in uiScrollCells)
        {
            if (cell is { IsNeedUpdate: true, IsVisible: true })
                cell.UpdateCell();
        }
    }
}
