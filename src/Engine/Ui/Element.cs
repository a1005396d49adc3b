namespace Morwick.Engine;

/// <summary>
/// A box of the interface, in canvas pixels. Its parent decides where it goes, from the wishes that it states here.
/// A plain element lays its own children over each other, each filling it unless it is anchored or has a size.
/// </summary>
public class Element : Visual
{
    private const float Unmeasured = -1;

    private float measuredFor = Unmeasured;
    private Vector2 measured;
    private bool needsArranging = true;

    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that a row or column has left over.</summary>
    public float GrowWeight { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }
    public Edges Margin { get; set => Change(ref field, value); }

    /// <summary>Where it sits in the room it is given; without one, as its parent prefers.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Moves it from where it was placed, without disturbing its neighbours.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Whether it is left out of its parent's size, as a badge on a button is.</summary>
    public bool IsFloating { get; set => Change(ref field, value); }

    /// <summary>Whether a press on it stops here, and reaches neither what lies behind it nor the world.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Where it was last placed within its parent.</summary>
    public Rect Box { get; private set; }

    /// <summary>Where it is on the canvas now.</summary>
    public Rect Bounds
    {
        get
        {
            Runtime.Current.Stage.Layout();
            return PlacedBounds;
        }
    }

    /// <summary>The part of <see cref="Bounds"/> that no scroll view cuts off.</summary>
    public Rect VisibleBounds
    {
        get
        {
            var visible = Bounds;
            for (var above = Parent as Element; above is not null; above = above.Parent as Element)
                visible = above.ClipsChildren ? visible.Intersect(above.PlacedBounds) : visible;
            return visible;
        }
    }

    /// <summary>The point of the world behind its centre.</summary>
    public Vector2 WorldPosition => Camera.Main.CanvasToWorld(Bounds.Center);

    public bool ClipsChildren { get; protected init; }

    protected Rect LocalBox => new(Vector2.Zero, Box.Size);

    private Rect PlacedBounds => Parent is Element parent ? Box.Moved(parent.PlacedBounds.Position) : Box;

    /// <summary>The size it wants, margin included, when it may be no wider than <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (measuredFor == maxWidth)
            return measured;

        var content = Width is null || Height is null
            ? MeasureContent(Math.Max(0, (Width ?? maxWidth - Margin.Size.X) - Padding.Size.X)) + Padding.Size
            : default;
        measured = new Vector2(Width ?? content.X, Math.Max(MinHeight, Height ?? content.Y)) + Margin.Size;
        measuredFor = maxWidth;
        return measured;
    }

    /// <summary>Takes its place in a slot of its parent. The alignments apply where it has no wish of its own.</summary>
    public void Place(Rect slot, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        (alignX, alignY) = (AlignX ?? alignX, AlignY ?? alignY);
        var fillsX = alignX == Align.Stretch && Width is null;
        var fillsY = alignY == Align.Stretch && Height is null;
        var wanted = fillsX && fillsY ? slot.Size : Measure(IsFloating && !fillsX ? DrawList.Canvas.Width : slot.Width);
        var size = new Vector2(
            fillsX ? slot.Width : Width is not null || IsFloating ? wanted.X : Math.Min(wanted.X, slot.Width),
            fillsY ? slot.Height : Height is not null || IsFloating ? wanted.Y : Math.Min(wanted.Y, slot.Height));
        var corner = slot.Position + (slot.Size - size) * new Vector2(alignX.Share, alignY.Share) + Offset;
        var box = new Rect(Vector2.Round(corner), size).Inset(Margin);

        needsArranging |= box.Size != Box.Size;
        Box = box;
        if (!needsArranging)
            return;
        needsArranging = false;
        Arrange(LocalBox.Inset(Padding));
    }

    /// <param name="point">In its parent's pixels.</param>
    internal Element? HitTest(Vector2 point)
    {
        var isInside = Box.Contains(point);
        if (ClipsChildren && !isInside)
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (ChildAt(i)?.HitTest(point - Box.Position) is { } hit)
                return hit;
        }

        return isInside && BlocksPointer ? this : null;
    }

    internal override void Render(DrawList list, in DrawState state)
    {
        const float overhang = 32;
        if (state.Clip != DrawList.Canvas && !state.Clip.Overlaps(state.ToCanvas(Box.Inset(-overhang))))
            return;

        var own = state.Moved(Box.Position).Tinted(Tint).Posed(Pose, Box.Size / 2);
        Draw(list, own);
        RenderChildren(this, list, ForChildren(ClipsChildren ? own.Clipped(LocalBox) : own));
    }

    internal override void OnShapeChanged() => Invalidate();

    /// <summary>Has it and its parents measured and placed again before they are next used.</summary>
    protected void Invalidate()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
            (element.measuredFor, element.needsArranging) = (Unmeasured, true);
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    /// <summary>The child at an index, if it is an active element.</summary>
    protected Element? ChildAt(int index) => Children[index] is Element { Active: true } child ? child : null;

    /// <summary>The size of what is inside the padding.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is { IsFloating: false } child)
                size = Vector2.Max(size, child.Measure(maxWidth));
        }

        return size;
    }

    /// <summary>Places the children in the area inside the padding.</summary>
    protected virtual void Arrange(Rect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildAt(i) is { } child)
                child.Place(child.IsFloating ? LocalBox : area);
        }
    }

    /// <summary>What its children are drawn with.</summary>
    protected virtual DrawState ForChildren(in DrawState own) => own;
}
