namespace Morwick.Engine;

/// <summary>Real HTTP.</summary>
public sealed class HttpTransport(HttpMessageHandler? handler = null) : IHttp, IDisposable
{
    private readonly HttpClient client = new(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    public Transfer Send(HttpCall call)
    {
        var cancellation = new CancellationTokenSource();
        var transfer = new Transfer(cancellation.Cancel);
        _ = Task.Run(async () => transfer.Complete(await ExchangeAsync(call, share => transfer.Progress = share, cancellation.Token)));
        return transfer;
    }

    /// <summary>Carries one call to its end. A failure is a reply of status 0, never an exception.</summary>
    public async Task<HttpReply> ExchangeAsync(HttpCall call, Action<float>? onProgress = null, CancellationToken abort = default)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        if (call.Timeout > TimeSpan.Zero)
            limit.CancelAfter(call.Timeout);

        try
        {
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, call.Url);
            if (call.Form is not null)
                request.Content = new FormUrlEncodedContent(call.Form);
            if (call.Authorization is not null)
                request.Headers.TryAddWithoutValidation("Authorization", call.Authorization);

            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            var body = await ReadAsync(response.Content, onProgress, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new HttpReply(status, status < 400 ? "" : $"HTTP {status}", body, response.Headers.Date);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.None(abort.IsCancellationRequested ? HttpReply.Aborted : "Request timeout");
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.NameResolutionError)
        {
            return HttpReply.None(HttpReply.HostNotResolved);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException or UriFormatException
                                          or NotSupportedException)
        {
            return HttpReply.None(error.Message);
        }
    }

    public void Dispose() => client.Dispose();

    private static async Task<byte[]> ReadAsync(HttpContent content, Action<float>? onProgress, CancellationToken token)
    {
        var length = content.Headers.ContentLength ?? 0;
        using var source = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[length > 0 ? Math.Min(length, 64 * 1024) : 4096];
        while (await source.ReadAsync(chunk, token).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (length > 0)
                onProgress?.Invoke((float)body.Length / length);
        }

        return body.ToArray();
    }
}
