/*
 * Builds the requests that make a user and read or change its account. Making one and fetching a
 * code go out unsigned; the rest start from Get or Post, which sign for the current session. Where
 * a reply carries data, a pick takes it from the body, and a null pick ends in fail as a bad
 * reply.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest CreateUser(Action<Response.User>? success, Action<int, string>? fail) =>
        UnsignedPost("users/create").Send<Response.UserBody, Response.User>(UsableAccount, success, fail);

    /// <summary>
    /// The session key travels as an ordinary field here, so the caller chooses whose code is asked
    /// for, whatever User.SessionKey holds.
    /// </summary>
    public PendingRequest GetCode(string sessionKey, Action<Response.UserCode>? success, Action<int, string>? fail) =>
        UnsignedGet("users/getSecret").With("session_key", sessionKey).Send((Response.UserCodeBody reply) => reply.data, success, fail);

    public PendingRequest GetUser(Action<Response.UserData>? success, Action<int, string>? fail) =>
        Get("users/get").Send((Response.UserDataBody reply) => reply.data, success, fail);

    public PendingRequest SetName(string new_name, Action? success, Action<int, string>? fail) =>
        Post("users/setName").With("name", new_name).Send(success, fail);

    public PendingRequest SetUserInfo(Action? success, Action<int, string>? fail) =>
        Post("users/setInfo").With("platform", PlatformName).Send(success, fail);

    public PendingRequest SetPrivateMessagesStatus(bool status, Action? success, Action<int, string>? fail) =>
        Post("users/setPmStatus").With("status", status).Send(success, fail);

    public PendingRequest SetInviteCode(string inviteCode, Action? success, Action<int, string>? fail) =>
        Post("users/setInviteCode").With("invite_code", inviteCode).Send(success, fail);

    public PendingRequest GetUserCurrencies(Action<Response.UserCurrencies>? success, Action<int, string>? fail) =>
        Get("users/getCurrency").Send((Response.UserCurrenciesBody reply) => reply.data, success, fail);

    /// <summary>
    /// A system that is neither Windows nor macOS reports as LinuxPlayer.
    /// </summary>
    private static string PlatformName =>
        OperatingSystem.IsWindows() ? "WindowsPlayer" : OperatingSystem.IsMacOS() ? "OSXPlayer" : "LinuxPlayer";

    /// <summary>
    /// An account passes only with a non-zero id and a non-empty session key: user_id 7 with an
    /// empty key gives null, as does a missing record, and CreateUser then fails.
    /// </summary>
    private static Response.User? UsableAccount(Response.UserBody reply) =>
        reply.data is { user_id: not 0, session_key.Length: > 0 } account ? account : null;
}
