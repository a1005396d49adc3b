using System.Globalization;

namespace Morwick;

// The chat's paths and the profile. None resends by itself.
public sealed partial class NetworkController
{
    private const int UrlBuffer = 512;

    // The poll's address up to its signature, made again only when the server, its key or the session changes.
    private (string ApiUrl, string ApiKey, string SessionKey, string Address)? pollAddress;

    // What takes the poll's reply, made again only for other handlers.
    private (Action<Response.MessagesData>? Success, Action<int, string>? Fail, Action<HttpReply> Reading)? pollReading;

    /// <summary>
    /// The chat's poll, with the fields of any signed request and in the same order, built from its unchanging part: it goes every
    /// few seconds for the whole run, so only its address is made each time, with the signature written straight into it.
    /// </summary>
    public PendingRequest MessagesGetList(
        int lastMessageId, Action<Response.MessagesData>? success, Action<int, string>? fail, bool isPremiumNeedUpdate)
    {
        var (config, sessionKey) = (GameConfig.Instance, User.SessionKey);
        if (pollAddress is not { } known
            || known.ApiUrl != config.apiUrl || known.ApiKey != config.apiKey || known.SessionKey != sessionKey)
        {
            var address = $"{config.apiUrl}messages/getList?api_key={Uri.EscapeDataString(config.apiKey)}"
                + $"&session_key={Uri.EscapeDataString(sessionKey)}";
            pollAddress = known = (config.apiUrl, config.apiKey, sessionKey, address);
        }

        if (pollReading is not { } reading || reading.Success != success || reading.Fail != fail)
        {
            var onReply = RequestBuilder.Reading(failsWithBody: false, (Response.MessagesBody reply) => reply.data ?? new(), success, fail);
            pollReading = reading = (success, fail, onReply);
        }

        // Signing raises the counter, so it comes first; a signature is lower-case hex, which needs no escaping.
        Span<char> signature = stackalloc char[RequestSigning.SignatureLength];
        SignNext(signature);
        ReadOnlySpan<char> secret = signature;
        var url = string.Create(CultureInfo.InvariantCulture, stackalloc char[UrlBuffer],
            $"{known.Address}&secret={secret}&code={NetworkCode}&last_message_id={lastMessageId}"
            + $"&is_premium_need_update={(isPremiumNeedUpdate ? 1 : 0)}");
        return RequestBuilder.Send(this, new HttpCall(url) { Timeout = RequestBuilder.Timeout }, reading.Reading);
    }

    public PendingRequest MessagesSend(E_ChatType chatType, int toUserId, string text, Action? success, Action<int, string>? fail) =>
        Post("messages/send").With("type", (int)chatType).With("to_user_id", toUserId).With("text", text).Send(success, fail);

    /// <summary>Sent by nothing: the server refuses it, as a player may not lift their own ban.</summary>
    public PendingRequest UserUnblockChat(Action? success, Action<int, string>? fail) => Post("users/unblockChat").Send(success, fail);

    public PendingRequest GetUserInfo(int user_id, Action<Response.UserInfo>? success, Action<int, string>? fail) =>
        Get("users/getUserInfo").With("user_id", user_id).Send((Response.UserInfoBody reply) => reply.data ?? new(), success, fail);
}
