namespace Morwick.Rules;

public static partial class Response
{
    public sealed class EventTimeBody : Body<EventTime>;

    public sealed class ClanDungeonBody : Body<ClanDungeon>;

    public sealed class ClanDungeonTimeBody : Body<ClanDungeonTime>;

    public sealed class ClanDungeonResultBody : Body<ClanDungeonResult>;

    /// <summary>Seconds: until the next solo run may start, or from 1970 to the last login reward.</summary>
    public sealed class EventTime
    {
        public int time;
    }

    /// <summary>The clan's current dungeon, as one member sees it. Moments are Unix seconds.</summary>
    public sealed class ClanDungeon
    {
        public int clan_dungeon_id;
        public float damage_for_drop;
        public bool drop_available;
        public float damage;
        public int attack_remaining;
        public int attack_cooldown;
        public int attack_next;
        public int start_time;
        public int end_time;

        public override string ToString() =>
            $"Dungeon id: {clan_dungeon_id}, damage for drop: {damage_for_drop}, drop availabel: {drop_available}, damage: {damage}, "
            + $"remains attack: {attack_remaining}, attack cooldown: {attack_cooldown}, start time {start_time}, end time: {end_time}";
    }

    /// <summary>A member's next attack, after a video has brought it forward.</summary>
    public sealed class ClanDungeonTime
    {
        public int attack_cooldown;
        public int attack_next;
    }

    /// <summary>Holds the result of the last clan dungeon.</summary>
    public sealed class ClanDungeonResult
    {
        public ClanDungeonReward result = new();
    }

    /// <summary>A member's share in a finished clan dungeon. The id is 0 when none waits.</summary>
    public sealed class ClanDungeonReward
    {
        public int clan_dungeon_id;
        public float damage;
        public int clan_dungeon_total_count;
        public int clan_dungeon_attack_count;
        public int clan_reward;
    }
}
