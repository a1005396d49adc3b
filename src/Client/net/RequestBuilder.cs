using System.Text;

namespace Morwick;

/// <summary>Gathers a request's fields in the order in which they travel, and sends it.</summary>
internal sealed class RequestBuilder(NetworkController network, string path, bool isPost)
{
    public const string BadReplyMessage = "Error received data";

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly List<KeyValuePair<string, string>> fields = [];
    private string? authorization;
    private bool failsWithBody;

    public RequestBuilder With(string name, object value)
    {
        fields.Add(new KeyValuePair<string, string>(name, WireText.Of(value)));
        return this;
    }

    public RequestBuilder WithOptional(string name, string? value) => string.IsNullOrEmpty(value) ? this : With(name, value);

    // Reading Code raises the counter, so it comes first.
    public RequestBuilder SignedBy(string sessionKey) =>
        With("session_key", sessionKey).With("secret", network.Code).With("code", network.NetworkCode);

    /// <summary>Names a signed-in identity, and proves it with the remembered ticket.</summary>
    public RequestBuilder WithIdentity(E_SocialType socialType, string socialToken)
    {
        authorization = User.SignInTicket.Length > 0 ? $"{SignInRules.TicketScheme} {User.SignInTicket}" : null;
        return With("social_type", socialType).With("social_token", socialToken);
    }

    /// <summary>Makes the reply's own text the message of a failure.</summary>
    public RequestBuilder FailingWithBody()
    {
        failsWithBody = true;
        return this;
    }

    /// <summary>Sends a request whose reply carries nothing. The reply is checked, and nothing is made of it.</summary>
    public PendingRequest Send(Action? success, Action<int, string>? fail)
    {
        var request = new PendingRequest(BuildCall());
        network.StartRoutine(network.Request(request, reply =>
        {
            if (!reply.IsSuccess)
                Refuse(reply, failsWithBody, fail);
            else if (WireJson.IsEnvelope(reply.Body))
                success?.Invoke();
            else
                fail?.Invoke(StatusCode.BadReply, BadReplyMessage);
        }));
        return request;
    }

    /// <summary>Sends it, and hands on what <paramref name="pick"/> takes from the reply. Null makes the reply a bad one.</summary>
    public PendingRequest Send<TBody, T>(Func<TBody, T?> pick, Action<T>? success, Action<int, string>? fail)
        where TBody : Response.Body
        where T : class
        => Send(network, BuildCall(static body => WireJson.TryRead<TBody>(body)), Reading(failsWithBody, pick, success, fail));

    /// <summary>Sends a call built elsewhere, as a request that goes again and again builds its unchanging part once.</summary>
    /// <param name="onReply">From <see cref="Reading"/>, which such a request may keep.</param>
    public static PendingRequest Send(NetworkController network, HttpCall call, Action<HttpReply> onReply)
    {
        var request = new PendingRequest(call);
        network.StartRoutine(network.Request(request, onReply));
        return request;
    }

    /// <summary>What hands on what <paramref name="pick"/> takes from a reply, as a request sent with a pick does.</summary>
    public static Action<HttpReply> Reading<TBody, T>(
        bool failsWithBody, Func<TBody, T?> pick, Action<T>? success, Action<int, string>? fail)
        where TBody : Response.Body
        where T : class
        => reply =>
        {
            if (!reply.IsSuccess)
                Refuse(reply, failsWithBody, fail);
            else if ((reply.Read as TBody ?? WireJson.TryRead<TBody>(reply.Body)) is { } body && pick(body) is { } data)
                success?.Invoke(data);
            else
                fail?.Invoke(StatusCode.BadReply, BadReplyMessage);
        };

    // Only the game server's own word that it doesn't know the account may start the device over: any other 400 is a reply that
    // makes no sense to the game, like one that isn't JSON.
    internal static void Refuse(HttpReply reply, bool failsWithBody, Action<int, string>? fail)
    {
        var isBare400 = reply.Status == StatusCode.UnknownAccount && !StatusCode.IsUnknownAccount(reply.Body);
        var status = isBare400 ? StatusCode.BadReply : reply.Status;
        fail?.Invoke(status, failsWithBody ? Encoding.UTF8.GetString(reply.Body) : reply.Error);
    }

    /// <param name="reader">Reads the reply where it arrives, such as the record that a pick takes from.</param>
    private HttpCall BuildCall(Func<byte[], object?>? reader = null)
    {
        var config = GameConfig.Instance;
        var url = $"{config.apiUrl}{path}?api_key={Uri.EscapeDataString(config.apiKey)}";
        if (!isPost)
            url += string.Concat(fields.Select(field => $"&{field.Key}={Uri.EscapeDataString(field.Value)}"));
        return new HttpCall(url, isPost ? fields : null) { Authorization = authorization, Timeout = Timeout, Reader = reader };
    }
}
