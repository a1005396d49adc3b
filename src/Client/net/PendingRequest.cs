namespace Morwick;

/// <summary>A request under way. Once another routine sees it done, its handler has run, unless it was aborted.</summary>
public sealed class PendingRequest(HttpCall call)
{
    private readonly Transfer transfer = Runtime.Current.Platform.Http.Send(call);

    public bool IsDone { get; private set; }

    internal string Url => call.Url;

    internal HttpReply? Reply => transfer.Reply;

    /// <summary>Neither handler will be called, even if the reply has already arrived.</summary>
    public void Abort()
    {
        if (!IsDone)
            transfer.Abort();
        IsDone = true;
    }

    internal void Finish() => IsDone = true;
}
