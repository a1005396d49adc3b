/*
 * Three signed calls work on the player's DealtQuest rows, which Held reads in order of id.
 * GetDailyQuests and ChangeDailyQuest draw new quests through Deal, while UpdateDailyQuest records
 * progress and pays through the ledger. Ids continue from the highest one held, so old rows must
 * be read before they are removed.
 */
namespace Morwick.Server;

/// <summary>Deals the daily quests, follows their progress and pays for them. A list holds until the next day's is asked for.</summary>
internal sealed class QuestEndpoints : IFeature
{
    // Clear of the ids of the tutorial's quests.
    private const int FirstId = 1000;

    public void Map(Routes routes)
    {
        routes.Signed.GetAndChange("users/getDailyQuests", GetDailyQuests);
        routes.Signed.Post<ChangeFields>("users/changeDailyQuest", ChangeDailyQuest);
        routes.Signed.Post<UpdateFields>("users/updateDailyQuest", UpdateDailyQuest);
    }

    private static Response.DailyQuestList GetDailyQuests(SignedCall call)
    {
        var quests = Held(call);
        // The first quest's day speaks for the list, because a replacement takes over the day of
        // the quest it replaces.
        if (quests.Count == 0 || quests[0].Day < call.Today)
        {
            // If 1000 to 1002 were dealt and 1001 became 1003, the next list starts at 1004.
            var firstId = quests.Count == 0 ? FirstId : quests[^1].Id + 1;
            call.Db.RemoveRange(quests);
            quests = [];
            while (quests.Count < DailyQuestDefinition.PerDay)
                quests.Add(Deal(call, firstId + quests.Count, call.Today, quests));
        }

        return new Response.DailyQuestList
        {
            daily_quests = [.. quests.Select(quest => quest.ToReply())],
            change_quest_available = quests.TrueForAll(quest => quest.ReplacesId is null),
        };
    }

    private static Response.DailyQuestInfo ChangeDailyQuest(SignedCall call, ChangeFields fields)
    {
        var quests = Held(call);
        var replacement = quests.Find(quest => quest.ReplacesId is not null);
        // Only one change per list: once a replacement exists, no other is dealt. A finished quest
        // can still be swapped until it is rewarded.
        if (replacement is null && quests.Find(quest => quest.Id == fields.QuestId) is { IsRewarded: false } unwanted)
        {
            // The unwanted quest is still in the list here, so its family is ruled out for the
            // replacement too.
            replacement = Deal(call, quests[^1].Id + 1, unwanted.Day, quests, unwanted.Id);
            call.Db.Remove(unwanted);
        }

        // A repeat, after a reply was lost, is told the same replacement.
        Refusal.Unless(replacement is not null && replacement.ReplacesId == fields.QuestId, StatusCode.NothingToClaim);
        return new Response.DailyQuestInfo { daily_quest = replacement.ToReply() };
    }

    // Reports may overtake each other, so the value only rises. A repeated claim succeeds and pays nothing: the device that
    // missed the first reply could otherwise never close the quest.
    private static void UpdateDailyQuest(SignedCall call, UpdateFields fields)
    {
        var quest = call.Owned<DealtQuest>().SingleOrDefault(row => row.Id == fields.QuestId);
        Refusal.Unless(quest is not null, StatusCode.NothingToClaim);
        // With a target of 50 and a value of 30, a report of 20 leaves 30 and one of 80 gives 50.
        quest.Value = Math.Max(quest.Value, Math.Min(fields.Value, quest.Target));
        if (!fields.GotReward || quest.IsRewarded)
            return;

        // The value was raised just above, so one request can both finish a quest and claim it.
        Refusal.Unless(quest.IsDone, StatusCode.NothingToClaim);
        quest.IsRewarded = true;
        // Premium counts at the moment of the claim, not when the quest was dealt.
        call.Ledger.GrantReward(quest.RewardType, call.Player.PremiumUntil > call.Now ? quest.PremiumReward : quest.NormalReward);
    }

    private static List<DealtQuest> Held(SignedCall call) => [.. call.Owned<DealtQuest>().OrderBy(quest => quest.Id)];

    private static DealtQuest Deal(SignedCall call, int id, DateOnly day, List<DealtQuest> held, int? replacesId = null)
    {
        // A player without a saved game counts as stage 0.
        var bestStage = Math.Max(0, SavedGame.Find(call)?.Read().statistic.highestStage ?? 0);
        // No two quests in a list share a family. Callers must therefore pass every quest held so
        // far, including those just dealt.
        var choices = call.Data.DailyQuests
            .Where(choice => choice.minStage <= bestStage && !held.Exists(quest => quest.Type.Family == choice.questType.Family))
            .ToArray();
        // At least one choice must remain. For a change at stage 0, the data needs more than
        // PerDay families open at that stage.
        var chosen = choices[call.Chance.Next(choices.Length)];
        return call.Db.Add(new DealtQuest
        {
            PlayerId = call.Player.Id,
            Id = id,
            Day = day,
            Type = chosen.questType,
            Target = chosen.target,
            RewardType = chosen.rewardType,
            NormalReward = chosen.normalReward,
            PremiumReward = chosen.premiumReward,
            ReplacesId = replacesId,
        }).Entity;
    }

    private sealed record ChangeFields(int QuestId);

    private sealed record UpdateFields(int QuestId, double Value, [WireName("gotReward")] bool GotReward);
}
