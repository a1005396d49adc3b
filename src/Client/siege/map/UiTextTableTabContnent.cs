namespace Morwick;

/// <summary>
/// A list of clans of the building window: those registered for the coming siege, whose names stay hidden until it starts, or those
/// of the last one.
/// </summary>
public sealed class UiTextTableTabContnent : UiTabContent
{
    private readonly List<UiTextCell> uiTextCells = [];
    private Column cells = null!;
    private Label emptyText = null!;

    public IReadOnlyList<UiTextCell> Cells => uiTextCells;

    public void SetData(IReadOnlyList<UiTextCell.Data> datas, bool isJoins)
    {
        foreach (var cell in uiTextCells)
            cell.Active = false;
        emptyText.Active = true;
        if (datas.Count == 0)
        {
            emptyText.Text = Localization.Get("empty_list");
            return;
        }

        if (isJoins && SiegeManager.Siege is not { Status: E_SiegeStatus.Start or E_SiegeStatus.End })
        {
            emptyText.Text = datas.Count == 1
                ? Localization.Format("siege_registered_clan", datas[0].level)
                : Localization.Format("siege_registered_clans", datas.Count, datas.Max(data => data.level));
            return;
        }

        emptyText.Active = false;
        for (var i = 0; i < datas.Count; i++)
        {
            if (i == uiTextCells.Count)
                uiTextCells.Add(cells.Add(new UiTextCell().Named("Cell_" + i)));
            uiTextCells[i].Active = true;
            uiTextCells[i].Set(datas[i]);
        }
    }

    /// <summary>What stands in place of the names lies in the middle of the list, as an empty list's words do elsewhere.</summary>
    protected override Element Layout() => new ScrollList(new Column(Space.Tight).Named("Cells").As(out cells))
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Padded(Space.Wide).Named("EmptyText").As(out emptyText),
    }.Grow();
}

