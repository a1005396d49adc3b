namespace Morwick;

/// <summary>
/// A request that goes again and again, such as the chat's poll, with one call, one pending request and one routine for all of its
/// goings, sent by <see cref="NetworkController.Send(RepeatingRequest)"/>. A request that another takes the place of is retired.
/// </summary>
internal sealed class RepeatingRequest(RepeatedCall call, Action<HttpReply> onReply)
{
    public PendingRequest Request { get; } = new(call);

    public Action<HttpReply> OnReply => onReply;

    /// <summary>Whether it may go again now: its last going has ended everywhere, and it isn't retired.</summary>
    public bool CanGoAgain => !IsRetired && Request.CanGoAgain;

    public bool IsRetired { get; set; }

    internal long SentFrame { get; set; }

    internal int ResumesAtSend { get; set; }

    internal Routine? Waiting { get; set; }
}
