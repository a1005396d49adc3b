/*
 * Builds further requests about the player's identity, stage, daily reward, friends and
 * currencies, and one for the server's time. They follow one pattern of path, fields and Send;
 * only GetTime checks the reply's content itself before it chooses a callback.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest SetSocialToken(E_SocialType socialType, string socialToken, Action? success, Action<int, string>? fail) =>
        Post("users/setSocialToken").WithIdentity(socialType, socialToken).Send(success, fail);

    public PendingRequest SetHighStage(int stage, Action? success, Action<int, string>? fail) =>
        Post("users/setHighStage").With("stage", stage).Send(success, fail);

    public PendingRequest GetDailyRewardTime(Action<Response.EventTime>? success, Action<int, string>? fail) =>
        Get("users/getDailyRewardTime").Send((Response.EventTimeBody reply) => reply.data, success, fail);

    /// <summary>
    /// Carries no time of its own, so the caller can't choose which one is recorded.
    /// </summary>
    public PendingRequest SetDailyRewardTime(Action? success, Action<int, string>? fail) =>
        Post("users/setDailyRewardTime").Send(success, fail);

    /// <summary>
    /// If the reply has no data, the selector yields null rather than throwing.
    /// </summary>
    public PendingRequest GetFriends(Action<Response.Friend[]>? success, Action<int, string>? fail) =>
        Get("users/getSocialFriends").Send((Response.FriendsBody reply) => reply.data?.friends, success, fail);

    public PendingRequest AddInviteFriend(long friendId, E_SocialType socialType, Action? success, Action<int, string>? fail) =>
        Post("users/addInviteFriend").With("friend_id", friendId).With("social_type", socialType).Send(success, fail);

    /// <summary>
    /// GameController.ChangeCurrency wraps this call and fetches the balances again when the server
    /// answers NotEnough.
    /// </summary>
    public PendingRequest ChangeCurrency(
        E_CurrencyType currencyType, double value, E_CurrencyChangeType changeType, Action? success, Action<int, string>? fail) =>
        Post("users/changeCurrency").With("currency_type", currencyType).With("value", value).With("change_type", changeType)
            .Send(success, fail);

    /// <summary>
    /// The currencies go out as the caller's ready-made string, with no check of its format here.
    /// </summary>
    public PendingRequest UpdateCurrencies(string currencies, Action? success, Action<int, string>? fail) =>
        Post("users/updateCurrencies").With("currencies", currencies).Send(success, fail);

    public PendingRequest GetTime(Action<DateTime>? success, Action<int, string>? fail) =>
        UnsignedGet("services/getTime").Send((Response.TimeBody reply) => reply.data?.time, text =>
        {
            // A reply can arrive and still hold no readable time. Such text goes to fail as
            // BadReply with the text in the message, so the caller hears of one outcome, not both.
            if (WireText.TryParseTime(text, out var time))
                success?.Invoke(time);
            else
                fail?.Invoke(StatusCode.BadReply, $"{RequestBuilder.BadReplyMessage}:{text};");
        }, fail);
}
