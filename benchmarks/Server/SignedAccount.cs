/*
 * Plays one account against a server over HTTP. Create registers the account and keeps the session
 * key from the reply; Post then signs each request with the next number of the account's counter,
 * and Ok wraps Post for callers that treat a refusal as an error. The HttpClient stays the
 * caller's to dispose of.
 */
using System.Net;
using System.Text;

namespace Morwick.Benchmarks;

/// <summary>An account of a server in another process, whose requests are signed as the game signs them.</summary>
internal sealed class SignedAccount(HttpClient http, ServerSettings server, string sessionKey)
{
    private long counter;

    public static async Task<SignedAccount> Create(HttpClient http, ServerSettings server)
    {
        using var reply = await http.PostAsync($"{server.ApiUrl}users/create?api_key={server.ApiKey}", new FormUrlEncodedContent([]));
        var account = WireJson.TryRead<Response.UserBody>(await reply.Content.ReadAsStringAsync())?.data
            ?? throw new InvalidOperationException($"users/create answered {reply.StatusCode}.");
        return new SignedAccount(http, server, account.session_key);
    }

    /// <summary>Sends a POST, and gives its status and its text.</summary>
    public async Task<(HttpStatusCode Status, string Text)> Post(string path, params (string Name, string Value)[] fields)
    {
        // The first request carries code 1. The atomic step gives concurrent calls different
        // codes, and the signature below must be made from the same one that is sent.
        var code = Interlocked.Increment(ref counter);
        // Only values are escaped, "a&b" becoming "a%26b"; names go in as given.
        var form = string.Join('&', new[]
        {
            ("session_key", sessionKey), ("secret", RequestSigning.Sign(code, server.NetworkCode)), ("code", $"{code}"),
        }.Concat(fields).Select(field => $"{field.Item1}={Uri.EscapeDataString(field.Item2)}"));
        using var content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await http.PostAsync($"{server.ApiUrl}{path}?api_key={server.ApiKey}", content);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    public async Task<string> Ok(string path, params (string Name, string Value)[] fields)
    {
        var (status, text) = await Post(path, fields);
        // Any status but 200 throws, even another success such as 204.
        return status == HttpStatusCode.OK ? text : throw new InvalidOperationException($"{path} answered {status}: {text}");
    }
}
