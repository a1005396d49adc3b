namespace Morwick.Server;

/// <summary>A player's place in a clan. Keyed by the player, so nobody is in two clans; a clan has one owner and one co-owner.</summary>
internal sealed class Membership : IOwned, IClanOwned
{
    private static readonly Func<GameDb, byte[], int> ClanOfKey = EF.CompileQuery((GameDb db, byte[] keyHash) => (
        from session in db.Set<Session>()
        join member in db.Set<Membership>() on session.PlayerId equals member.PlayerId
        where session.KeyHash == keyHash
        select member.ClanId).FirstOrDefault());

    public int PlayerId { get; init; }

    public int ClanId { get; init; }

    public ClanRole Role { get; set; }

    /// <summary>The clan of the player who holds the key, 0 for none or for an unknown key.</summary>
    public static int ClanOf(GameDb db, byte[] keyHash) => ClanOfKey(db, keyHash);

    private sealed class Table : IEntityTypeConfiguration<Membership>
    {
        public void Configure(EntityTypeBuilder<Membership> table)
        {
            table.HasKey(member => member.PlayerId);
            table.HasIndex(member => member.ClanId);
            table.HasIndex(member => new { member.ClanId, member.Role }, "IX_Membership_OneOwner")
                .IsUnique().HasFilter($"Role = {(int)ClanRole.Owner}");
            table.HasIndex(member => new { member.ClanId, member.Role }, "IX_Membership_OneCoOwner")
                .IsUnique().HasFilter($"Role = {(int)ClanRole.CoOwner}");
        }
    }
}
