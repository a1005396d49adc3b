using System.Text;
using System.Text.RegularExpressions;

namespace Morwick;

/// <summary>The game's one way to the server; it never retries or shows anything. Features add their requests in requests/.</summary>
public sealed partial class NetworkController : PersistentSingleton<NetworkController>
{
    private int resumeCount;
    private DateTime lastRequestDateTime;

    public static Signal<DateTime> onLastRequestDateTimeChanged => field ??= new();

    /// <summary>The server's time, from the last reply that told it.</summary>
    public DateTime LastRequestDateTime
    {
        get => lastRequestDateTime;
        set
        {
            lastRequestDateTime = value;
            onLastRequestDateTimeChanged.Invoke(value);
        }
    }

    public bool IsInternetConnection { get; private set; }

    /// <summary>The request counter, as the last signed request carried it.</summary>
    public long NetworkCode { get; private set; }

    /// <summary>Raises the counter and signs the new value: read it exactly once per signed request.</summary>
    public string Code => RequestSigning.Sign(++NetworkCode, GameConfig.Instance.networkCode);

    /// <summary>As <see cref="Code"/>, into the first characters of a request's address that is built in place.</summary>
    public void SignNext(Span<char> signature) => RequestSigning.Sign(++NetworkCode, GameConfig.Instance.networkCode, signature);

    public void SetNetworkCode(long code) => NetworkCode = code;

    internal IEnumerator Request(PendingRequest request, Action<HttpReply> callback)
    {
        var resumesBefore = resumeCount;

        // Always a frame at least, so that no handler runs before the caller holds the request.
        do
        {
            yield return null;
        }
        while (request.Reply is null);

        var wasAborted = request.IsDone || request.Reply.Error == HttpReply.Aborted;
        request.Finish();
        if (wasAborted)
            yield break;

        var reply = request.Reply;
        IsInternetConnection = reply.Error != HttpReply.HostNotResolved;
        if (Log.IsEnabled)
            Log.Debug(Describe(request.Url, reply));

        // A reply that lay unread through a pause would set the clock back by the whole time away.
        if (reply.Date is { } date && resumeCount == resumesBefore)
            LastRequestDateTime = date.UtcDateTime;
        callback(reply);
    }

    protected override void OnApplicationPause(bool isPaused) => resumeCount += isPaused ? 0 : 1;

    [GeneratedRegex("""("(?:session_key|ticket)"\s*:\s*")[^"]*""")]
    private static partial Regex SecretMembers();

    private string Describe(string url, HttpReply reply)
    {
        var text = SecretMembers().Replace(Encoding.UTF8.GetString(reply.Body), "$1***");
        return $"Request: {url.Split('?')[0]}\nCode: {reply.Status} {reply.Error}\nData: {text}\nNetworkCode: {NetworkCode}";
    }

    private RequestBuilder Get(string path) => UnsignedGet(path).SignedBy(User.SessionKey);

    private RequestBuilder Post(string path) => UnsignedPost(path).SignedBy(User.SessionKey);

    private RequestBuilder UnsignedGet(string path) => new(this, path, isPost: false);

    private RequestBuilder UnsignedPost(string path) => new(this, path, isPost: true);
}
