namespace Morwick.Engine;

/// <summary>A node that is drawn. One that has no visual above it is sorted by its layer; the rest follow their parents.</summary>
public abstract class Visual : Node
{
    public Pose Pose { get; } = new();

    /// <summary>Multiplies its colours and those of its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 31; a higher layer is drawn later.</summary>
    public int Layer { get; set; }

    /// <summary>Within the layer, a higher order is drawn later.</summary>
    public int Order { get; set; }

    internal abstract void Render(DrawList list, in DrawState state);

    internal override void OnActivityChanged(bool isActive)
    {
        if (Ancestor<Visual>() is null)
            Runtime.Current.Stage.Set(this, isActive);
    }

    /// <summary>Draws the thing itself, in its own pixels, before its children.</summary>
    protected virtual void Draw(DrawList list, in DrawState state)
    {
    }

    private protected static void RenderChildren(Node parent, DrawList list, in DrawState state)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is Visual { Active: true } visual)
                visual.Render(list, state);
            else if (parent.Children[i] is { Active: true } node)
                RenderChildren(node, list, state);
        }
    }
}
