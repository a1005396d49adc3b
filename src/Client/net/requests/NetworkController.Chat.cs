using System.Globalization;

namespace Morwick;

// The chat's paths and the profile. None resends by itself.
public sealed partial class NetworkController
{
    private MessagesPoll? messagesPoll;

    /// <summary>
    /// The chat's poll, with the fields of any signed request and in the same order. It goes every few seconds for the whole run, as
    /// one repeated call whose address and reply real HTTP makes and reads off the game's thread: the same pending request comes back
    /// each time, so hold it only until it is done.
    /// </summary>
    public PendingRequest MessagesGetList(
        int lastMessageId, Action<Response.MessagesData>? success, Action<int, string>? fail, bool isPremiumNeedUpdate)
    {
        // A going that was aborted but still runs elsewhere, as after a wipe, keeps its call: another takes its place.
        if (messagesPoll is not { Repeating.CanGoAgain: true } poll)
        {
            messagesPoll?.Repeating.IsRetired = true;
            messagesPoll = poll = new MessagesPoll();
        }

        // Signing raises the counter, so it comes first; the signature itself is written where the address is built.
        var config = GameConfig.Instance;
        poll.Next = new(config.apiUrl, config.apiKey, User.SessionKey, config.networkCode, NextCode(), lastMessageId, isPremiumNeedUpdate);
        (poll.Success, poll.Fail) = (success, fail);
        Send(poll.Repeating);
        return poll.Repeating.Request;
    }

    public PendingRequest MessagesSend(E_ChatType chatType, int toUserId, string text, Action? success, Action<int, string>? fail) =>
        Post("messages/send").With("type", (int)chatType).With("to_user_id", toUserId).With("text", text).Send(success, fail);

    /// <summary>Sent by nothing: the server refuses it, as a player may not lift their own ban.</summary>
    public PendingRequest UserUnblockChat(Action? success, Action<int, string>? fail) => Post("users/unblockChat").Send(success, fail);

    public PendingRequest GetUserInfo(int user_id, Action<Response.UserInfo>? success, Action<int, string>? fail) =>
        Get("users/getUserInfo").With("user_id", user_id).Send((Response.UserInfoBody reply) => reply.data ?? new(), success, fail);

    /// <summary>What a going of the chat's poll asks with, set on the game's thread before it goes.</summary>
    private readonly record struct PollFields(
        string ApiUrl, string ApiKey, string SessionKey, string NetworkCode, long Code, int LastMessageId, bool IsPremiumNeedUpdate);

    /// <summary>The chat's poll, which builds its address and reads its reply wherever it is carried.</summary>
    private sealed class MessagesPoll : RepeatedCall
    {
        private const int UrlBuffer = 512;

        // The address up to its signature, made again only when the server, its key or the sign-in changes; only the builder uses it.
        private (string ApiUrl, string ApiKey, string SessionKey, string Address)? known;
        private Response.MessagesData? data;

        public MessagesPoll() => Repeating = new RepeatingRequest(this, Take);

        public RepeatingRequest Repeating { get; }

        public PollFields Next { get; set; }

        public Action<Response.MessagesData>? Success { get; set; }

        public Action<int, string>? Fail { get; set; }

        // A signature is lower-case hex, which needs no escaping.
        protected override HttpCall Build()
        {
            var next = Next;
            if (known is not { } address
                || address.ApiUrl != next.ApiUrl || address.ApiKey != next.ApiKey || address.SessionKey != next.SessionKey)
            {
                var text = $"{next.ApiUrl}messages/getList?api_key={Uri.EscapeDataString(next.ApiKey)}"
                    + $"&session_key={Uri.EscapeDataString(next.SessionKey)}";
                known = address = (next.ApiUrl, next.ApiKey, next.SessionKey, text);
            }

            Span<char> signature = stackalloc char[RequestSigning.SignatureLength];
            RequestSigning.Sign(next.Code, next.NetworkCode, signature);
            ReadOnlySpan<char> secret = signature;
            var url = string.Create(CultureInfo.InvariantCulture, stackalloc char[UrlBuffer],
                $"{address.Address}&secret={secret}&code={next.Code}&last_message_id={next.LastMessageId}"
                + $"&is_premium_need_update={(next.IsPremiumNeedUpdate ? 1 : 0)}");
            return new HttpCall(url) { Timeout = RequestBuilder.Timeout };
        }

        protected override void Read(HttpReply reply) => data =
            reply.IsSuccess && WireJson.TryRead<Response.MessagesBody>(reply.Body) is { } body ? body.data ?? new() : null;

        // As any request read with a pick, from what was read where the reply came.
        private void Take(HttpReply reply)
        {
            if (!reply.IsSuccess)
                RequestBuilder.Refuse(reply, failsWithBody: false, Fail);
            else if (data is { } read)
                Success?.Invoke(read);
            else
                Fail?.Invoke(StatusCode.BadReply, RequestBuilder.BadReplyMessage);
        }
    }
}
