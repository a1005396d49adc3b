/*
 * Builds the account requests that go out before or while an identity is tied to a game account.
 * Register and SignIn differ only in their path and share SendCredentials, while GetBySocial and
 * AddSocial send an identity instead of a name and password. The outcome reaches the caller
 * through the success or fail callback.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest Register(string name, string password, Action<Response.SignIn>? success, Action<int, string>? fail) =>
        SendCredentials("auth/register", name, password, success, fail);

    public PendingRequest SignIn(string name, string password, Action<Response.SignIn>? success, Action<int, string>? fail) =>
        SendCredentials("auth/signIn", name, password, success, fail);

    /// <summary>
    /// AccountSwitch calls this before it has the other account's session key, which arrives in
    /// this reply, so the identity alone picks the account.
    /// </summary>
    public PendingRequest GetBySocial(
        E_SocialType socialType, string socialToken, Action<Response.User>? success, Action<int, string>? fail) =>
        UnsignedGet("users/getBySocial").WithIdentity(socialType, socialToken)
            .Send<Response.UserBody, Response.User>(UsableAccount, success, fail);

    /// <summary>A failure's message is the reply's text, as <see cref="StatusCode.AlreadyLinked"/> names the present link in it.</summary>
    public PendingRequest AddSocial(
        E_SocialType socialType, string socialToken, Action? success, Action<int, string>? fail,
        string? nickname = null, string? email = null) =>
        Post("users/addSocial").WithIdentity(socialType, socialToken).WithOptional("nickname", nickname).WithOptional("email", email)
            .FailingWithBody().Send(success, fail);

    /// <summary>
    /// Unwraps the reply's data, so callers get the SignIn and not its envelope.
    /// </summary>
    private PendingRequest SendCredentials(
        string path, string name, string password, Action<Response.SignIn>? success, Action<int, string>? fail) =>
        UnsignedPost(path).With("name", name).With("password", password).Send((Response.SignInBody reply) => reply.data, success, fail);
}
