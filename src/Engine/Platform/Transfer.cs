namespace Morwick.Engine;

/// <summary>A transfer under way. Its first ending counts, whichever thread brings it.</summary>
public sealed class Transfer
{
    private readonly Action? cancel;
    private readonly CancellationTokenSource? cancellation;
    private HttpReply? reply;

    public Transfer(Action? cancel = null) => this.cancel = cancel;

    /// <summary>Real HTTP's, whose exchange is cancelled without a delegate made for it.</summary>
    internal Transfer(CancellationTokenSource cancellation) => this.cancellation = cancellation;

    public HttpReply? Reply => Volatile.Read(ref reply);

    internal CancellationToken Token => cancellation?.Token ?? CancellationToken.None;
    public bool IsDone => Reply is not null;

    /// <summary>The share of the body that has arrived.</summary>
    public float Progress { get; set; }

    public void Complete(HttpReply result) => Interlocked.CompareExchange(ref reply, result, null);

    public void Abort()
    {
        Complete(HttpReply.None(HttpReply.Aborted));
        cancel?.Invoke();
        cancellation?.Cancel();
    }

    /// <summary>
    /// Makes real HTTP's transfer ready for another exchange, once nothing of the last one runs anywhere. False if it was aborted, as
    /// its cancellation can't be taken back.
    /// </summary>
    internal bool TryRearm()
    {
        if (cancellation is null || !cancellation.TryReset())
            return false;
        Volatile.Write(ref reply, null);
        Progress = 0;
        return true;
    }
}
