namespace Morwick.Engine;

/// <summary>The active actors and canvases that have no visual above them, and the camera that looks at them.</summary>
internal sealed class Stage
{
    // Every coin on the ground is a root. Room for plenty, so that a shower of them doesn't grow the list in the middle of a fight.
    private readonly List<Visual> roots = new(256);

    public Camera Camera { get; } = new();

    public void Set(Visual root, bool isShown)
    {
        if (isShown)
            roots.Add(root);
        else
            roots.Remove(root);
    }

    public void Layout()
    {
        foreach (var root in roots)
            (root as Element)?.Place(DrawList.Canvas);
    }

    public void Draw(DrawList list)
    {
        Sort();
        var world = DrawState.Screen.Within(Camera.View);
        foreach (var root in roots)
        {
            if (Camera.Sees(root.Layer))
                root.Render(list, root is Actor ? world : DrawState.Screen);
        }
    }

    /// <summary>The front-most element that blocks the pointer at a point of the canvas.</summary>
    public Element? HitTest(Vector2 point)
    {
        Sort();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] is Element canvas && Camera.Sees(canvas.Layer) && canvas.HitTest(point) is { } hit)
                return hit;
        }

        return null;
    }

    // By insertion: it is stable, allocates nothing, and the list is nearly always in order already.
    private void Sort()
    {
        for (var i = 1; i < roots.Count; i++)
        {
            for (var j = i; j > 0 && (roots[j].Layer, roots[j].Order).CompareTo((roots[j - 1].Layer, roots[j - 1].Order)) < 0; j--)
                (roots[j], roots[j - 1]) = (roots[j - 1], roots[j]);
        }
    }
}
