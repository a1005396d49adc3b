/*
 * Divides its width among children before measuring or placing them. Divide sorts them into rigid,
 * flexible and growing and returns Shares, from which WidthOf gives each child's width.
 * MeasureContent and Arrange both go through it, so the same room gives the same widths.
 */
namespace Morwick.Engine;

/// <summary>Children from left to right, centred in height. When they don't fit, those without a fixed width give way.</summary>
public class Row(float gap = 8, Align justify = Align.Start) : Element
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var shares = Divide(maxWidth);
        var size = new Vector2(-gap, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { IsFloating: false } child)
                continue;
            var width = shares.WidthOf(child);
            // Measured again at its final width, since wrapped text gets taller when squeezed.
            var wanted = child.Measure(width);
            size = new Vector2(size.X + gap + (child.GrowWeight > 0 ? width : wanted.X), Math.Max(size.Y, wanted.Y));
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void Arrange(Rect area)
    {
        var shares = Divide(area.Width);
        // Spare is zero as soon as a child grows, so justify matters only when none does.
        var x = area.X + shares.Spare * justify.Share;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { } child)
                continue;

            if (child.IsFloating)
            {
                child.Place(LocalBox);
                continue;
            }

            var width = shares.WidthOf(child);
            child.Place(area with { X = x, Width = width }, Align.Stretch, Align.Center);
            x += width + gap;
        }
    }

    private Shares Divide(float room)
    {
        var (rigid, flexible, weights) = (-gap, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is not { IsFloating: false } child)
                continue;

            rigid += gap;
            if (child.GrowWeight > 0)
                weights += child.GrowWeight;
            else if (child.Width is null)
                flexible += child.Measure(room).X;
            else
                rigid += child.Measure(room).X;
        }

        // Growing children get only what remains after the others at full width, so they have no
        // width once squeezing starts.
        var left = Math.Max(0, room - rigid - flexible);
        // In a room of 200 with gap 10, a fixed 60 and flexible 100 and 60, rigid is 80 and
        // squeeze 120 / 160 = 0.75, giving 75 and 45.
        var squeeze = flexible > 0 ? Math.Clamp((room - rigid) / flexible, 0, 1) : 1;
        return new Shares(room, squeeze, weights > 0 ? left / weights : 0, weights > 0 ? 0 : left);
    }

    private readonly record struct Shares(float Room, float Squeeze, float PerWeight, float Spare)
    {
        /// <summary>
        /// Measures at the same room as Divide did, because Squeeze was worked out from those
        /// widths and fits no others.
        /// </summary>
        public float WidthOf(Element child) =>
            child.GrowWeight > 0 ? child.GrowWeight * PerWeight : child.Measure(Room).X * (child.Width is null ? Squeeze : 1);
    }
}
