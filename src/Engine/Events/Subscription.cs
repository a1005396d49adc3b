/*
 * Pairs a signal with its listener behind one base type, so that a node can keep subscriptions
 * with different value types in a single list. Node.Listen creates them through Of, and the node
 * attaches them just before OnEnable and detaches them just before OnDisable.
 */
namespace Morwick.Engine;

/// <summary>One listener of one signal, held by the node whose activity it follows.</summary>
internal abstract class Subscription
{
    /// <summary>
    /// Calls must alternate with Detach, since a second Attach in a row would make the listener run
    /// twice per raise.
    /// </summary>
    public abstract void Attach();

    /// <summary>
    /// Does nothing if the signal has already been cleared.
    /// </summary>
    public abstract void Detach();

    public static Subscription Of(Signal signal, Action listener) => new Plain(signal, listener);

    public static Subscription Of<T>(Signal<T> signal, Action<T> listener) => new Valued<T>(signal, listener);

    public static Subscription Of<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener) => new Paired<T1, T2>(signal, listener);

    private sealed class Plain(Signal signal, Action listener) : Subscription
    {
        public override void Attach() => signal.Subscribe(listener);

        public override void Detach() => signal.Unsubscribe(listener);
    }

    private sealed class Valued<T>(Signal<T> signal, Action<T> listener) : Subscription
    {
        public override void Attach() => signal.Subscribe(listener);

        public override void Detach() => signal.Unsubscribe(listener);
    }

    private sealed class Paired<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> listener) : Subscription
    {
        public override void Attach() => signal.Subscribe(listener);

        public override void Detach() => signal.Unsubscribe(listener);
    }
}
