namespace Morwick.Server;

/// <summary>
/// One message of the chat. All channels share one sequence of ids, which is the poll's cursor. The sender's name, clan and look are
/// kept as they were when it was sent, so that a poll reads this table alone.
/// </summary>
internal sealed class ChatMessage
{
    /// <summary>The server's own greeting, so that the cursor is at least 1 before anybody writes.</summary>
    public const int GreetingId = 1;

    // Any constant of our own: the advisory lock that puts the chat's writers in a row on a shared database.
    private const long WritersInTurn = 0x4d6f_7277_6368_6174;

    public int Id { get; init; }

    public E_ChatType Type { get; init; }

    /// <summary>The clan whose channel it is in; 0 outside the clan channel.</summary>
    public int ClanId { get; init; }

    /// <summary>The alliance whose channel it is in; 0 outside the alliance channel.</summary>
    public int AllianceId { get; init; }

    /// <summary>0 for the server's own messages.</summary>
    public int FromPlayerId { get; init; }

    public string FromName { get; init; } = "";

    /// <summary>The addressee of a private message; 0 otherwise.</summary>
    public int ToPlayerId { get; init; }

    public string ToName { get; init; } = "";

    public string ShortName { get; init; } = "";

    public int ColorId { get; init; }

    public bool IsPremium { get; init; }

    public bool IsService { get; init; }

    public required string Text { get; init; }

    public DateTime At { get; init; }

    /// <summary>
    /// Writes the greeting unless the database has it, dated by the server's clock, so that a new world's chat opens with it "just now"
    /// and an old one keeps its own. Processes that start together on one database may both try: the second finds the first's.
    /// </summary>
    public static bool Greet(GameDb db, DateTime now)
    {
        if (db.Set<ChatMessage>().Any(message => message.Id == GreetingId))
            return false;
        db.Add(new ChatMessage
        {
            Id = GreetingId,
            Type = E_ChatType.World,
            IsService = true,
            Text = "Welcome to the chat of Morwick! Be kind to each other. · Добро пожаловать в чат Morwick! Будьте добры друг к другу.",
            At = now,
        });
        return true;
    }

    /// <summary>
    /// Adds a message to be stored with the transaction. The poll's cursor is the newest id that it sees, so an id must never become
    /// visible before a smaller one: on a shared database ids are drawn at the insert, and two writers could commit in the other order,
    /// so that a poll between the commits moves past the smaller id for good. Each writer therefore waits here until the one before it
    /// has committed, and draws its id after it. Sending is rare beside polling, and the file database has one writer anyway.
    /// </summary>
    public static void Post(GameDb db, ChatMessage message)
    {
        if (db is PostgresDb)
            db.Database.ExecuteSql($"SELECT pg_advisory_xact_lock({WritersInTurn})");
        db.Add(message);
    }

    public Response.Message ToReply() => new()
    {
        text = Text,
        from_user_id = FromPlayerId,
        from_user_name = FromName,
        to_user_id = ToPlayerId,
        to_user_name = ToName,
        short_name = ShortName,
        color_id = ColorId,
        time = At.ToUnixSeconds(),
        is_premium = IsPremium,
        is_service = IsService,
    };

    // Each channel is read newest first from its own index, so a poll costs the same however long the history grows.
    private sealed class Table : IEntityTypeConfiguration<ChatMessage>
    {
        public void Configure(EntityTypeBuilder<ChatMessage> table)
        {
            table.HasKey(message => message.Id);
            table.HasIndex(message => new { message.Type, message.Id });
            table.HasIndex(message => new { message.Type, message.ClanId, message.Id });
            table.HasIndex(message => new { message.Type, message.AllianceId, message.Id });
            table.HasIndex(message => new { message.Type, message.ToPlayerId, message.Id });
            table.HasIndex(message => new { message.Type, message.FromPlayerId, message.Id });
        }
    }
}
