namespace Morwick.Rules;

/// <summary>The failure codes of a request. Each has a text under "error_" and its number.</summary>
public static class StatusCode
{
    /// <summary>No reply came. Made by the client, never sent.</summary>
    public const int NoReply = 0;

    /// <summary>The reply was not the expected record. Made by the client, never sent.</summary>
    public const int BadReply = 1;

    /// <summary>
    /// The session key or the identity is unknown. The client answers this by starting over with a new account, but only when the reply's
    /// message is <see cref="UnknownAccountMessage"/>: a proxy or the web server answers 400 too, for reasons of its own.
    /// </summary>
    public const int UnknownAccount = 400;

    public const int Unauthorized = 401;
    public const int Forbidden = 403;
    public const int NotFound = 404;
    public const int NameTaken = 409;

    /// <summary>The identity is linked to another account.</summary>
    public const int SocialTaken = 411;

    public const int InvalidField = 422;
    public const int WrongPassword = 423;
    /// <summary>
    /// The siege allows it no more: it has not started or is over, the clan has not joined, no attack is left, or a started siege holds
    /// the clan's members and roles as they are. Never resent.
    /// </summary>
    public const int SiegeRefused = 425;
    public const int TooManyRequests = 429;

    /// <summary>The player's clan has no alliance, or the player no clan.</summary>
    public const int NoAlliance = 446;

    /// <summary>The player's last siege attack is too recent. Never resent, since the report it refuses would then be booked twice.</summary>
    public const int SiegeCooldown = 469;

    /// <summary>A siege attack's report to send again, by the player's choice. The server never sends it.</summary>
    public const int SiegeRetry = 470;

    /// <summary>The account is linked to another identity, which the reply's message names.</summary>
    public const int AlreadyLinked = 471;

    /// <summary>The counter value is of no use. The client signs again and resends without limit, so the cause must pass.</summary>
    public const int Resend = 476;

    public const int NothingToClaim = 478;

    /// <summary>No clan dungeon takes this report: no clan, or a report that can't be true. The client leaves and never resends.</summary>
    public const int ClanDungeonClosed = 468;

    /// <summary>The member has no attack left in the round, or must still wait. The client leaves and never resends.</summary>
    public const int ClanDungeonNoAttack = 439;
    public const int NotEnough = 482;
    public const int Blocked = 483;

    /// <summary>The player is in a clan already, or has applied to one.</summary>
    public const int InClan = 484;

    /// <summary>The clan takes nobody just now: it is closed or full, or asks for a higher stage.</summary>
    public const int ClanClosed = 485;

    /// <summary>The player left a clan a short while ago, and may not join another yet.</summary>
    public const int JoinLocked = 486;

    /// <summary>What the request names has changed since the device last heard: an application withdrawn, a member gone.</summary>
    public const int Changed = 487;

    /// <summary>The alliance can't take the clan: their levels together would pass its cap.</summary>
    public const int AllianceFull = 488;

    /// <summary>The chat takes no message from this player in that channel: banned from the world, not premium, not a member.</summary>
    public const int ChatRefused = 489;

    /// <summary>The addressee of a private message takes none, or there is no such player.</summary>
    public const int NoPrivateMessages = 490;
    public const int ServerError = 500;

    public const string UnknownAccountMessage = "unknown account";

    /// <summary>Whether a reply of status 400 is the game server's own word that it doesn't know the account.</summary>
    public static bool IsUnknownAccount(ReadOnlySpan<byte> body) =>
        WireJson.TryRead<Response.Body>(body) is { code: UnknownAccount, message: UnknownAccountMessage };
}
