namespace Morwick.Rules;

public static partial class Response
{
    public sealed class DailyQuestListBody : Body<DailyQuestList>;

    public sealed class DailyQuestBody : Body<DailyQuestInfo>;

    /// <summary>Today's quests, and whether one of them may still be exchanged.</summary>
    public sealed class DailyQuestList
    {
        public DailyQuest[] daily_quests = [];
        public bool change_quest_available;
    }

    /// <summary>The quest dealt in exchange for another.</summary>
    public sealed class DailyQuestInfo
    {
        public DailyQuest? daily_quest;
    }

    /// <summary>One daily quest, with the progress that the server knows of.</summary>
    public sealed class DailyQuest
    {
        public int id;
        public int type_id;
        public double target_value;
        public double current_value;
        public int reward_type;
        public int normal_reward;
        public int premium_reward;
        public int status;
    }
}
