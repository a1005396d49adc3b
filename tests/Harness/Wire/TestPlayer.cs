/*
 * Scripts a player who talks to the server by signed HTTP requests, and arranges or reads that
 * player's possessions directly in the database. Get and Post take the next counter value and pass
 * it to Send, which signs it and adds the session key. The typed helpers build on these two. Give,
 * Amount, InLedger and Possessions bypass HTTP and work through InDatabase with the same account
 * id.
 */
namespace Morwick.Tests;

/// <summary>One device of one account, which signs its requests as the game does: a player scripted over HTTP.</summary>
internal sealed class TestPlayer(ITestServer server, Response.User account)
{
    /// <summary>
    /// Belongs to this object and not to the account: a second TestPlayer for the same account
    /// starts again from 1.
    /// </summary>
    private long counter;

    public int Id => account.user_id;

    public string SessionKey => account.session_key;

    public string? Ticket { get; set; }

    /// <summary>
    /// Incremented atomically, so that requests sent in parallel get different codes. The first
    /// value is 1.
    /// </summary>
    public long NextCounter() => Interlocked.Increment(ref counter);

    public Task<Reply> Get(string path, params (string, object)[] fields) => Send("GET", path, NextCounter(), fields);

    public Task<Reply> Post(string path, params (string, object)[] fields) => Send("POST", path, NextCounter(), fields);

    /// <summary>
    /// Takes the code from the caller and leaves the counter alone, so a test can repeat a code or
    /// send one out of order. The same code goes into the signature and into the form, since the
    /// two have to agree.
    /// </summary>
    public Task<Reply> Send(string method, string path, long code, params (string, object)[] fields)
    {
        var secret = RequestSigning.Sign(code, server.Settings.NetworkCode);
        return server.Send(method, path, [("session_key", SessionKey), ("secret", secret), ("code", code), .. fields], Ticket);
    }

    public Task<Response.UserCurrencies> Currencies() => Get("users/getCurrency").Data<Response.UserCurrencies>();

    public Task<Response.UserData> User() => Get("users/get").Data<Response.UserData>();

    public async Task<Progress> Load() => (await Get("users/getProgress").Data<Response.ProgressProgress>()).progress;

    public Task<Reply> Save(Progress progress) => Post("users/setProgress", ("progress", progress));

    public Task<Reply> Travel(int potions, long fragments) =>
        Post("users/checkTimeTravel", ("fragments_modifier", 1), ("potions_amount", potions), ("total_fragments", fragments));

    /// <summary>
    /// Sets the ticket before posting, so that the link request already carries it. It stays set
    /// for later requests even if the server refuses the link.
    /// </summary>
    public Task<Reply> Link(Response.SignIn identity)
    {
        Ticket = identity.ticket;
        return Post("users/addSocial", ("social_type", E_SocialType.playGames), ("social_token", identity.id));
    }

    public Task Give(Item item, long amount) => InLedger(ledger => ledger.Grant(item, amount));

    public Task<long> Amount(Item item) => server.InDatabase(db => new Ledger(db, Id, server.Data)[item]);

    /// <summary>The ledger, the waiting gifts, and what the treasury of the player's clan holds, as a text to compare.</summary>
    public Task<string> Possessions() => server.InDatabase(db => string.Join(", ", [
        .. db.Set<Holding>().Where(row => row.PlayerId == Id).AsEnumerable()
            .Select(row => $"{row.Kind} {row.ItemId}: {row.Amount}").Order(),
        .. db.Set<QueuedGift>().Where(row => row.PlayerId == Id).AsEnumerable().Select(row => $"gift of {row.Amount}"),
        .. db.Set<WaitingClanGift>().Where(row => row.PlayerId == Id).AsEnumerable().Select(row => $"clan gift {row.GiftId}"),
        .. ClanRights.RowsOf<Treasury>(db, Id, ClanRole.Member).Where(row => row.Crystals > 0 || row.ClanPoints > 0).AsEnumerable()
            .Select(row => $"treasury: {row.Crystals} crystals, {row.ClanPoints} points"),
        .. ClanRights.RowsOf<OwnedColor>(db, Id, ClanRole.Member).AsEnumerable().Select(row => $"colour {row.ColorId}")]));

    /// <summary>
    /// InDatabase needs a result to return, so true only fills that place.
    /// </summary>
    public Task InLedger(Action<Ledger> change) => server.InDatabase(db =>
    {
        change(new Ledger(db, Id, server.Data));
        return true;
    });

    /// <summary>A small saved game at that stage.</summary>
    public static Progress Game(int stage) => new()
    {
        gold = 1e30,
        stage = { currentStage = stage, currentEnemyNumber = 4, currentLocationId = 3 },
        hero = { level = 600 },
        supporters = [new() { level = 1000, evolveCount = 1, gainPoint = 7, recoverDateTime = 5, isOpenPassiveSkills = [true, true] }],
        activeSkills = [new() { level = 3, rollbackDateTime = 9 }],
    };
}
