/*
 * Covers the course of a quest: progress, dropped items, completion and the claim of its reward.
 * Some tests press the HUD and the quest window, others feed progress straight into the
 * QuestManager or invoke the static callbacks that play would raise. Deal replaces the daily
 * quests with a single known one, so a test doesn't depend on which quests were dealt at the
 * start. Restarts and lost replies check that progress is kept and that a reward is paid once.
 */
namespace Morwick.Tests;

public sealed class QuestTests : IDisposable
{
    private readonly TestGame game = Start();

    /// <summary>
    /// Read from Data at each use, so after a restart it gives the manager that Data holds then.
    /// </summary>
    private static QuestManager Quests => Data.QuestManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_is_exchanged_finished_and_paid_once_though_its_reply_is_lost()
    {
        var unwanted = Quests.DailyQuests[2];
        game.Click("QuestButton");
        game.Click($"Quest_{unwanted.id}/ChangeButton");
        game.AnswerMessage();
        game.Settle();
        Assert.DoesNotContain(unwanted, Quests.DailyQuests);
        // The new quest takes the place of the old one, index 2, and the exchange can't be
        // repeated as its button is gone.
        Assert.Equal(Quests.DailyQuests[2].Name, Text("QuestsWindow/Quest/Name"));
        Assert.False(IsShown("QuestsWindow/ChangeButton"));
        game.Click("QuestsWindow/CloseButton");

        // The total expected at the end, worked out before anything is claimed: the present
        // balance plus the rewards that are paid in crystals.
        var crystals = Data.Crystals + Quests.DailyQuests.Where(q => q.rewardType == E_CurrencyType.Crystals).Sum(q => q.normalReward);
        // Makes sure that at least one quest pays crystals, or the checks below would hold with
        // nothing paid.
        Assert.NotEqual(Data.Crystals, crystals);
        Quests.DailyQuests.ForEach(quest => Quests.UpdateQuestValue(quest.questType, quest.questTargetValue));
        Assert.True(InterfaceController.Instance.QuestButton.Badge.Active);
        game.Settle();

        // The loss hits the update sent as the quest window opens, after all the quests have been
        // fulfilled.
        game.Network.LoseReply("users/updateDailyQuest");
        game.Click("QuestButton");
        game.AnswerMessage();
        game.Click($"Quest_{Quests.DailyQuests[0].id}");
        // One tap on the first quest is followed by three gift windows, each closed in turn.
        for (var i = 0; i < 3; i++)
            game.Click("GiftWindow/GetButton");

        Assert.True(IsShown("QuestsWindow/EmptyText"));
        // Device and ledger must agree, so neither a missing nor a double payment can hide on one
        // side.
        Assert.Equal((crystals, crystals), (Data.Crystals, game.Booked(Item.Crystals)));
        game.Restart();
        Assert.Equal(crystals, Data.Crystals);
        Assert.True(Quests.AllQuestComplete);
        Assert.False(IsShown("QuestButton"));
    }

    [Fact]
    public void The_tutorials_quest_takes_progress_first_survives_a_restart_and_is_claimed()
    {
        // A daily quest for the same item stands beside the tutorial's, to show which of them
        // takes the progress.
        Deal(E_QuestType.CollectBones, 10);
        Quests.AddQuest(Quests.Quests[1], isCompleted: false);
        for (var i = 0; i < Quests.Quests[1].questTargetValue; i++)
            GameController.Instance.CollectQuestItem(0);
        Assert.Equal(0, Quests.DailyQuests[0].CurrentValue);

        // Emptying the daily quests leaves the tutorial's quest in place, with its progress
        // complete.
        Quests.SetDailyQuests([]);
        Assert.Equal(E_QuestStatus.Complete, Quests.TutorialQuest!.QuestStatus);

        game.Restart();
        // Both are set after the restart: the balance as the base for the reward, and the callback
        // on the window that the claim will use.
        var (fragments, timesTold) = (Data.Fragments, 0);
        WindowManager.Get<QuestsWindow>().onQuestRewarded = () => timesTold++;
        game.Click("QuestButton");
        game.Click("GiftWindow/GetButton");
        Assert.Equal((fragments + Quests.Quests[1].normalReward, 1), (Data.Fragments, timesTold));
        Assert.Null(Quests.TutorialQuest);
    }

    [Fact]
    public void Enemies_drop_the_items_of_a_collecting_quest_until_it_is_done()
    {
        var quest = Deal(E_QuestType.LargeCollectLocks, 2);
        game.FrameSeconds = 0.1f;
        // Kills the enemy at hand in each frame where an item is due, so the 200 seconds go mostly
        // into waiting for items. An enemy may be missing between fights, hence the null check.
        game.RunUntil(() => quest.QuestStatus == E_QuestStatus.Complete, maxSeconds: 200, eachFrame: () =>
        {
            if (Quests.IsQuestItemDrop)
                Data.CurrentEnemy?.InstantlyKill();
        });
        Assert.Equal(2, Data.InventoryManager.QuestItems[2].Count);
        Assert.Empty(Quests.DroppableItems);
    }

