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

        return Add(Create());
    }

    /// <summary>Makes idle copies until there are this many in all, so that a busy moment later finds them made.</summary>
    public void Reserve(int count)
    {
        var first = Children.Count;
        for (var made = first; made < count; made++)
        {
            var node = Create();
            node.Active = false;
            Add(node);
        }

        // Handed out in the order they were made, as copies made on demand would be.
        for (var i = Children.Count - 1; i >= first; i--)
            idle.Push((T)Children[i]);
    }

    private T Create()
    {
        // Room to take every copy back, made here while copies are handed out: a copy often comes back in a frame that changes nothing else.
        idle.EnsureCapacity(Children.Count + 1);
        var node = create();
        node.Name += "(Clone)";
        node.ReturnToPool = takeBack;
        return node;
    }
}
