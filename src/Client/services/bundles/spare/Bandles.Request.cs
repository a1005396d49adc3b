/*
 * Polls a BundleDownload in Update and, once it has ended, copies its outcome into a response with
 * a code and a message. End also clears the download, which is what makes IsDone true and stops
 * the polling.
 */
namespace Morwick.Bandles;

/// <summary>The handle of a download, which words its outcome as a reply envelope.</summary>
public sealed class Request(BundleDownload download) : Component
{
    private const int Ok = 200;

    private readonly Response.Body response = new();
    private BundleDownload? download = download;

    public bool IsDone => download is null;
    public bool IsError => IsDone && ResponseCode != Ok;
    public int ResponseCode => response.code;
    public string ResponseMessage => response.message;

    public void Success() => End(Ok, "OK");

    /// <summary>
    /// A downloaded body that is refused can still carry status 200, which would read as success,
    /// so that code is swapped for NoReply.
    /// </summary>
    public void Fail(int code, string message) => End(code == Ok ? StatusCode.NoReply : code, message);

    public T? GetResponse<T>() where T : Response.Body
    {
        if (response is not T)
            Log.Error("Mismatch response type");
        return response as T;
    }

    protected override void Update()
    {
        // Checked first, because a failed download is also done.
        if (download is { IsError: true, Reply: { } reply })
            Fail(reply.Status, reply.Error);
        else if (download is { IsDone: true })
            Success();
    }

    private void End(int code, string message) => (response.code, response.message, download) = (code, message, null);
}
