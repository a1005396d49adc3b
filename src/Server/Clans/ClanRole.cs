namespace Morwick.Server;

/// <summary>A member's rights in a clan, each including those below it. The numbers are stored.</summary>
internal enum ClanRole
{
    Member = 0,
    CoOwner = 1,
    Owner = 2,
}
