namespace Morwick.Engine;

/// <summary>
/// A call that goes again and again, such as a poll, as one object for all of its goings. Whoever carries a going builds its call and
/// reads its reply, so real HTTP does both on the thread pool and the game's thread makes nothing for it; elsewhere both happen on
/// the game's thread. One going is out at a time: the game sets what the next one asks with only while none is carried, and looks
/// at what a going read only once its transfer holds the reply that it brought.
/// </summary>
public abstract class RepeatedCall : IThreadPoolWorkItem
{
    private Transfer? own;
    private HttpTransport? carrier;
    private int isCarried;
    private bool isRead;

    /// <summary>The last going's transfer.</summary>
    public Transfer? Transfer { get; private set; }

    /// <summary>The last going's call, once it is built.</summary>
    public HttpCall? Call { get; private set; }

    /// <summary>Whether the last going is still carried elsewhere, aborted or not: until it has been read, the next can't go.</summary>
    public bool IsCarried => Volatile.Read(ref isCarried) != 0;

    /// <summary>Reads the last going's reply if its carrier didn't. Only for the reply that it brought, not for an abort.</summary>
    public void EnsureRead(HttpReply reply)
    {
        if (isRead)
            return;
        Read(reply);
        isRead = true;
    }

    /// <summary>Makes a going's call from what the game set before it went, on the thread that carries it.</summary>
    protected abstract HttpCall Build();

    /// <summary>Reads a going's reply on the thread that it came to; what it keeps is the game's once the transfer is done.</summary>
    protected abstract void Read(HttpReply reply);

    /// <summary>Sends a going as any other call: it is built at once, and read as the game first takes its reply.</summary>
    internal void SendAsAnyOther(IHttp http)
    {
        Begin();
        try
        {
            Call = Build();
            Transfer = http.Send(Call);
        }
        finally
        {
            Volatile.Write(ref isCarried, 0);
        }
    }

    /// <summary>Hands a going to the thread pool as it is, to be built, exchanged and read there.</summary>
    internal void SendToPool(HttpTransport transport)
    {
        Begin();
        if (own?.TryRearm() != true)
            own = new Transfer(new CancellationTokenSource());
        (Transfer, carrier) = (own, transport);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => _ = CarryAsync(Transfer!, carrier!);

    private void Begin()
    {
        if (Interlocked.Exchange(ref isCarried, 1) != 0)
            throw new InvalidOperationException("A repeated call goes again only once its last going has ended everywhere.");
        isRead = false;
    }

    // The call is free before the transfer is done, so that a going whose reply the game has taken may always go again. Only an
    // aborted going can be followed before that, and it leaves a transfer whose cancellation can't be reset, so the next takes another.
    private async Task CarryAsync(Transfer transfer, HttpTransport transport)
    {
        HttpReply reply;
        try
        {
            Call = Build();
            reply = await transport.ExchangeAsync(Call, abort: transfer.Token).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            reply = HttpReply.None(error.Message);
        }

        try
        {
            Read(reply);
            isRead = true;
        }
        catch (Exception)
        {
            // Read again on the game's thread, where what went wrong is logged.
        }

        Volatile.Write(ref isCarried, 0);
        transfer.Complete(reply);
    }
}
