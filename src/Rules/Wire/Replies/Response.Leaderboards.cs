namespace Morwick.Rules;

public static partial class Response
{
    public sealed class LeaderboardBody : Body<LeaderboardData>;

    /// <summary>The damage tables of a clan dungeon or a besieged building, each in the order in which it is shown.</summary>
    public sealed class LeaderboardData
    {
        public ClanMemberShort[] members = [];
        public AllianceHelpDamage[] alliance_help = [];
        public ClanDamageInfo clan_damage = new();
        public ClanShort[] clans = [];
    }

    /// <summary>A clan's row in a damage table.</summary>
    public sealed class ClanShort
    {
        public int id;
        public string name = "";
        public int level;
        public int color_id;
        public int alliance_id;
        public double damage;
    }

    /// <summary>A player's row in a damage table, or in <see cref="ClanDamageInfo"/> a clan's.</summary>
    public sealed class ClanMemberShort
    {
        public int id;
        public string name = "";
        public double damage;
        public int attack_count;
    }

    /// <summary>The members of an allied clan who helped.</summary>
    public sealed class AllianceHelpDamage
    {
        public string clan_name = "";
        public ClanMemberShort[] members = [];
    }

    /// <summary>All the damage that counts for the player's clan, and the clans that dealt it.</summary>
    public sealed class ClanDamageInfo
    {
        public double total_damage;
        public ClanMemberShort[] alliance_damage = [];
    }
}
