namespace Morwick;

public sealed partial class QuestManager
{
    public bool IsChangeQuestAvailable { get; set; }

    /// <summary>The network clock at the last load, in ticks.</summary>
    public long QuestsLoadDate { get; private set; }

    /// <summary>Today's list is here and has something left in it. A finished list is worth asking for again.</summary>
    public bool IsQuestsLoaded => !AllQuestComplete && new DateTime(QuestsLoadDate).Date == TimeManager.Now.Date;

    /// <summary>A quest that is listed again keeps the progress that the server hasn't heard of.</summary>
    public void SetDailyQuests(Response.DailyQuest[] dailyQuests)
    {
        var untold = DailyQuests.FindAll(quest => quest.IsSyncNeed);
        ClearQuests(withTutorial: false);
        QuestsLoadDate = TimeManager.Now.Ticks;
        foreach (var record in dailyQuests)
        {
            var known = untold.Find(quest => quest.id == record.id);
            record.current_value = Math.Max(record.current_value, known?.CurrentValue ?? 0);
            SetDailyQuest(record);
            DailyQuests[^1].IsSyncNeed = known is not null;
        }
    }

    public void SetDailyQuest(Response.DailyQuest dailyQuest)
    {
        var quest = DailyQuests.Find(known => known.id == dailyQuest.id);
        if (quest is null)
        {
            quest = new Quest(dailyQuest);
            AddQuest(quest, isCompleted: false);
            CheckQuestStatus(quest);
            return;
        }

        quest.CurrentValue = dailyQuest.current_value;
        if (quest.QuestStatus != E_QuestStatus.Complete)
            CheckQuestStatus(quest);
    }

    public ServerCall<Response.DailyQuestList> Load() =>
        ServerCall.Of<Response.DailyQuestList>(NetworkController.Instance.UserGetDailyQuests).Then(list =>
        {
            SetDailyQuests(list.daily_quests);
            IsChangeQuestAvailable = list.change_quest_available;
        });

    public ServerCall<Response.DailyQuest> Exchange(Quest quest) => ServerCall
        .Of<Response.DailyQuest>((success, fail) => NetworkController.Instance.UserChangeDailyQuest(quest.id, success, fail))
        .Catch(DoubtListIfRefused)
        .Then(replacement =>
        {
            IsChangeQuestAvailable = false;
            RemoveQuest(quest);
            SetDailyQuest(replacement);
        });

    /// <summary>Tells the server a daily quest's progress. What is gained while the report is out remains to be told.</summary>
    public ServerCall<ValueTuple> Report(Quest quest, bool gotReward = false)
    {
        var value = quest.CurrentValue;
        return ServerCall.Of((success, fail) => NetworkController.Instance.UserUpdateDailyQuest(quest.id, value, success, fail, gotReward))
            .Catch(DoubtListIfRefused)
            .Then(() => quest.IsSyncNeed = quest.CurrentValue != value);
    }

    /// <summary>Reports every daily quest with untold progress, one after the other.</summary>
    public IEnumerator ReportAll()
    {
        foreach (var quest in DailyQuests.ToArray())
        {
            if (quest.IsSyncNeed && quest.IsOpen)
                yield return Report(quest);
        }
    }

    // The server holds other quests than these, as after an exchange whose reply was lost: the next look loads them.
    private void DoubtListIfRefused(int code)
    {
        if (code == StatusCode.NothingToClaim)
            QuestsLoadDate = 0;
    }
}