    [Fact]
    public void An_item_waits_its_time_of_play_and_the_wait_ends_without_allocating()
    {
        Deal(E_QuestType.LargeCollectLocks, 5);
        game.FrameSeconds = 0.1f;
        game.Run(1);
        // Ten minutes away must not count towards the wait, which runs on time of play.
        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.False(Quests.IsQuestItemDrop);

        // Starts at 1.0 for the second already run. The allocation is overwritten in each frame,
        // so after the loop it belongs to the frame in which the wait ended.
        var (played, endAllocated) = (1.0, 0L);
        while (!Quests.IsQuestItemDrop && played < 60)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            played += game.FrameSeconds;
            endAllocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The half second of slack is five frames of 0.1.
        Assert.InRange(played, GameConfig.Instance.minQuestDropItemTime, GameConfig.Instance.maxQuestDropItemTime + 0.5);
        Assert.Equal(0, endAllocated);
    }

    [Fact]
    public void An_item_stops_dropping_once_no_open_quest_gathers_it()
    {
        Quests.SetDailyQuests(
        [
            new Response.DailyQuest { id = 1000, type_id = (int)E_QuestType.CollectBones, target_value = 1 },
            new Response.DailyQuest { id = 1001, type_id = (int)E_QuestType.LargeCollectBones, target_value = 2 },
            new Response.DailyQuest { id = 1002, type_id = (int)E_QuestType.CollectPoisons, target_value = 5 },
        ]);
        GameController.Instance.CollectQuestItem(0);
        // Item 0 serves two quests and so stands in the list twice. The small one is done at 1 of
        // 1, but the large one is at 1 of 2, so both entries stay.
        Assert.Equal([0, 0, 1], Quests.DroppableItems);

        GameController.Instance.CollectQuestItem(0);
        // At 2 of 2 no open quest gathers item 0, and both its entries go together. Item 1 remains
        // for the third quest.
        Assert.Equal([1], Quests.DroppableItems);
    }

    [Fact]
    public void Progress_survives_quitting()
    {
        Quests.UpdateQuestValue(Quests.DailyQuests[0].questType, 3);
        game.Restart();
        Assert.Equal(3, Quests.DailyQuests[0].CurrentValue);
    }

    [Fact]
    public void Cleared_stages_are_reported_in_fifties()
    {
        Deal(E_QuestType.LargeCompleteLevels, 200);
        // 101 stages hold two full fifties, and the one left over isn't reported. The target of
        // 200 keeps the quest from completing, which might send a report of its own.
        for (var stage = 1; stage <= 101; stage++)
            GameController.onStageChanged.Invoke(stage);
        Assert.Equal(2, game.Network.Count("users/updateDailyQuest"));
    }

    [Fact]
    public void A_deed_counts_once_however_often_the_scene_has_started()
    {
        var quest = Deal(E_QuestType.LargeUpgradeSupporters, 100);
        // Subscribes once more, as another start of the scene would. A handler attached twice
        // would count 50.
        QuestController.Instance.SubscribeQuestsGame();
        GameController.onSupporterUpgrade.Invoke(25);
        Assert.Equal(25, quest.CurrentValue);
    }

    /// <summary>
    /// No rank, a rank one past the limit, a good rank in an ended event, and the last rank that
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(0, E_EventStatus.Start, E_QuestStatus.Available)]
    [InlineData(101, E_EventStatus.Start, E_QuestStatus.Available)]
    [InlineData(57, E_EventStatus.End, E_QuestStatus.Available)]
    [InlineData(100, E_EventStatus.Start, E_QuestStatus.Complete)]
    public void The_top_hundred_needs_a_rank_in_a_running_event(int rank, E_EventStatus eventStatus, E_QuestStatus expected)
    {
        // Membership holds in all cases and the end lies as far off as a date can, so only rank
        // and status decide.
        Data.EventManager.SetEvent(new MyEvent(1, E_EventType.Stage) { IsMemeber = true, EventStatus = eventStatus, EndTime = DateTime.MaxValue });
        var quest = Deal(E_QuestType.EnterTop100Event, 100);
        EventWindow.onReceiveCurrentRank.Invoke(rank);
        Assert.Equal(expected, quest.QuestStatus);
    }

    /// <summary>
    /// Replaces whatever daily quests there were, so the dealt one is at index 0. The returned
    /// object is the manager's own, and its later progress can be read from it.
    /// </summary>
    private static Quest Deal(E_QuestType type, double target)
    {
        Quests.SetDailyQuests([new Response.DailyQuest { id = 1000, type_id = (int)type, target_value = target }]);
        return Quests.DailyQuests[0];
    }
}
