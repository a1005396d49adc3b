/*
 * Records a player's inviter and, once the player's account is linked, queues a gift of 50
 * crystals for each of the two.
 */
namespace Morwick.Server;

/// <summary>Who invited a player. It pays both of them once the invitee has linked the account.</summary>
internal sealed class Invitation : IOwned
{
    public const int GiftCrystals = 50;

    public int PlayerId { get; init; }

    public int InviterId { get; init; }

    public bool IsPaid { get; private set; }

    public void PayOnce(SignedCall call)
    {
        // An unlinked account leaves IsPaid false, so a later call can still pay.
        if (IsPaid || call.Player.IdentityId is null)
            return;
        IsPaid = true;
        call.Db.AddRange(Gift(InviterId, E_GiftType.InvitedFriend), Gift(PlayerId, E_GiftType.InvitationFriend));
    }

    private static QueuedGift Gift(int playerId, E_GiftType type) =>
        new() { PlayerId = playerId, Type = type, Currency = E_CurrencyType.Crystals, Amount = GiftCrystals };

    private sealed class Table : IEntityTypeConfiguration<Invitation>
    {
        /// <summary>
        /// Keyed by the invitee: one inviter per player, many invitees per inviter.
        /// </summary>
        public void Configure(EntityTypeBuilder<Invitation> table) => table.HasKey(invitation => invitation.PlayerId);
    }
}
