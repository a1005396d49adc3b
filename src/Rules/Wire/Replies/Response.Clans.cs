namespace Morwick.Rules;

// The records of the clan and alliance paths. A missing key reads as zero, false or empty; a missing record as one of such values.
public static partial class Response
{
    public sealed class ClanInfoBody : Body<ClanInfo>;

    public sealed class ClansListBody : Body<ClansListData>;

    public sealed class ClansMembersGetClanBody : Body<ClansMembersGetClanData>;

    public sealed class ClanMemberListBody : Body<ClanMemberListData>;

    public sealed class ClansMembersGetClanGiftBody : Body<ClansMembersGetClanGiftData>;

    public sealed class ClansBody : Body<Clan>;

    public sealed class ClansPretendersListBody : Body<ClansPretendersListData>;

    public sealed class ClansInvitesBody : Body<ClansInvite>;

    public sealed class ClansColorListBody : Body<ClansColorListData>;

    public sealed class ClanSkillsBody : Body<ClanSkills>;

    public sealed class DonationListBody : Body<DonationList>;

    public sealed class AllianceBody : Body<Alliance>;

    public sealed class AllianceInvitesBody : Body<AllianceInvites>;

    public sealed class AllianceSendedInvitesBody : Body<AllianceSendedInvite>;

    /// <summary>A clan as lists, details, applications and invitations show it. An id of 0 or below is no clan.</summary>
    public class Clan
    {
        public int id;
        public int alliance_id;
        public string name = "";
        public string short_name = "";
        public string description = "";
        public string message = "";
        public int color_id;
        public int level;
        public int level_up_cost;
        public int rating;
        public int members_count;
        public int place_max;
        public string owner = "";
        public bool is_open;
        public long total_rubies;
        public int building_id;
        public int loser_buff;
        public int pretender_min_stage;
        public double points;
        public int co_owner;
        public bool is_active;
        public ClanSkill[] skills = [];

        public override string ToString() =>
            $"[Clan] id: {id}, name: {name}, description: {description}, message: {message}, color_id: {color_id}, level: {level}, "
            + $"level_up_cost: {level_up_cost}, rating: {rating}, members_count: {members_count}, place_max: {place_max}, owner: {owner}, "
            + $"is_open: {is_open}, total_rubies: {total_rubies}, building_id: {building_id}, damage: {points}";
    }

    public sealed class ClanSkill
    {
        public int id;
        public int level;
    }

    /// <summary>The player's own clan, with the players it has invited.</summary>
    public sealed class SelfClan : Clan
    {
        public ClanInvite[] invites = [];
    }

    public sealed class ClanInvite
    {
        public int id;
    }

    /// <summary>The player's standing. The join lock's end is Unix seconds, and comes with a clan or without.</summary>
    public sealed class ClansMembersGetClanData
    {
        public SelfClan clan = new();
        public bool is_owner;
        public bool is_co_owner;
        public int penalty;
    }

    /// <summary>A member of the player's clan, or an applicant. Online while last seen at most five minutes ago.</summary>
    public sealed class ClanMember
    {
        public int id;
        public string name = "";
        public long total_rubies;
        public long total_clan_points;
        public int online_last_time;
        public int stage_high;

        public override string ToString() =>
            $"[ClanMember] id: {id}, name: {name}, total_rubies: {total_rubies}, online_last_time: {online_last_time}, "
            + $"stage_high: {stage_high}";
    }

    public sealed class ClanInfo
    {
        public Clan clan = new();
    }

    /// <summary>One page of the ranking, and how many clans the whole ranking holds.</summary>
    public sealed class ClansListData
    {
        public Clan[] clans = [];
        public int total_count;
    }

    public sealed class ClansInvite
    {
        public Clan[] clans = [];
    }

    public sealed class ClanMemberListData
    {
        public ClanMember[] members = [];
    }

    public sealed class ClansPretendersListData
    {
        public ClanMember[] pretenders = [];
    }

    /// <summary>The colours the clan owns, and the treasury's price of any other.</summary>
    public sealed class ClansColorListData
    {
        public int[] color_ids = [];
        public int cost;
    }

    /// <summary>The gift set waiting for the player; an id that no set has is none.</summary>
    public sealed class ClansMembersGetClanGiftData
    {
        public int clan_gift_type;
    }

    public sealed class ClanSkills
    {
        public Skill[] skills = [];
    }

    public sealed class Skill
    {
        public int id;
        public int level;
        public int level_max;
        public SkillCost cost = new();
    }

    /// <summary>The base cost of a clan skill's level, in treasury crystals and clan points.</summary>
    public sealed class SkillCost
    {
        public int rubies;
        public int clan_points;
    }

    /// <summary>The treasury's entries, in crystals and in clan points.</summary>
    public sealed class DonationList
    {
        public Donation[] rubies = [];
        public Donation[] clan_points = [];
    }

    /// <summary>One entry: who (0: nobody to open), the amount, when (Unix seconds), and its kind.</summary>
    public sealed class Donation
    {
        public int id;
        public string name = "";
        public int value;
        public int date;
        public int donation_type;
    }

    /// <summary>The alliance of the player's clan. Only the player whose id is the owner's manages it.</summary>
    public sealed class Alliance
    {
        public int id;
        public string name = "";
        public int owner_id;
        public AllianceMember[] members = [];
    }

    /// <summary>A member clan. The alliance's size is the sum of its clans' levels.</summary>
    public sealed class AllianceMember
    {
        public int id;
        public string name = "";
        public int level;
        public int members_count;
        public int place_max;
    }

    public sealed class AllianceInvites
    {
        public Invite[] invites = [];
    }

    /// <summary>An invitation received: the inviting alliance, and the clan that owns it.</summary>
    public sealed class Invite
    {
        public int id;
        public string name = "";
        public AllianceClan owner = new();
    }

    public sealed class AllianceClan
    {
        public int id;
        public string name = "";
    }

    public sealed class AllianceSendedInvite
    {
        public AllianceClan[] invites = [];
    }
}
