/*
 * Builds the requests for store purchases, premium time, the special offer and the subscription.
 * Each names its path, adds its fields and unwraps the reply's data before success gets it.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    /// <summary>
    /// The additionalInfo goes out under the field name "value", next to the item's "id".
    /// </summary>
    public PendingRequest BuyStoreItem(
        string itemId, Action<Response.DropReward>? success, Action<int, string>? fail, int additionalInfo) =>
        Post("users/buyStoreItem").With("id", itemId).With("value", additionalInfo)
            .Send((Response.DropRewardBody reply) => reply.data, success, fail);

    public PendingRequest UserSetPremiumTime(DateTime premiumExpiredTime, Action? success, Action<int, string>? fail) =>
        Post("users/setPremiumTime").With("premium_expired_time", premiumExpiredTime).Send(success, fail);

    /// <summary>
    /// A reply without data becomes an empty SpecialOffer, so success gets an object even then.
    /// </summary>
    public PendingRequest GetUserSpecialOffer(Action<Response.SpecialOffer>? success, Action<int, string>? fail) =>
        Get("users/getSpecialOffer").Send((Response.SpecialOfferBody reply) => reply.data ?? new(), success, fail);

    /// <summary>
    /// Answers with the same Subscription type as GetSubscription, so one handler can serve both.
    /// </summary>
    public PendingRequest Purchase(string productId, Action<Response.Subscription>? success, Action<int, string>? fail) =>
        Post("store/purchase").With("id", productId).Send((Response.SubscriptionBody reply) => reply.data, success, fail);

    public PendingRequest GetSubscription(Action<Response.Subscription>? success, Action<int, string>? fail) =>
        Get("store/getSubscription").Send((Response.SubscriptionBody reply) => reply.data, success, fail);
}
