namespace Morwick.Rules;

public static partial class Response
{
    public sealed class DailyLoginBody : Body<DailyLogin>;

    public sealed class DailyActivityBody : Body<DailyActivity>;

    /// <summary>The current week of login rewards, how many were ever claimed, and when the last was (Unix seconds).</summary>
    public sealed class DailyLogin
    {
        public DailyLoginReward[] daily_login_rewards = [];
        public int received_rewards_count;
        public int last_reward_time;
    }

    /// <summary>One day's gifts. The id counts the player's days from 1, through all the weeks.</summary>
    public sealed class DailyLoginReward
    {
        public int id;
        public RewardInfo[] rewards = [];
    }

    /// <summary>An amount of an <see cref="E_CurrencyType"/>.</summary>
    public sealed class RewardInfo
    {
        public int reward_type;
        public float value;
    }

    /// <summary>The bonuses for time played, how many were collected today, and when the last was (Unix seconds).</summary>
    public sealed class DailyActivity
    {
        public ActivityReward[] activity_rewards = [];
        public int received_rewards_count;
        public int last_received_time;
    }

    /// <summary>One bonus; its condition is seconds played today.</summary>
    public sealed class ActivityReward
    {
        public int id;
        public int reward_type;
        public float value;
        public int condition;
    }
}
