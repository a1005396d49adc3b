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

    public void SetNetworkCode(long code) => NetworkCode = code;

    /// <summary>Raises the counter for a request that is signed where it is built, off the game's thread.</summary>
    internal long NextCode() => ++NetworkCode;

    internal IEnumerator Request(PendingRequest request, Action<HttpReply> callback)
    {
        var resumesBefore = resumeCount;

        // Always a frame at least, so that no handler runs before the caller holds the request.
        do
        {
            yield return null;
        }
        while (request.Reply is null);

        Take(request, resumesBefore, callback);
    }

    /// <summary>
    /// Sends the next going of a request that goes again and again. One routine waits for every going, a frame at least as for any
    /// request, and where real HTTP builds the going and reads its reply on the pool, one that brings nothing new costs this thread
    /// nothing.
    /// </summary>
    internal void Send(RepeatingRequest repeating)
    {
        repeating.Request.GoAgain();
        (repeating.SentFrame, repeating.ResumesAtSend) = (Time.Frame, resumeCount);
        if (repeating.Waiting is not { IsRunning: true })
            repeating.Waiting = StartRoutine(Goings(repeating));
    }

    protected override void OnApplicationPause(bool isPaused) => resumeCount += isPaused ? 0 : 1;

    // Ends with the request's use, once its last going is done.
    private IEnumerator Goings(RepeatingRequest repeating)
    {
        while (!repeating.IsRetired || !repeating.Request.IsDone)
        {
            yield return null;
            if (repeating.Request is { IsDone: false, Reply: not null } && repeating.SentFrame != Time.Frame)
                TakeGoing(repeating);
        }
    }

    // A handler's exception ends that going, not the routine that waits for the next.
    private void TakeGoing(RepeatingRequest repeating)
    {
        try
        {
            Take(repeating.Request, repeating.ResumesAtSend, repeating.OnReply);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // An aborted request calls nothing.
    private void Take(PendingRequest request, int resumesBefore, Action<HttpReply> callback)
    {
        var reply = request.Reply!;
        var wasAborted = request.IsDone || reply.Error == HttpReply.Aborted;
        request.Finish();
        if (wasAborted)
            return;

        IsInternetConnection = reply.Error != HttpReply.HostNotResolved;
        if (Log.IsEnabled)
            Log.Debug(Describe(request.Url, reply));

        // A reply that lay unread through a pause would set the clock back by the whole time away.
        if (reply.Date is { } date && resumeCount == resumesBefore)
            LastRequestDateTime = date.UtcDateTime;
        request.Repeated?.EnsureRead(reply);
        callback(reply);
    }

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
