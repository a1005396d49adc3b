namespace Morwick.Rules;

public static partial class Response
{
    public sealed class EventBody : Body<Event>;

    /// <summary>One timed event as the player sees it; an id of 0 or less is none. Times are UTC in <see cref="WireText"/>'s form.</summary>
    public sealed class Event
    {
        public int event_id;
        public int league;
        public E_EventType event_type;
        public bool is_member;
        public E_EventStatus status;
        public string start_time = "";
        public string end_time = "";
    }

    public sealed class EventsBody : Body<EventsData>;

    public sealed class EventsData
    {
        public Event[] events = [];
    }

    public sealed class EventRewardsBody : Body<EventRewards>;

    /// <summary>The prize table of one league, its rank bands in the order in which they are shown.</summary>
    public sealed class EventRewards
    {
        public int league_id;
        public EventReward[] event_rewards = [];
    }

    public sealed class EventReward
    {
        public int id;
        public int rank_min;
        public int rank_max;
        public RewardInfo[] rewards = [];
    }

    public sealed class RanksBody : Body<RanksData>;

    public sealed class RanksData
    {
        public Member[] members = [];
    }

    /// <summary>A row of an event's ranking within a league.</summary>
    public sealed class Member
    {
        public int id;
        public string name = "";
        public string short_name = "";
        public int score;
        public int rank;
    }

    public sealed class RewardsBody : Body<RewardsData>;

    public sealed class RewardsData
    {
        public Reward[] rewards = [];
    }

    /// <summary>What a finished event earned the player, waiting to be confirmed.</summary>
    public sealed class Reward
    {
        public int event_id;
        public int league;
        public int rank;
        public RewardInfo[] rewards = [];
    }
}
