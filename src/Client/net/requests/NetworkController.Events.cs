/*
 * Builds the signed requests for timed events: finding them, joining, sending a score, then
 * reading ranks and rewards and marking a reward as taken. Calls about one event name it by
 * event_id, which a caller gets from GetCurrentEvent or GetEvents. As a missing record still ends
 * in success, check the id before passing it on.
 */
namespace Morwick;

// The timed events' paths. A reply without its record reads as one of zeros: an event id of 0 is none.
public sealed partial class NetworkController
{
    private const string Events = "events/";

    public PendingRequest GetCurrentEvent(Action<Response.Event>? success, Action<int, string>? fail) =>
        Get(Events + "getCurrent").Send((Response.EventBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest JoinEvent(int eventId, Action? success, Action<int, string>? fail) =>
        Post(Events + "join").With("event_id", eventId).Send(success, fail);

    /// <summary>
    /// The score comes before the event id, both as ints, so swapped arguments compile: (500, 3)
    /// sends score 500 to event 3.
    /// </summary>
    public PendingRequest SetScoreEvent(int score, int eventId, Action? success, Action<int, string>? fail) =>
        Post(Events + "setScore").With("event_id", eventId).With("score", score).Send(success, fail);

    /// <summary>
    /// Posted, although it hands back a record like the reads around it.
    /// </summary>
    public PendingRequest GetEventRewards(int eventId, Action<Response.EventRewards>? success, Action<int, string>? fail) =>
        Post(Events + "getEventRewards").With("event_id", eventId).Send((Response.EventRewardsBody reply) => reply.data ?? new(), success, fail);

    public PendingRequest GetEventRanks(int eventId, int league, Action<Response.Member[]>? success, Action<int, string>? fail) =>
        Get(Events + "getRanks").With("event_id", eventId).With("league_id", league)
            .Send((Response.RanksBody reply) => (reply.data ?? new()).members, success, fail);

    /// <summary>
    /// Reads "getRewards" and takes no event id, unlike GetEventRewards, which asks about one
    /// event.
    /// </summary>
    public PendingRequest GetEventResults(Action<Response.Reward[]>? success, Action<int, string>? fail) =>
        Get(Events + "getRewards").Send((Response.RewardsBody reply) => (reply.data ?? new()).rewards, success, fail);

    public PendingRequest GotEventReward(int eventId, Action? success, Action<int, string>? fail) =>
        Post(Events + "gotReward").With("event_id", eventId).Send(success, fail);

    /// <summary>
    /// The status is fixed at 1, so events in another status aren't asked for.
    /// </summary>
    public PendingRequest GetEvents(Action<Response.Event[]>? success, Action<int, string>? fail) =>
        Get(Events + "get").With("status", 1).Send((Response.EventsBody reply) => (reply.data ?? new()).events, success, fail);
}
