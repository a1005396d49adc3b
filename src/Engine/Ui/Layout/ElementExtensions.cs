namespace Morwick.Engine;

/// <summary>The words for an element's wishes in a layout.</summary>
public static class ElementExtensions
{
    extension<T>(T element) where T : Element
    {
        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.With(e => e.Width = width);

        public T Tall(float height) => element.With(e => e.Height = height);

        public T Grow(float weight = 1) => element.With(e => e.GrowWeight = weight);

        public T Padded(Edges padding) => element.With(e => e.Padding = padding);

        public T Padded(float horizontal, float vertical) => element.Padded(new Edges(horizontal, vertical));

        public T Margined(Edges margin) => element.With(e => e.Margin = margin);

        public T Aligned(Align? x = null, Align? y = null) => element.With(e => (e.AlignX, e.AlignY) = (x, y));

        /// <summary>Keeps its own size at a place of its slot, moved right and down by the offsets.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            element.Aligned((Align)((int)anchor % 3), (Align)((int)anchor / 3)).With(e => e.Offset = new Vector2(x, y));

        /// <summary>Like <c>At</c>, but over the parent's whole box, taking no room and free to stick out.</summary>
        public T Floating(Anchor anchor, float x = 0, float y = 0) => element.At(anchor, x, y).With(e => e.IsFloating = true);

        public T Tinted(Color tint) => element.With(e => e.Tint = tint);

        public T Blocking() => element.With(e => e.BlocksPointer = true);
    }
}
