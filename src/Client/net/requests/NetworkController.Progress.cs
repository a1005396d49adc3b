/*
 * Saves and loads the player's progress and reports time travel. A loaded record reaches success
 * only after it has been checked against the game's data.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest SetProgress(Progress progress, Action? success, Action<int, string>? fail) =>
        Post("users/setProgress").With("progress", progress).Send(success, fail);

    /// <summary>
    /// Loads with the current session's key, read when the call is made; the overload takes another
    /// key and signs with that.
    /// </summary>
    public PendingRequest GetProgress(Action<Progress>? success, Action<int, string>? fail) => GetProgress(User.SessionKey, success, fail);

    /// <summary>A record that couldn't be applied is a bad reply, so the caller never wipes anything for its sake.</summary>
    public PendingRequest GetProgress(string sessionKey, Action<Progress>? success, Action<int, string>? fail) =>
        UnsignedGet("users/getProgress").SignedBy(sessionKey).Send<Response.ProgressBody, Progress>(UsableProgress, success, fail);

    public PendingRequest CheckTimeTravel(
        double fragmentModifier, int usedPotionsAmount, long totalFragments, Action? success, Action<int, string>? fail) =>
        Post("users/checkTimeTravel").With("fragments_modifier", fragmentModifier).With("potions_amount", usedPotionsAmount)
            .With("total_fragments", totalFragments).Send(success, fail);

    /// <summary>
    /// Gives null when the record or its progress is missing or not well formed, which Send turns
    /// into a failure. The check reads GameData.Instance as the reply is handled, so the game's
    /// data must be ready by then.
    /// </summary>
    private static Progress? UsableProgress(Response.ProgressBody reply) =>
        reply.data?.progress is { } progress && progress.IsWellFormed(GameData.Instance) ? progress : null;
}
