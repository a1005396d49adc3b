using System.Reflection;

namespace Morwick.Engine;

/// <summary>The callbacks of a <see cref="Node"/>.</summary>
internal enum Callback
{
    Awake,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Pause,
    Resume,
    Disable,
    Destroy,
}

/// <summary>The active nodes by the callbacks they override, so that a frame visits only those with something to do.</summary>
internal sealed class NodeRegistry
{
    private readonly Dictionary<Type, Roster[]> rostersByType = [];
    private readonly Queue<Node> unstarted = new(Roster.Room);
    private readonly Roster fixedUpdate = new("FixedUpdate");
    private readonly Roster update = new("Update");
    private readonly Roster lateUpdate = new("LateUpdate");
    private readonly Roster pause = new("OnApplicationPause");

    /// <summary>Scratch space for nodes that wait to hear of their activation; nested changes stack up in it.</summary>
    public List<Node> Changed { get; } = new(Roster.Room);

    public void Track(Node node, bool isActive, bool needsStart)
    {
        if (isActive && needsStart)
            unstarted.Enqueue(node);

        foreach (var roster in RostersOf(node.GetType()))
            roster.Set(node, isActive);
    }

    /// <summary>Looks a kind of node up as it wakes, as doing so when one is first shown would allocate in that frame.</summary>
    public void Learn(Type type) => RostersOf(type);

    public void StartNew()
    {
        while (unstarted.TryDequeue(out var node))
        {
            if (node.IsActiveInHierarchy)
                node.Run(Callback.Start);
        }
    }

    public void Run(Callback callback) => (callback switch
    {
        Callback.FixedUpdate => fixedUpdate,
        Callback.Update => update,
        Callback.LateUpdate => lateUpdate,
        _ => pause,
    }).Run(callback);

    private Roster[] RostersOf(Type type)
    {
        if (!rostersByType.TryGetValue(type, out var rosters))
            rostersByType[type] = rosters = Concerning(type);
        return rosters;
    }

    // Apart, as the lambda's closure would otherwise be made on every call of the method that holds it.
    private Roster[] Concerning(Type type) => Array.FindAll([fixedUpdate, update, lateUpdate, pause], roster => roster.Concerns(type));

    /// <summary>A list that may change while it is walked: who leaves is skipped, who joins waits for the next walk.</summary>
    private sealed class Roster(string method)
    {
        /// <summary>
        /// A busy fight has a few hundred, and so may a window that opens. A list that grew later would allocate in a frame that
        /// changes nothing, so this and the lists of new and changed nodes start with room for them.
        /// </summary>
        public const int Room = 512;

        private readonly List<Node?> nodes = new(Room);

        public bool Concerns(Type type) => type.GetMember(method, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(member => member.DeclaringType != typeof(Node));

        public void Set(Node node, bool isMember)
        {
            if (isMember)
                nodes.Add(node);
            else
                nodes[nodes.IndexOf(node)] = null;
        }

        public void Run(Callback callback)
        {
            for (var (i, count) = (0, nodes.Count); i < count; i++)
                nodes[i]?.Run(callback);
            nodes.RemoveAll(static node => node is null);
        }
    }
}
