namespace Morwick.Server;

/// <summary>Another player's public profile, and the chat ban, which only the server's keeper lifts.</summary>
internal sealed class ProfileEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Signed.Get<UserFields>("users/getUserInfo", GetUserInfo);

        // A banned player would lift the ban at will.
        routes.Signed.Post("users/unblockChat", _ => throw new Refusal(StatusCode.Forbidden));
    }

    // Counts and worn skins come from the player's last save; the name, the stage, the clan and premium from the account.
    private static Response.UserInfo GetUserInfo(SignedCall call, UserFields fields)
    {
        var db = call.Db;
        var player = db.Set<Player>().AsNoTracking().SingleOrDefault(player => player.Id == fields.UserId);
        Refusal.Unless(player is not null, StatusCode.NotFound);
        var json = db.Set<SavedGame>().AsNoTracking().Where(game => game.PlayerId == player.Id).Select(game => game.Json).SingleOrDefault();
        var progress = (json is null ? null : WireJson.TryRead<Progress>(json)) ?? new Progress();
        var clan = (
            from member in db.Set<Membership>()
            where member.PlayerId == player.Id
            join own in db.Set<Clan>() on member.ClanId equals own.Id
            select new { own.Name, own.ColorId }).AsNoTracking().FirstOrDefault();
        var (statistic, hero) = (progress.statistic, progress.hero);
        return new Response.UserInfo
        {
            name = player.Nickname,
            highest_stage = player.HighStage,
            block_pm = player.BlocksPrivateMessages,
            clan_name = clan?.Name ?? "",
            clan_color_id = clan?.ColorId ?? 0,
            timeTravelCount = statistic.timeTravelCount,
            killedEnemy = statistic.killedEnemy,
            killedBoss = statistic.killedBoss,
            dungeonCount = statistic.dungeonCount,
            skin_id_head = hero.headSkinId,
            skin_id_body = hero.bodySkinId,
            skin_id_weapon = hero.weaponSkinId,
            skin_id_arm = hero.armSkinId,
            skin_id_leg = hero.legSkinId,
            max_dps = statistic.maxDps,
            is_premium = player.PremiumUntil > call.Now,
        };
    }

    private sealed record UserFields(int UserId);
}
