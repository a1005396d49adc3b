namespace Morwick.Engine;

/// <summary>Real HTTP.</summary>
public sealed class HttpTransport(HttpMessageHandler? handler = null) : IHttp, IDisposable
{
    // Beyond this a length is not taken on trust: the body is gathered as it comes.
    private const int LongestKnownBody = 16 << 20;

    private readonly HttpClient client = new(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Hands the call to the thread pool as a work item of its own, which costs the game's thread less than a task started for it:
    /// the chat's poll goes every few seconds for the whole run.
    /// </summary>
    public Transfer Send(HttpCall call)
    {
        var exchange = new Exchange(this, call);
        ThreadPool.UnsafeQueueUserWorkItem(exchange, preferLocal: false);
        return exchange.Transfer;
    }

    /// <summary>
    /// The pool also builds each going of a repeated call and reads its reply, so that a poll costs the game's thread nothing.
    /// </summary>
    public void Send(RepeatedCall call) => call.SendToPool(this);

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

        // A body that tells its length, as the game server's replies do, is read straight into its own array.
        if (length is > 0 and <= LongestKnownBody)
        {
            var whole = new byte[length];
            var read = 0;
            while (read < whole.Length && await source.ReadAsync(whole.AsMemory(read), token).ConfigureAwait(false) is > 0 and var count)
            {
                read += count;
                onProgress?.Invoke((float)read / length);
            }

            return read == whole.Length ? whole : whole[..read];
        }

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

    private sealed class Exchange : IThreadPoolWorkItem
    {
        private readonly HttpTransport transport;
        private readonly HttpCall call;
        private readonly CancellationTokenSource cancellation = new();

        public Exchange(HttpTransport transport, HttpCall call)
        {
            (this.transport, this.call) = (transport, call);
            Transfer = new Transfer(cancellation);
        }

        public Transfer Transfer { get; }

        public void Execute() => _ = RunAsync();

        private async Task RunAsync()
        {
            var reply = await transport.ExchangeAsync(call, share => Transfer.Progress = share, cancellation.Token);
            try
            {
                if (call.Reader is { } reader && reply.IsSuccess)
                    reply = reply with { Read = reader(reply.Body) };
            }
            catch (Exception)
            {
                // Read again on the game's thread, where what went wrong is logged.
            }

            Transfer.Complete(reply);
        }
    }
}
