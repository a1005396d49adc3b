namespace Morwick.Engine;

/// <summary>Starts HTTP transfers. The game polls them once a frame, so no reply is ever handled on another thread.</summary>
public interface IHttp
{
    Transfer Send(HttpCall call);

    /// <summary>Sends the next going of a call that goes again and again, whose transfer it then holds.</summary>
    void Send(RepeatedCall call) => call.SendAsAnyOther(this);
}

/// <summary>A GET, or a POST when it has a form (which may be empty). A zero timeout means none.</summary>
public sealed record HttpCall(string Url, IReadOnlyList<KeyValuePair<string, string>>? Form = null)
{
    public string? Authorization { get; init; }
    public TimeSpan Timeout { get; init; }

    /// <summary>
    /// Reads a successful reply's body where it arrives, so that real HTTP reads it on the thread pool and the game's thread takes it
    /// read: what it makes is the reply's <see cref="HttpReply.Read"/>. Elsewhere the game reads the body itself.
    /// </summary>
    public Func<byte[], object?>? Reader { get; init; }
}

/// <summary>How a transfer ended. Without an answer the status is 0; the error is empty for a status below 400.</summary>
public sealed record HttpReply(int Status, string Error, byte[] Body, DateTimeOffset? Date = null)
{
    public const string Aborted = "Request aborted";
    public const string HostNotResolved = "Cannot resolve destination host";

    public bool IsSuccess => Status is > 0 and < 400;

    /// <summary>What the call's <see cref="HttpCall.Reader"/> made of the body, if the transfer read it.</summary>
    public object? Read { get; init; }

    public static HttpReply None(string error) => new(0, error, []);
}
