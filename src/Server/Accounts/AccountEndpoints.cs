/*
 * Registers the account routes and answers them. Creating an account needs no session, and
 * fetching the counter takes the session key as a field; the other routes are signed, so their
 * handlers receive a call that already has its player. Those handlers change that player directly
 * and contain no save of their own. Enter is shared by whatever lets a device into an account: it
 * opens a session and returns its key with the player's names.
 */
namespace Morwick.Server;

/// <summary>Making an account, resuming its session, and the player's own details.</summary>
internal sealed class AccountEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        // The whole creation runs inside one database write, so the count of earlier attempts and
        // the new account belong together.
        routes.Open<NoFields>(HttpMethods.Post, "users/create", (call, _) => call.World.Database.Write(db => Create(call, db)));
        routes.Get<SessionFields>("users/getSecret", GetSecret);
        routes.Signed.Get("users/get", GetUser);
        routes.Signed.Post<NameFields>("users/setName", SetName);
        routes.Signed.Post<InfoFields>("users/setInfo", SetInfo);
        routes.Signed.Post<PmFields>("users/setPmStatus", (call, fields) => { call.Player.BlocksPrivateMessages = fields.Status; });
        routes.Signed.Post<StageFields>("users/setHighStage", SetHighStage);
    }

    /// <summary>Lets one more device into the account.</summary>
    public static Response.User Enter(GameDb db, Player player) => new()
    {
        session_key = Session.Open(db, player),
        user_id = player.Id,
        user_name = player.Nickname,
        user_social_name = SocialName(db, player),
    };

    /// <summary>
    /// Empty without a linked identity. A linked id must have its row, or the lookup fails here.
    /// </summary>
    public static string SocialName(GameDb db, Player player) => player.IdentityId is { } id ? db.Find<Identity>(id)!.Name : "";

    // A person makes a few; a script that makes thousands would fill the database with accounts that nobody plays.
    private static object Create(Call call, GameDb db)
    {
        // A limit of 0 or less switches the check off.
        if (call.World.Options.AccountsPerAddress > 0)
        {
            Attempts.Prune(db, call.Now);
            var made = Attempts.Of(db, $"create from {call.Address}", call.Now, row => row.Since);
            // Checked before the attempt is added, so a refused one is not counted. With a limit
            // of 3, the third account passes at a count of 2 and the fourth is refused at 3.
            Refusal.Unless(made.Count < call.World.Options.AccountsPerAddress, StatusCode.TooManyRequests);
            made.Add(call.Now);
        }

        var player = db.Add(new Player { CreatedAt = call.Now }).Entity;
        db.SaveChanges(); // The session needs the new id.
        return Enter(db, player);
    }

    private static Response.UserCode GetSecret(Call call, SessionFields fields)
    {
        // An empty key is refused before anything is hashed or looked up.
        Refusal.Unless(fields.SessionKey.Length > 0);
        var keyHash = Secrets.Hash(fields.SessionKey);
        // Sessions are found by the key's hash. An unknown one answers 400, on which the client
        // may start over with a new account.
        var session = call.World.Database.Read(db => Session.Find(db, keyHash, whenUnknown: StatusCode.UnknownAccount));
        return new Response.UserCode { secret = session.HighestCounter };
    }

    private static Response.UserData GetUser(SignedCall call) => new()
    {
        name = call.Player.Nickname,
        social_name = SocialName(call.Db, call.Player),
        block_pm = call.Player.BlocksPrivateMessages,
        block_chat = call.Player.IsChatBanned,
        last_premium_account_time = call.Player.PremiumUntil.ToUnixSeconds(),
        skins = call.Ledger.List(ItemKind.Skin, (id, count) => new Response.UserSkins { id = id, count = count }),
        achievements = call.Ledger.List(ItemKind.Achievement, (id, level) => new Response.UserAchievements { id = id, level = level }),
        equipped_skins = call.Ledger.ToEquippedSkins(),
    };

    private static void SetName(SignedCall call, NameFields fields)
    {
        Refusal.Unless(Nicknames.IsValid(call, fields.Name));
        // Comes after the validity check, so an invalid name is never taken; a name that can't be
        // had answers 409.
        Refusal.Unless(Nicknames.TryTake(call, fields.Name), StatusCode.NameTaken);
    }

    // Refused rather than cleaned: the game sends a fixed name, so anything else is no platform at all.
    private static void SetInfo(SignedCall call, InfoFields fields)
    {
        Refusal.Unless(PlainText.IsOneLine(fields.Platform));
        call.Player.Platform = fields.Platform;
    }

    private static void SetHighStage(SignedCall call, StageFields fields)
    {
        Refusal.Unless(fields.Stage <= call.Config.maxStage);
        // The record only rises: after 120, a report of 90 leaves 120.
        call.Player.HighStage = Math.Max(call.Player.HighStage, fields.Stage);
    }

    private sealed record SessionFields(string SessionKey);

    private sealed record NameFields(string Name);

    private sealed record InfoFields([MaxLength(64)] string Platform);

    private sealed record PmFields(bool Status);

    private sealed record StageFields(int Stage);
}
