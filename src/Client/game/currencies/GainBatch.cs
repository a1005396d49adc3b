namespace Morwick;

/// <summary>Sums the gains of one currency, which arrive coin by coin, so that views and sounds get them in one go.</summary>
public sealed class GainBatch<T>(string? sound = null) where T : struct, INumber<T>
{
    private T sum;

    /// <summary>Keeps a gain for later; anything else is announced at once.</summary>
    public void Note(T change, Signal<T> listeners)
    {
        if (change > T.Zero)
            sum += change;
        else
            listeners.Invoke(change);
    }

    /// <summary>Without a listener the sum waits for one.</summary>
    public void Announce(Signal<T> listeners)
    {
        if (!listeners.HasListeners || sum == T.Zero)
            return;
        if (sound is not null)
            AudioManager.Instance.PlaySound(sound);
        var gain = sum;
        sum = T.Zero;
        listeners.Invoke(gain);
    }
}
