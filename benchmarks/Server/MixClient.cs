using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Morwick.Benchmarks;

/// <summary>Sends the mix's requests and keeps how long each took, by kind, from the moment it was sent.</summary>
internal sealed class MixClient(HttpClient http, Stopwatch clock)
{
    public ConcurrentBag<MixSample> Samples { get; } = [];

    /// <summary>The reply's text, or null unless it was a 200.</summary>
    public async Task<string?> Get(string kind, string url)
    {
        var (status, text) = await Send(kind, () => http.GetAsync(url));
        return status == (int)HttpStatusCode.OK ? text : null;
    }

    public async Task Post(string kind, string url, string form) => await PostStatus(kind, url, form);

    public async Task<int> PostStatus(string kind, string url, string form) =>
        (await Send(kind, () => http.PostAsync(url, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded")))).Status;

    private async Task<(int Status, string? Text)> Send(string kind, Func<Task<HttpResponseMessage>> send)
    {
        var sent = clock.Elapsed;
        var (status, text) = (0, (string?)null);
        try
        {
            using var response = await send();
            (status, text) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // No reply, or none within the client's patience: status 0.
        }

        Samples.Add(new MixSample(kind, sent.TotalSeconds, (clock.Elapsed - sent).TotalMilliseconds, status));
        return (status, text);
    }
}

/// <summary>
/// A reply's kind, when it was sent, how long it took and its status. A refusal by the game's rules is an answer; no reply, a fault
/// of the server, a 400 (which would sign the player out) and a counter refused (which the device must resend) are errors.
/// </summary>
internal readonly record struct MixSample(string Kind, double At, double Milliseconds, int Status)
{
    public bool IsError => Status is 0 or >= 500 or StatusCode.UnknownAccount or StatusCode.Resend;

    public bool IsRefused => !IsError && Status != (int)HttpStatusCode.OK;
}
