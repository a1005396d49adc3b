namespace Morwick;

/// <summary>
/// A list of clans of the building window: those registered for the coming siege, whose names stay hidden until it starts, or those
/// of the last one.
/// </summary>
public sealed class UiTextTableTabContent : UiTabContent
{
    private readonly List<Label> uiTextCells = [];
    private Column cells = null!;
    private Label emptyText = null!;

    public IReadOnlyList<Label> Cells => uiTextCells;

    public void SetData(IReadOnlyList<UiTextCellData> datas, bool isJoins)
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
                uiTextCells.Add(cells.Add(new Label(TextStyle.Body).Literal().Named("Cell_" + i)));
            (uiTextCells[i].Active, uiTextCells[i].Text, uiTextCells[i].Color) = (true, datas[i].text, datas[i].color);
        }
    }

    protected override Element Layout() => new ScrollList(new Column(Space.Tight)
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Named("EmptyText").As(out emptyText),
        new Column(Space.Tight).Named("Cells").As(out cells),
    }).Grow();
}

/// <summary>A row of a clan list: its numbered name, level, alliance and colour.</summary>
public sealed record UiTextCellData(string text, int level, int allianceId, Color color);
