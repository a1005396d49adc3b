namespace Morwick;

/// <summary>A fetch routine of the server sync, run at its slot when <see cref="When"/> allows.</summary>
public sealed record SyncStep(SyncSlot Slot, Func<IEnumerator> Run)
{
    public Func<bool>? When { get; init; }
}
