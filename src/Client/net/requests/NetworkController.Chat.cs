namespace Morwick;

// The chat's paths and the profile. None resends by itself.
public sealed partial class NetworkController
{
    public PendingRequest MessagesGetList(
        int lastMessageId, Action<Response.MessagesData>? success, Action<int, string>? fail, bool isPremiumNeedUpdate) =>
        Get("messages/getList").With("last_message_id", lastMessageId).With("is_premium_need_update", isPremiumNeedUpdate)
            .Send((Response.MessagesBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest MessagesSend(E_ChatType chatType, int toUserId, string text, Action? success, Action<int, string>? fail) =>
        Post("messages/send").With("type", (int)chatType).With("to_user_id", toUserId).With("text", text).Send(success, fail);

    /// <summary>Sent by nothing: the server refuses it, as a player may not lift their own ban.</summary>
    public PendingRequest UserUnblockChat(Action? success, Action<int, string>? fail) => Post("users/unblockChat").Send(success, fail);

    public PendingRequest GetUserInfo(int user_id, Action<Response.UserInfo>? success, Action<int, string>? fail) =>
        Get("users/getUserInfo").With("user_id", user_id).Send((Response.UserInfoBody reply) => reply.data ?? new(), success, fail);
}
