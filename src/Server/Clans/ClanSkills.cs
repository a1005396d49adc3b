namespace Morwick.Server;

/// <summary>
/// The clan's skills: any member reads the list, the owner and the co-owner buy the next level of one from the treasury, in both of
/// its currencies at once. The skill that adds places to the clan takes effect here, on the server, which counts the places.
/// </summary>
internal sealed class ClanSkills : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get("clans/owner/skill/list", List);
        routes.Signed.Post<SkillFields>("clans/owner/skill/upgrade", Upgrade);
    }

    /// <summary>The skill that adds places, or -1 when none does.</summary>
    public static int SizeSkillId(GameData data) =>
        data.ClanSkills.FirstOrDefault(skill => skill.effectType == E_EffectType.ClanSize)?.id ?? -1;

    /// <summary>The places of a clan of that level with so many levels of the size skill.</summary>
    public static int PlaceMax(GameData data, int level, int sizeLevel)
    {
        var places = data.Config.GetClanLevel(level).placeMax;
        var sizeSkillId = SizeSkillId(data);
        return sizeSkillId < 0 ? places : places + (int)data.ClanSkills[sizeSkillId].EffectAt(sizeLevel);
    }

    /// <summary>The places of a clan as it stands.</summary>
    public static int PlaceMax(SignedCall call, int clanId, int level)
    {
        var sizeSkillId = SizeSkillId(call.Data);
        var sizeLevel = call.Db.Set<ClanSkillLevel>().Where(skill => skill.ClanId == clanId && skill.SkillId == sizeSkillId)
            .Select(skill => skill.Level).FirstOrDefault();
        return PlaceMax(call.Data, level, sizeLevel);
    }

    /// <summary>
    /// What a clan's skill of that type adds, 0 when it has none; of two skills of one type the later counts, as on the device.
    /// </summary>
    public static float EffectOf(GameDb db, GameData data, int clanId, E_EffectType type)
    {
        var skill = data.ClanSkills.LastOrDefault(skill => skill.effectType == type);
        if (skill is null)
            return 0;
        var level = db.Set<ClanSkillLevel>().Where(row => row.ClanId == clanId && row.SkillId == skill.id)
            .Select(row => row.Level).FirstOrDefault();
        return skill.EffectAt(level);
    }

    /// <summary>A clan's levels, one for each skill in the order of the definitions.</summary>
    public static int[] LevelsOf(GameDb db, GameData data, int clanId)
    {
        var bought = db.Set<ClanSkillLevel>().Where(skill => skill.ClanId == clanId).ToDictionary(skill => skill.SkillId, skill => skill.Level);
        return [.. data.ClanSkills.Select(skill => bought.GetValueOrDefault(skill.id))];
    }

    private static Response.ClanSkills List(SignedCall call)
    {
        var clanId = call.OwnClan(ClanRole.Member).Select(clan => clan.Id).FirstOrDefault();
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        var levels = LevelsOf(call.Db, call.Data, clanId);
        return new Response.ClanSkills
        {
            skills = [.. call.Data.ClanSkills.Select(skill => new Response.Skill
            {
                id = skill.id,
                level = levels[skill.id],
                level_max = skill.levelMax,
                cost = new Response.SkillCost { rubies = skill.costCrystals, clan_points = skill.costClanPoints },
            })],
        };
    }

    private static void Upgrade(SignedCall call, SkillFields fields)
    {
        Refusal.Unless(fields.SkillId < call.Data.ClanSkills.Count);
        var clanId = call.OwnClan(ClanRole.CoOwner).Select(clan => clan.Id).FirstOrDefault();
        Refusal.Unless(clanId > 0, StatusCode.Changed);
        var skill = call.Data.ClanSkills[fields.SkillId];
        var row = call.ClanOwned<ClanSkillLevel>(ClanRole.CoOwner).FirstOrDefault(row => row.SkillId == skill.id)
            ?? call.Db.Add(new ClanSkillLevel { ClanId = clanId, SkillId = skill.id }).Entity;
        Refusal.Unless(row.Level < skill.levelMax, StatusCode.Forbidden);

        var treasury = call.ClanOwned<Treasury>(ClanRole.CoOwner).First();
        var (crystals, points) = (ClanSkillDefinition.Price(skill.costCrystals, row.Level), ClanSkillDefinition.Price(skill.costClanPoints, row.Level));
        Refusal.Unless(treasury.Crystals >= crystals && treasury.ClanPoints >= points, StatusCode.NotEnough);
        treasury.Crystals -= crystals;
        treasury.ClanPoints -= points;
        row.Level++;
    }

    private sealed record SkillFields(int SkillId);
}
