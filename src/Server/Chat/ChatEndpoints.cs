/*
 * Serves the chat by polling: a device sends the id of the last message it knows and gets what is
 * newer in the channels it may read. Poll works out the caller's clan and alliance, runs one
 * compiled query per audience and turns each result oldest first. Send checks the text and the
 * sender's right to the channel, then stores one ChatMessage whose type and target ids decide
 * which of those queries will find it. The two share nothing but the table, so a change to how
 * Send fills the ids must be matched in the queries.
 */
namespace Morwick.Server;

/// <summary>
/// The chat: a poll that reads each channel's newest messages after the device's cursor, and sending, where the server decides who
/// may write in which channel.
/// </summary>
internal sealed class ChatEndpoints : IFeature
{
    /// <summary>
    /// Serves World and Premium, which have no narrower audience. Sorting downwards before Take
    /// keeps the newest: with 200 messages, cursor 0 and a take of 50, it gives the last 50 and not
    /// the first. The rows are only read, so they aren't tracked.
    /// </summary>
    private static readonly Func<GameDb, E_ChatType, int, int, IEnumerable<ChatMessage>> NewestOfChannel = EF.CompileQuery(
        (GameDb db, E_ChatType type, int after, int take) => db.Set<ChatMessage>().AsNoTracking()
            .Where(message => message.Type == type && message.Id > after).OrderByDescending(message => message.Id).Take(take));

    /// <summary>
    /// The type is tested along with the clan, so the index of a clan alone never decides what is
    /// clan chat.
    /// </summary>
    private static readonly Func<GameDb, int, int, int, IEnumerable<ChatMessage>> NewestOfClan = EF.CompileQuery(
        (GameDb db, int clanId, int after, int take) => db.Set<ChatMessage>().AsNoTracking()
            .Where(message => message.Type == E_ChatType.Clan && message.ClanId == clanId && message.Id > after)
            .OrderByDescending(message => message.Id).Take(take));

    private static readonly Func<GameDb, int, int, int, IEnumerable<ChatMessage>> NewestOfAlliance = EF.CompileQuery(
        (GameDb db, int allianceId, int after, int take) => db.Set<ChatMessage>().AsNoTracking()
            .Where(message => message.Type == E_ChatType.Alliance && message.AllianceId == allianceId && message.Id > after)
            .OrderByDescending(message => message.Id).Take(take));

    /// <summary>
    /// Private messages are read by two queries, this one for those received and NewestFrom for
    /// those sent; Poll merges them.
    /// </summary>
    private static readonly Func<GameDb, int, int, int, IEnumerable<ChatMessage>> NewestTo = EF.CompileQuery(
        (GameDb db, int playerId, int after, int take) => db.Set<ChatMessage>().AsNoTracking()
            .Where(message => message.Type == E_ChatType.Private && message.ToPlayerId == playerId && message.Id > after)
            .OrderByDescending(message => message.Id).Take(take));

    private static readonly Func<GameDb, int, int, int, IEnumerable<ChatMessage>> NewestFrom = EF.CompileQuery(
        (GameDb db, int playerId, int after, int take) => db.Set<ChatMessage>().AsNoTracking()
            .Where(message => message.Type == E_ChatType.Private && message.FromPlayerId == playerId && message.Id > after)
            .OrderByDescending(message => message.Id).Take(take));

    /// <summary>
    /// The cast to a nullable lets Max return null on an empty table, which becomes 0; on a plain
    /// int it would throw.
    /// </summary>
    private static readonly Func<GameDb, int> NewestId = EF.CompileQuery((GameDb db) =>
        db.Set<ChatMessage>().Max(message => (int?)message.Id) ?? 0);

    public void Map(Routes routes)
    {
        // As a signed read, a poll doesn't use up its counter value; sending does, and also waits
        // its turn among the chat's writers.
        routes.Signed.Get<PollFields>("messages/getList", Poll);
        routes.Signed.Post<SendFields>("messages/send", Send, WriteTurn.Chat);
    }

