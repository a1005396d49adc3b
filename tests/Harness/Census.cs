using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morwick.Tests;

/// <summary>The listeners held by what outlives a scene: statics, the root scene, and all that can be reached from those.</summary>
public sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private Queue<(object Value, FieldInfo Holder)> pending = new();

    private Census()
    {
    }

    /// <summary>How many listeners each event or callback has, over all the objects that have it.</summary>
    public Dictionary<string, int> Listeners { get; } = [];

    /// <summary>The listeners that belong to a destroyed node, or that are subscribed twice.</summary>
    public List<string> Strays { get; } = [];

    /// <summary>The result holds on to nothing of the game.</summary>
    public static Census Take()
    {
        var census = new Census();
        foreach (var field in StaticState.Fields(typeof(MorwickGame).Assembly).Concat(StaticState.Fields(typeof(Runtime).Assembly)))
            census.Meet(field.GetValue(null), field);
        while (census.pending.TryDequeue(out var next))
            census.Open(next.Value, next.Holder);
        (census.visited, census.pending) = ([], []);
        return census;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.Namespace?.StartsWith("Morwick", StringComparison.Ordinal) == true
            ? type.GetFields(Declared).Concat(FieldsOf(type.BaseType))
            : [];

    private static bool EndsWithItsScene(Node? node) =>
        node is not null && (node.IsDestroyed || (node as Scene ?? node.Ancestor<Scene>())?.Name == SceneController.Instance.CurrScenePath);

    // A lambda's target is a closure, with the node among its fields.
    private static bool IsGone(object? target) => target is Node node ? node.IsDestroyed
        : target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) == true
            && FieldsOf(target.GetType()).Any(field => field.GetValue(target) is Node { IsDestroyed: true });

    // A signal behind a property is held by its backing field, "<onGoldChanged>k__BackingField".
    private static string NameOf(FieldInfo holder) =>
        $"{holder.DeclaringType!.Name}.{(holder.Name.StartsWith('<') ? holder.Name[1..holder.Name.IndexOf('>')] : holder.Name)}";

    private void Meet(object? value, FieldInfo holder)
    {
        if (value is ISignal signal)
        {
            if (signal.Listeners is { } listeners)
                Count(listeners.GetInvocationList(), NameOf(holder));
        }
        else if (value is Delegate callback)
            Count(callback.GetInvocationList(), NameOf(holder));
        else if (value is not (null or string or ValueType or Platform or ILog) && !EndsWithItsScene(value as Node) && visited.Add(value))
            pending.Enqueue((value, holder));
    }

    private void Open(object value, FieldInfo holder)
    {
        // A routine's steps are no listeners: they end with their owner.
        if (value is Routine)
            return;
        if (value is ICollection items and not byte[])
        {
            foreach (var item in (items as IDictionary)?.Values ?? items)
                Meet(item, holder);
        }

        foreach (var field in FieldsOf(value.GetType()))
            Meet(field.GetValue(value), field);
    }

    private void Count(Delegate[] listeners, string name)
    {
        Listeners[name] = Listeners.GetValueOrDefault(name) + listeners.Length;
        Strays.AddRange(listeners
            .Where((listener, index) => IsGone(listener.Target) || Array.IndexOf(listeners, listener) < index)
            .Select(listener => $"{name}: {listener.Method.DeclaringType}.{listener.Method.Name}"));
    }
}
