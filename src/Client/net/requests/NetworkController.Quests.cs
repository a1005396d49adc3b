/*
 * Builds the signed requests that list, swap and update daily quests; a missing list or quest ends
 * in fail.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest UserGetDailyQuests(Action<Response.DailyQuestList>? success, Action<int, string>? fail) =>
        Get("users/getDailyQuests").Send((Response.DailyQuestListBody reply) => reply.data, success, fail);

    /// <summary>
    /// The new quest lies one level inside the record, and a null at either level is a bad reply.
    /// </summary>
    public PendingRequest UserChangeDailyQuest(int questId, Action<Response.DailyQuest>? success, Action<int, string>? fail) =>
        Post("users/changeDailyQuest").With("quest_id", questId)
            .Send((Response.DailyQuestBody reply) => reply.data?.daily_quest, success, fail);

    /// <summary>
    /// The flag gotReward stands after the callbacks, and its field keeps that spelling where
    /// others use underscores.
    /// </summary>
    public PendingRequest UserUpdateDailyQuest(int questId, double value, Action? success, Action<int, string>? fail, bool gotReward) =>
        Post("users/updateDailyQuest").With("quest_id", questId).With("value", value).With("gotReward", gotReward).Send(success, fail);
}
