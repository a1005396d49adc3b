namespace Morwick.Engine;

/// <summary>The words for declaring a tree in one expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Keeps the node in a field on its way into the tree.</summary>
        public T As(out T field) => field = node;

        public T Named(string name) => node.With(n => n.Name = name);

        public T Hidden() => node.With(n => n.Active = false);

        /// <summary>Sets whatever has no word of its own.</summary>
        public T With(Action<T> change)
        {
            change(node);
            return node;
        }

        /// <summary>Adds children to a node that is not written with braces.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            node.Add(children);
            return node;
        }

        /// <summary>A node is also the sequence of its children, and a lone one would be taken for that.</summary>
        public T Holding(Node child) => node.With(parent => parent.Add(child));
    }
}
