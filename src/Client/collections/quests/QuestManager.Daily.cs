namespace Morwick;

public sealed partial class QuestManager
{
    public bool IsChangeQuestAvailable { get; set; }

    /// <summary>The network clock at the last load, in ticks.</summary>
    public long QuestsLoadDate { get; private set; }

    /// <summary>Today's list is here and has something left in it. A finished list is worth asking for again.</summary>
    public bool IsQuestsLoaded => !AllQuestComplete && new DateTime(QuestsLoadDate).Date == TimeManager.Now.Date;

    public void SetDailyQuests(Response.DailyQuest[] dailyQuests)
    {
        ClearQuests(withTutorial: false);
        QuestsLoadDate = TimeManager.Now.Ticks;
        Array.ForEach(dailyQuests, SetDailyQuest);
    }

    public void SetDailyQuest(Response.DailyQuest dailyQuest)
    {
        Quest? quest = DailyQuests.Find(known => known.id == dailyQuest.id);
        if (quest is null)
        {
            quest = new Quest(dailyQuest);
            AddQuest(quest, isCompleted: false);
            CheckQuestStatus(quest);
            return;
        }

        quest.CurrentValue = dailyQuest.current_value;
        if (quest.QuestStatus != E_QuestStatus.Complete)
        {
            CheckQuestStatus(quest);
        }
    }

    public ServerCall<Response.DailyQuestList> Load() =>
        ServerCall.Of<Response.DailyQuestList>(NetworkController.Instance.UserGetDailyQuests).Then(list =>
        {
            SetDailyQuests(list.daily_quests);
            IsChangeQuestAvailable = list.change_quest_available;
        });

    public ServerCall<Response.DailyQuest> Exchange(Quest quest) => ServerCall
        .Of<Response.DailyQuest>((success, fail) => NetworkController.Instance.UserChangeDailyQuest(quest.id, success, fail))
        .Then(replacement =>
        {
            IsChangeQuestAvailable = false;
            RemoveQuest(quest);
            SetDailyQuest(replacement);
        });

    /// <summary>Tells the server a daily quest's progress. What is gained while the report is out remains to be told.</summary>
    public ServerCall<ValueTuple> Report(Quest quest, bool gotReward = false)
    {
        double value = quest.CurrentValue;
        return ServerCall.Of((success, fail) => NetworkController.Instance.UserUpdateDailyQuest(quest.id, value, success, fail, gotReward))
            .Then(() => quest.IsSyncNeed = quest.CurrentValue != value);
    }

    /// <summary>Reports every daily quest with untold progress, one after the other.</summary>
    public IEnumerator ReportAll()
    {
        foreach (Quest quest in DailyQuests.ToArray())
        {
            if (quest.IsSyncNeed && quest.IsOpen)
            {
                yield return Report(quest);
            }
        }
    }
}
