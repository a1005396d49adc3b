using System.Net.Http.Headers;
using System.Text;

namespace Morwick.Tests;

/// <summary>Sends requests as anyone who knows the server's address and key could: no signature unless the caller adds one.</summary>
/// <param name="settings">Read at each request, since a restarted server may have moved.</param>
public sealed class WireClient(Func<ServerSettings> settings) : IDisposable
{
    public HttpClient Http { get; } = new();

    /// <param name="http">Another client, such as one that connects from another address.</param>
    public async Task<Reply> Send(
        string method, string path, IEnumerable<(string Name, object Value)> fields, string? ticket = null, HttpClient? http = null)
    {
        var form = string.Concat(fields.Select(field => $"&{field.Name}={Uri.EscapeDataString(WireText.Of(field.Value))}"));
        var url = $"{settings().ApiUrl}{path}?api_key={settings().ApiKey}";
        using var request = new HttpRequestMessage(new HttpMethod(method), method == "GET" ? url + form : url);
        if (method != "GET")
            request.Content = new StringContent(form.TrimStart('&'), Encoding.UTF8, "application/x-www-form-urlencoded");
        if (ticket is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue(SignInRules.TicketScheme, ticket);
        using var response = await (http ?? Http).SendAsync(request);
        return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.Date);
    }

    public void Dispose() => Http.Dispose();
}
