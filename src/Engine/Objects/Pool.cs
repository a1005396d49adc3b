namespace Morwick.Engine;

/// <summary>Makes copies as its children and reuses those that were given back through <see cref="Node.Recycle"/>.</summary>
public sealed class Pool<T> : Component where T : Node
{
    private readonly Stack<T> idle = new();
    private readonly Func<T> create;
    private readonly Action<Node> takeBack;

    public Pool(Func<T> create)
    {
        this.create = create;
        takeBack = node =>
        {
            node.Active = false;
            idle.Push((T)node);
        };
    }

    /// <summary>An active copy, in whatever state its last use left it.</summary>
    public T Spawn()
    {
        if (idle.TryPop(out var node))
        {
            node.Active = true;
            return node;
        }

        node = create();
        node.Name += "(Clone)";
        node.ReturnToPool = takeBack;
        return Add(node);
    }
}