    /// <summary>
    /// A read, and the hottest path of the game. Each channel gives at most the newest that a device keeps, so a first load (cursor 0)
    /// brings the newest of each, and a device that was away long gets no more than it would show.
    /// </summary>
    private static Response.MessagesData Poll(SignedCall call, PollFields fields)
    {
        // The take applies to each of the five lists separately, not to the reply as a whole.
        var (db, playerId, after, take) = (call.Db, call.Session.PlayerId, Math.Max(0, fields.LastMessageId), call.Config.chatMessagesMax);
        var clanId = ChatChannels.ClanOf(db, playerId);
        var allianceId = ChatChannels.AllianceOf(db, playerId);
        // Taken over the whole table, so a device's cursor also moves past messages it may not
        // see. Read before the lists: a message that arrives in between can then be delivered
        // twice, but isn't skipped by a device that sends this id back.
        var last = NewestId(db);
        // Clan and alliance come from the caller's present membership, and 0 skips the query. For
        // private chat, both directions are cut to the take, merged and cut again: with a take of
        // 3, received 9, 7, 4 and sent 8, 5, 2 give 7, 8, 9. DistinctBy drops the second copy of a
        // message sent to oneself.
        return new Response.MessagesData
        {
            all_chat = OldestFirst(NewestOfChannel(db, E_ChatType.World, after, take)),
            clan_chat = clanId > 0 ? OldestFirst(NewestOfClan(db, clanId, after, take)) : [],
            alliance_chat = allianceId > 0 ? OldestFirst(NewestOfAlliance(db, allianceId, after, take)) : [],
            private_chat = OldestFirst(NewestTo(db, playerId, after, take).Concat(NewestFrom(db, playerId, after, take))
                .DistinctBy(message => message.Id).OrderByDescending(message => message.Id).Take(take)),
            premium_chat = OldestFirst(NewestOfChannel(db, E_ChatType.Premium, after, take)),
            is_vip_online = ChatChannels.IsPremiumOnline(db, call.Now),
            last_update_time = call.Now.ToUnixSeconds(),
            last_message_id = last,
        };
    }

    /// <summary>
    /// The compiled queries run only when enumerated; Reverse buffers the rows, so the database is
    /// read here.
    /// </summary>
    private static Response.Message[] OldestFirst(IEnumerable<ChatMessage> newestFirst) =>
        [.. newestFirst.Reverse().Select(message => message.ToReply())];

    private static void Send(SignedCall call, SendFields fields)
    {
        // Arrives as a plain number, so Field hasn't checked it against the enumeration. An
        // undefined value would match no case below and be stored without a permission check.
        var type = (E_ChatType)fields.Type;
        Refusal.Unless(Enum.IsDefined(type));
        var text = fields.Text;
        // Blank text is refused, but the limit counts the untrimmed text, which is also what gets
        // stored.
        Refusal.Unless(text.Trim().Length > 0 && text.Length <= call.Config.chatMessageCharacterLimit && PlainText.IsOneLine(text));

        var (db, sender) = (call.Db, call.Player);
        // Looked up for every channel, because the clan's short name and colour accompany the
        // sender everywhere.
        var clan = call.OwnClan(ClanRole.Member).Select(own => new { own.Id, own.ShortName, own.ColorId }).FirstOrDefault();
        // Only the chosen channel's case sets its target; the others stay 0 or null, even for a
        // sender who has a clan.
        var (clanId, allianceId, to) = (0, 0, (Player?)null);
        switch (type)
        {
            case E_ChatType.World:
                Refusal.Unless(!sender.IsChatBanned, StatusCode.ChatRefused);
                break;
            case E_ChatType.Premium:
                // Strictly later than now, so premium ends at the very moment it names.
                Refusal.Unless(sender.PremiumUntil > call.Now, StatusCode.ChatRefused);
                break;
            case E_ChatType.Clan:
                Refusal.Unless(clan is not null, StatusCode.ChatRefused);
                clanId = clan.Id;
                break;
            case E_ChatType.Alliance:
                allianceId = ChatChannels.AllianceOf(db, sender.Id);
                Refusal.Unless(allianceId > 0, StatusCode.NoAlliance);
                break;
            case E_ChatType.Private:
                // An unknown player leaves this null, which fails the pattern below, so it is
                // refused with the same status as one who blocks private messages.
                to = fields.ToUserId > 0 ? db.Find<Player>(fields.ToUserId) : null;
                Refusal.Unless(to is { BlocksPrivateMessages: false }, StatusCode.NoPrivateMessages);
                break;
        }

        // Names, clan tag and premium mark are stored as they stand at sending.
        ChatMessage.Post(db, new ChatMessage
        {
            Type = type,
            ClanId = clanId,
            AllianceId = allianceId,
            FromPlayerId = sender.Id,
            FromName = sender.Nickname,
            ToPlayerId = to?.Id ?? 0,
            ToName = to?.Nickname ?? "",
            ShortName = clan?.ShortName ?? "",
            ColorId = clan?.ColorId ?? 0,
            IsPremium = sender.PremiumUntil > call.Now,
            Text = text,
            At = call.Now,
        });
    }

    /// <summary>
    /// Neither parameter has a default, so a poll must send both last_message_id and
    /// is_premium_need_update, the latter as 0 or 1.
    /// </summary>
    private sealed record PollFields(int LastMessageId, bool IsPremiumNeedUpdate);

    // The character limit is checked in UTF-16 units; a unit takes at most 4 bytes in UTF-8, which covers a limit up to 1,024.
    private sealed record SendFields(int Type, int ToUserId, [MaxLength(4096)] string Text);
}
