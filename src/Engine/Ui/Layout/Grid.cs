/*
 * Lays children out in a fixed number of columns, which must be at least 1. Measuring and
 * arranging both rely on MeasureCells, which takes the cell's width from the room and its height
 * from the tallest child.
 */
namespace Morwick.Engine;

/// <summary>Children in cells of equal size, row by row. The last row, if it is short, is placed by <paramref name="justify"/>.</summary>
public class Grid(int columns, float gap = 8, Align justify = Align.Start) : Element
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (cell, count) = MeasureCells(maxWidth);
        // Rounds up, so 5 children in 3 columns need 2 rows.
        var rows = (count + columns - 1) / columns;
        return new Vector2(maxWidth, Math.Max(0, rows * (cell.Y + gap) - gap));
    }

    protected override void Arrange(Rect area)
    {
        var (cell, count) = MeasureCells(area.Width);
        for (var (i, placed) = (0, 0); i < Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            // Cells lacking in this row, zero for full ones: with 5 children in 3 columns the
            // second row lacks 1, so Center shifts it by half a cell and gap.
            var missing = Math.Max(0, (row + 1) * columns - count);
            child.Place(new Rect(area.Position + new Vector2(column + missing * justify.Share, row) * (cell + new Vector2(gap)), cell));
        }
    }

    private (Vector2 Cell, int Count) MeasureCells(float width)
    {
        var cell = new Vector2(MathF.Floor((width + gap) / columns - gap), 0);
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;
            cell.Y = Math.Max(cell.Y, child.Measure(cell.X).Y);
            count++;
        }

        return (cell, count);
    }
}
