/*
 * Stacks children in two passes: Arrange first totals the gaps, fixed heights and weights, then
 * places each child and moves y down. Floating children take no part in the totals and are placed
 * over the whole box, padding included.
 */
namespace Morwick.Engine;

/// <summary>Children from top to bottom, as wide as itself. Those that grow share the height that the others leave.</summary>
public class Column(float gap = 8, Align justify = Align.Start) : Element
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        // Starting one gap short cancels the gap added before the first child: heights 20 and 30
        // with gap 8 give 58. With no children the result is raised to zero.
        var size = new Vector2(0, -gap);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { IsFloating: false } child)
                continue;
            var wanted = child.Measure(maxWidth);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + gap + wanted.Y);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void Arrange(Rect area)
    {
        var (left, weights) = (area.Height + gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { IsFloating: false } child)
                continue;
            left -= gap + (child.GrowWeight > 0 ? 0 : child.Measure(area.Width).Y);
            weights += child.GrowWeight;
        }

        left = Math.Max(0, left);
        var y = area.Y + (weights > 0 ? 0 : left * justify.Share);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;

            if (child.IsFloating)
            {
                child.Place(LocalBox);
                continue;
            }

            // With height 100, gap 8, a fixed child of 20 and weights 1 and 3, 64 is left and
            // splits into 16 and 48.
            var height = child.GrowWeight > 0 ? left * child.GrowWeight / weights : child.Measure(area.Width).Y;
            child.Place(area with { Y = y, Height = height });
            y += height + gap;
        }
    }
}
