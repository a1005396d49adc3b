namespace Morwick.Rules;

/// <summary>Why the server sent a gift.</summary>
public enum E_GiftType
{
    InvitedFriend = 0,
    InvitationFriend = 1,
    FromAdmin = 3,
    Promo = 4,
    Returning = 5,
    Compensation = 6,
    SkinMigration = 7,
}
