namespace Morwick;

/// <summary>
/// The player's standing in a clan as the server last told it: the clan, the application, the roles, the join lock and the players
/// the clan has invited. It lives in memory only, and every own-clan reply replaces it whole.
/// </summary>
public sealed class ClanManager : PersistentSingleton<ClanManager>
{
    private const int OnlineSeconds = 5 * 60;

    public static Signal<Response.Clan?> onClanMemberChanged => field ??= new();

    public static Signal<string> onClanMessageChanged => field ??= new();

    public static Signal<int> onClanColorChanged => field ??= new();

    /// <summary>The player's clan, if there is one.</summary>
    public Response.Clan? ClanMember { get; private set; }

    public bool IsClanMember => ClanMember is not null;

    /// <summary>The clan that holds the player's open application, if there is one.</summary>
    public Response.Clan? ClanPretender { get; private set; }

    public bool IsOwner { get; set; }
    public bool IsCoowner { get; set; }

    /// <summary>The user id of the clan's co-owner.</summary>
    public int CoOwner { get; set; }

    /// <summary>Until then, by the server's clock, the player may join no clan.</summary>
    public DateTime Penalty { get; set; } = DateTime.MinValue;

    /// <summary>The users whom the clan has invited. The list is changed in place, never replaced.</summary>
    public List<int> SendedInvites { get; } = [];

    public List<int>? AvailableClanColorIds { get; set; }

    public int ClanColorPrice { get; set; }

    /// <summary>Five minutes after the last sign of life, and not a second more, a member still counts as online.</summary>
    public static bool IsOnline(Response.ClanMember member) =>
        member.online_last_time.UnixTimeToDateTime() >= TimeManager.Now.AddSeconds(-OnlineSeconds);

    /// <summary>The player has left, or has no clan.</summary>
    public void SetClanMember()
    {
        ClanMember = null;
        SendedInvites.Clear();
        onClanMemberChanged.Invoke(null);
    }

    /// <summary>Keeps the clan's own fields; the invitations go elsewhere, and whether it is active is read from the reply alone.</summary>
    public void SetClanMember(Response.SelfClan clan)
    {
        ClanMember = new Response.Clan
        {
            id = clan.id,
            alliance_id = clan.alliance_id,
            name = clan.name,
            short_name = clan.short_name,
            description = clan.description,
            message = clan.message,
            color_id = clan.color_id,
            level = clan.level,
            level_up_cost = clan.level_up_cost,
            rating = clan.rating,
            members_count = clan.members_count,
            place_max = clan.place_max,
            owner = clan.owner,
            is_open = clan.is_open,
            total_rubies = clan.total_rubies,
            building_id = clan.building_id,
            loser_buff = clan.loser_buff,
            pretender_min_stage = clan.pretender_min_stage,
            points = clan.points,
            co_owner = clan.co_owner,
            skills = clan.skills,
        };
        onClanMemberChanged.Invoke(ClanMember);
    }

    public void SetClanPretender(Response.Clan? clan) => ClanPretender = clan;

    public void SetClanMessage(string message)
    {
        ClanMember?.message = message;
        onClanMessageChanged.Invoke(message);
    }

    public void SetClanColorId(int colorId)
    {
        ClanMember?.color_id = colorId;
        onClanColorChanged.Invoke(colorId);
    }

    /// <summary>
    /// Applies an own-clan reply to the whole state: roles, clan, co-owner, join lock, invitations, then what the clan brings, the
    /// building's buffs and the clan's skills, and the modifiers that read them. Listeners of the clan hear of it before the rest
    /// changes.
    /// </summary>
    public void SetClanData(Response.ClansMembersGetClanData data)
    {
        var center = DataCenter.Instance;
        if (data.clan.id <= 0)
        {
            (IsOwner, IsCoowner) = (false, false);
            Penalty = data.penalty.UnixTimeToDateTime();
            SetClanMember();

            // A clanless player keeps no alliance, and no application either: the clan scene asks for it anew.
            AllianceManager.Instance.Forget();
            SetClanPretender(null);
            center.BuildingManager.CleanParams();
            center.ClanSkillManager.UpdateSkills();
            center.RefreshData(E_EffectType.TotalDamage);
            return;
        }

        (IsOwner, IsCoowner) = (data.is_owner, data.is_co_owner);
        SetClanMember(data.clan);
        CoOwner = data.clan.co_owner;
        Penalty = data.penalty.UnixTimeToDateTime();
        SendedInvites.Clear();
        SendedInvites.AddRange(data.clan.invites.Select(invite => invite.id));

        // A held building's effects, else a lost siege's consolation; an unknown building gives nothing, as if the clan held none.
        var buildings = center.BuildingManager;
        if (data.clan.building_id > 0)
        {
            buildings.UpdateParams(data.clan.building_id);
            foreach (var type in buildings.OwnedBuilding?.buildingInfo.effects.Select(effect => effect.type).Distinct() ?? [])
                center.RefreshData(type);
        }
        else
        {
            if (data.clan.loser_buff > 0)
                buildings.UpdateParamsWithoutBuilding(data.clan.loser_buff);
            else
                buildings.UpdateParams(building: null);
            center.RefreshData(E_EffectType.TotalDamage);
        }

        center.ClanSkillManager.UpdateSkills();
        center.RefreshData(E_EffectType.TapDamage);
    }
}
