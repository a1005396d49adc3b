namespace Morwick.Server;

/// <summary>A device's proof that it has signed in as an identity. The id alone proves nothing.</summary>
internal sealed class Ticket
{
    public required byte[] Hash { get; init; }

    public required string IdentityId { get; init; }

    public static Response.SignIn Issue(GameDb db, Identity identity)
    {
        var ticket = Secrets.Make();
        db.Add(new Ticket { Hash = Secrets.Hash(ticket), IdentityId = identity.Id });
        return new Response.SignIn { id = identity.Id, name = identity.Name, ticket = ticket };
    }

    /// <summary>Refuses a request whose Authorization header holds no ticket of that identity.</summary>
    public static void Require(Call call, GameDb db, E_SocialType service, string identityId)
    {
        var header = call.Http.Request.Headers.Authorization.ToString().Split(' ');
        Refusal.Unless(service == E_SocialType.playGames && header is [SignInRules.TicketScheme, _], StatusCode.Unauthorized);
        var hash = Secrets.Hash(header[1]);
        Refusal.Unless(db.Set<Ticket>().Any(ticket => ticket.Hash == hash && ticket.IdentityId == identityId), StatusCode.Unauthorized);
    }

    private sealed class Table : IEntityTypeConfiguration<Ticket>
    {
        public void Configure(EntityTypeBuilder<Ticket> table)
        {
            table.HasKey(ticket => ticket.Hash);
            table.HasOne<Identity>().WithMany().HasForeignKey(ticket => ticket.IdentityId);
        }
    }
}
