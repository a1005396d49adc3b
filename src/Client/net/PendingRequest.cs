namespace Morwick;

/// <summary>A request under way. Once another routine sees it done, its handler has run, unless it was aborted.</summary>
public sealed class PendingRequest
{
    private readonly HttpCall? call;
    private Transfer? transfer;

    public PendingRequest(HttpCall call)
    {
        this.call = call;
        transfer = Runtime.Current.Platform.Http.Send(call);
    }

    /// <summary>The one request of all the goings of a repeated call, each sent by <see cref="GoAgain"/>; done until the first.</summary>
    internal PendingRequest(RepeatedCall repeated)
    {
        Repeated = repeated;
        IsDone = true;
    }

    public bool IsDone { get; private set; }

    internal RepeatedCall? Repeated { get; }

    /// <summary>Whether a repeated call's request may go again: its last going has ended, here and wherever it was carried.</summary>
    internal bool CanGoAgain => IsDone && Repeated is { IsCarried: false };

    internal string Url => call?.Url ?? Repeated?.Call?.Url ?? "";

    internal HttpReply? Reply => transfer?.Reply;

    /// <summary>Neither handler will be called, even if the reply has already arrived.</summary>
    public void Abort()
    {
        if (!IsDone)
            transfer!.Abort();
        IsDone = true;
    }

    internal void GoAgain()
    {
        Runtime.Current.Platform.Http.Send(Repeated!);
        (transfer, IsDone) = (Repeated!.Transfer, false);
    }

    internal void Finish() => IsDone = true;
}
