namespace Morwick.Server;

/// <summary>Ties a game account to a signed-in identity, and finds it again by that identity.</summary>
internal sealed class LinkEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Open<SocialFields>(HttpMethods.Get, "users/getBySocial", GetBySocial);
        routes.Signed.Post<AddFields>("users/addSocial", AddSocial);
        routes.Signed.Post<SocialFields>("users/setSocialToken", SetSocialToken);

        // Our sign-in keeps no friend lists, so no id names a friend.
        routes.Signed.Get("users/getSocialFriends", _ => new Response.SocialFriendsData());
        routes.Signed.Post<FriendFields>("users/addInviteFriend", object? (_, _) => throw new Refusal(StatusCode.NotFound));
    }

    private static Task<object> GetBySocial(Call call, SocialFields fields) => call.World.Database.Write<object>(db =>
    {
        Ticket.Require(call, db, fields.SocialType, fields.SocialToken);
        var player = db.Set<Player>().SingleOrDefault(player => player.IdentityId == fields.SocialToken);
        Refusal.Unless(player is not null, StatusCode.UnknownAccount);
        Refusal.Unless(!player.IsBlocked, StatusCode.Blocked);
        return AccountEndpoints.Enter(db, player);
    });

    // The e-mail address that may come with the request is of no use to us, and is not kept.
    private static void AddSocial(SignedCall call, AddFields fields)
    {
        RequireClaim(call, fields.SocialType, fields.SocialToken);
        if (call.Player.IdentityId is { } linked && linked != fields.SocialToken)
            throw new Refusal(StatusCode.AlreadyLinked, WithoutSeparators(AccountEndpoints.SocialName(call.Db, call.Player)));
        if (call.Player.ChosenName is null && Nicknames.IsValid(call, fields.Nickname))
            Nicknames.TryTake(call, fields.Nickname);
        Link(call, fields.SocialToken);
    }

    private static void SetSocialToken(SignedCall call, SocialFields fields)
    {
        RequireClaim(call, fields.SocialType, fields.SocialToken);
        Link(call, fields.SocialToken);
    }

    private static void RequireClaim(SignedCall call, E_SocialType service, string identityId)
    {
        Ticket.Require(call, call.Db, service, identityId);
        var playerId = call.Player.Id;
        Refusal.Unless(!call.Db.Set<Player>().Any(other => other.IdentityId == identityId && other.Id != playerId), StatusCode.SocialTaken);
    }

    private static void Link(SignedCall call, string identityId)
    {
        call.Player.IdentityId = identityId;
        call.Db.Find<Invitation>(call.Player.Id)?.PayOnce(call);
    }

    // The client cuts the name out of the reply at commas and colons.
    private static string WithoutSeparators(string name) => string.Join(' ', name.Split(',', ':', '"', '\\'));

    private sealed record SocialFields(E_SocialType SocialType, string SocialToken);

    private sealed record AddFields(E_SocialType SocialType, string SocialToken, string Nickname = "");

    private sealed record FriendFields(long FriendId, E_SocialType SocialType);
}
