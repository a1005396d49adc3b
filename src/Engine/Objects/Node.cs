using System.Collections;

namespace Morwick.Engine;

/// <summary>
/// A named object in the tree of a scene. Once it hangs in a loaded scene it gets <see cref="Awake"/>; whenever it and all its
/// parents become active, <see cref="OnEnable"/>; before its first frame, <see cref="Start"/>; and then the updates it overrides.
/// </summary>
public class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private string? name;
    private bool active = true;
    private bool isAwake;
    private bool isStarted;
    private bool isAnnouncedActive;
    private List<Subscription>? subscriptions;

    public string Name
    {
        get => name ?? GetType().Name;
        set => name = value;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is in a loaded scene, active, and so are all its parents.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public string Path => Parent is null or Scene ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its own switch. An inactive node, with all below it, is not drawn, hit or updated, and its routines end.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            OnShapeChanged();
            RefreshActivity();
        }
    }

    /// <summary>Counts deactivations, so that a routine can tell that its owner was switched off, however briefly.</summary>
    internal int Generation { get; private set; }

    internal Action<Node>? ReturnToPool { get; set; }

    public T Add<T>(T child) where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"\"{child.Path}\" already has a parent.");

        Link(child);
        if (isAwake)
        {
            child.WakeUp();
            child.RefreshActivity();
        }

        return child;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Hangs it last under another parent, or under the same one to bring it to the front. Its routines go on.</summary>
    public void MoveTo(Node parent)
    {
        Unlink();
        parent.Link(this);
        RefreshActivity();
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Unlink();
        Perish();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Gives it back to the pool that it came from; anything else is destroyed.</summary>
    public void Recycle()
    {
        if (ReturnToPool is null)
            Destroy();
        else if (active)
            ReturnToPool(this);
    }

    /// <summary>
    /// Finds a descendant by names, such as "Viewport/Content/Supporter_0". Containers in between may be left out of the path.
    /// An active match wins over an inactive one, and otherwise the first.
    /// </summary>
    public Node? Find(string path) => Find(path, activeOnly: true) ?? Find(path, activeOnly: false);

    public IEnumerable<T> Descendants<T>()
    {
        foreach (var child in children)
        {
            if (child is T match)
                yield return match;
            foreach (var descendant in child.Descendants<T>())
                yield return descendant;
        }
    }

    public T? Ancestor<T>() where T : class => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Runs the first step at once and the rest over later frames. See <see cref="Wait"/> for what a step may yield.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Generation++;

    /// <summary>
    /// Hears the signal while this node is active: from before each <see cref="OnEnable"/> to the next <see cref="OnDisable"/>.
    /// Call it once, as the node is made or wakes, never from <see cref="OnEnable"/>.
    /// </summary>
    public void Listen(Signal signal, Action listener) => Keep(Subscription.Of(signal, listener));

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    public void Listen<T>(Signal<T> signal, Action<T> listener) => Keep(Subscription.Of(signal, listener));

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    public void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener) => Keep(Subscription.Of(signal, listener));

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;

    internal void MakeRoot() => isAwake = IsActiveInHierarchy = true;

    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake: Awake(); break;
                case Callback.Enable: Attach(); OnEnable(); break;
                case Callback.Start when !isStarted: isStarted = true; Start(); break;
                case Callback.FixedUpdate when isStarted: FixedUpdate(); break;
                case Callback.Update when isStarted: Update(); break;
                case Callback.LateUpdate when isStarted: LateUpdate(); break;
                case Callback.Pause: OnApplicationPause(true); break;
                case Callback.Resume: OnApplicationPause(false); break;
                case Callback.Disable: Detach(); OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Lets the engine's own kinds of node register themselves, leaving the overridable callbacks to the game.</summary>
    internal virtual void OnActivityChanged(bool isActive)
    {
    }

    /// <summary>It was shown or hidden, or gained or lost a child.</summary>
    internal virtual void OnShapeChanged()
    {
    }

    /// <summary>Runs once, active or not. In a loading scene every node is awake before the first is enabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    /// <summary>Runs once for every <see cref="Time.FixedDelta"/> of scaled time.</summary>
    protected virtual void FixedUpdate()
    {
    }

    /// <summary>Runs each frame, in the order in which the nodes became active.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Runs each frame after all updates and routines.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Keep(Subscription subscription)
    {
        (subscriptions ??= []).Add(subscription);
        if (isAnnouncedActive)
            subscription.Attach();
    }

    private void Attach()
    {
        if (subscriptions is null)
            return;
        foreach (var subscription in subscriptions)
            subscription.Attach();
    }

    private void Detach()
    {
        if (subscriptions is null)
            return;
        foreach (var subscription in subscriptions)
            subscription.Detach();
    }

    private void Link(Node child)
    {
        child.Parent = this;
        children.Add(child);
        OnShapeChanged();
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnShapeChanged();
        Parent = null;
    }

    private void WakeUp()
    {
        if (isAwake)
            return;
        isAwake = true;
        Runtime.Current.Nodes.Learn(GetType());
        Run(Callback.Awake);
        foreach (var child in children.ToArray())
            child.WakeUp();

        // One that moved itself into a live scene as it woke has become active ahead of its children.
        if (!IsActiveInHierarchy)
            return;
        foreach (var child in children.ToArray())
            child.RefreshActivity();
    }

    private void RefreshActivity()
    {
        var isActive = active && isAwake && Parent is { IsActiveInHierarchy: true };
        if (isActive == IsActiveInHierarchy)
            return;

        // The whole subtree changes before anybody hears of it, so a callback may already start a routine on a child.
        var changed = Runtime.Current.Nodes.Changed;
        var first = changed.Count;
        SetActivity(isActive, changed);
        for (var (i, end) = (first, changed.Count); i < end; i++)
            changed[i].Announce();
        changed.RemoveRange(first, changed.Count - first);
    }

    private void SetActivity(bool isActive, List<Node> changed)
    {
        if (IsActiveInHierarchy == isActive)
            return;

        IsActiveInHierarchy = isActive;
        if (!isActive)
            Generation++;
        Runtime.Current.Nodes.Track(this, isActive, needsStart: !isStarted);
        OnActivityChanged(isActive);
        changed.Add(this);
        foreach (var child in children)
        {
            if (child is { active: true, isAwake: true })
                child.SetActivity(isActive, changed);
        }
    }

    private void Announce()
    {
        if (isAnnouncedActive == IsActiveInHierarchy)
            return;
        isAnnouncedActive = IsActiveInHierarchy;
        Run(isAnnouncedActive ? Callback.Enable : Callback.Disable);
    }

    private void Perish()
    {
        IsDestroyed = true;
        Announce();
        if (isAwake)
            Run(Callback.Destroy);
        foreach (var child in children.ToArray())
            child.Perish();
    }

    private Node? Find(ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if ((child.active || !activeOnly) && head.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }

        foreach (var child in children)
        {
            if ((child.active || !activeOnly) && child.Find(path, activeOnly) is { } found)
                return found;
        }

        return null;
    }
}
