namespace Morwick.Engine;

/// <summary>
/// An event that its owner holds and raises. A node hears it through <see cref="Node.Listen(Signal, Action)"/>, which subscribes
/// while the node is active; anything else subscribes and unsubscribes by hand. Raising it with nobody listening does nothing.
/// </summary>
public sealed class Signal : ISignal
{
    private Action? listeners;

    public bool HasListeners => listeners is not null;

    Delegate? ISignal.Listeners => listeners;

    public void Subscribe(Action listener) => listeners += listener;

    public void Unsubscribe(Action listener) => listeners -= listener;

    public void Invoke() => listeners?.Invoke();

    public void Clear() => listeners = null;
}

/// <summary>An event that carries a value. See <see cref="Signal"/>.</summary>
public sealed class Signal<T> : ISignal
{
    private Action<T>? listeners;

    public bool HasListeners => listeners is not null;

    Delegate? ISignal.Listeners => listeners;

    public void Subscribe(Action<T> listener) => listeners += listener;

    public void Unsubscribe(Action<T> listener) => listeners -= listener;

    public void Invoke(T value) => listeners?.Invoke(value);

    public void Clear() => listeners = null;

    /// <summary>For listeners that want to hear it once: they are let go before they run.</summary>
    public void InvokeAndClear(T value)
    {
        var once = listeners;
        listeners = null;
        once?.Invoke(value);
    }
}

/// <summary>An event that carries two values. See <see cref="Signal"/>.</summary>
public sealed class Signal<T1, T2> : ISignal
{
    private Action<T1, T2>? listeners;

    public bool HasListeners => listeners is not null;

    Delegate? ISignal.Listeners => listeners;

    public void Subscribe(Action<T1, T2> listener) => listeners += listener;

    public void Unsubscribe(Action<T1, T2> listener) => listeners -= listener;

    public void Invoke(T1 first, T2 second) => listeners?.Invoke(first, second);
}

/// <summary>What a census of listeners reads.</summary>
public interface ISignal
{
    Delegate? Listeners { get; }
}
