namespace Morwick.Rules;

public static partial class Response
{
    public sealed class ClansBuildingsListBody : Body<ClansBuildingsListData>;

    public sealed class ClansBuildingsBody : Body<ClansBuildingsData>;

    public sealed class SiegeBody : Body<SiegeData>;

    public sealed class BuildingLeaderboardBody : Body<BuildingLeaderboard>;

    public sealed class SiegeResultBody : Body<SiegeResultData>;

    public sealed class SiegeHistoryBody : Body<SiegeHistory>;

    /// <summary>A building of the map as the server keeps it; an owner of id 0 is none.</summary>
    public sealed class Building
    {
        public int id;
        public bool is_active;
        public double hp;
        public int cost;
        public ClanShort owner_clan = new();
    }

    /// <summary>An allied clan's siege that the player may help.</summary>
    public sealed class AllianceSiege
    {
        public int clan_id;
        public string clan_name = "";
        public Building building = new();
    }

    /// <summary>The current siege of the player's clan; an id of 0 is none. Moments are Unix seconds.</summary>
    public sealed class Siege
    {
        public int id;
        public Building building = new();
        public int remains_attack;
        public bool is_join;
        public int status;
        public int start_time;
        public int end_time;
        public int attack_next;
        public bool alliance_help_available;
        public int alliance_remains_attack;
        public AllianceSiege[] alliance_siege = [];
    }

    public sealed class SiegeData
    {
        public Siege siege = new();
    }

    /// <summary>Element i belongs to the map's i-th marker.</summary>
    public sealed class ClansBuildingsListData
    {
        public Building[] buildings = [];
    }

    /// <summary>One building, with the clans registered for its coming siege and those of its last one.</summary>
    public sealed class ClansBuildingsData
    {
        public Building building = new();
        public ClanShort[] join_clans = [];
        public ClanShort[] history_clans = [];
    }

    public sealed class BuildingLeaderboard
    {
        public ClanShort[] clans = [];
    }

    /// <summary>The settled siege whose reward waits; a siege id of 0 is nothing to take.</summary>
    public sealed class SiegeResultData
    {
        public int siege_id;
        public int building_id;
        public int loser_buff;
        public int reward_type;
        public int siege_total_count;
        public int siege_attack_count;
    }

    /// <summary>How the clan fought in its last siege.</summary>
    public sealed class SiegeHistory
    {
        public int building_id;
        public int date;
        public int result_type;
        public int max_attack_clan;
        public int max_attack_alliance;
        public SiegeAttackHistory[] attacks = [];
    }

    public sealed class SiegeAttackHistory
    {
        public int id;
        public string name = "";
        public SiegeAttack clan_attack = new();
        public SiegeAttack[] alliance_attacks = [];
        public int total_attack;
        public float total_damage;
    }

    public sealed class SiegeAttack
    {
        public string clan_name = "";
        public float total_damage;
        public int total_attacks;
    }
}
