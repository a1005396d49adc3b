namespace Morwick.Server;

/// <summary>A row that belongs to a clan. It gets its foreign key, and is read through <see cref="SignedCall.ClanOwned{T}"/>.</summary>
internal interface IClanOwned
{
    int ClanId { get; }
}
