namespace Morwick.Server;

/// <summary>A row that belongs to one player. It gets its foreign key, and is read through <see cref="SignedCall.Owned{T}"/>.</summary>
internal interface IOwned
{
    int PlayerId { get; }
}
