namespace Morwick.Server;

/// <summary>The last request that changed a player's artifacts. The client sends it again when the reply was lost.</summary>
internal sealed class LastScrollRequest : IOwned
{
    public int PlayerId { get; init; }

    public byte[] Fingerprint { get; private set; } = [];

    /// <summary>Remembers the request, and tells whether it differs from the one before it.</summary>
    public static bool IsNew(SignedCall call, object fields)
    {
        var last = call.OwnRow(id => new LastScrollRequest { PlayerId = id });
        var fingerprint = Secrets.Hash(WireJson.Write(fields));
        if (fingerprint.SequenceEqual(last.Fingerprint))
            return false;
        last.Fingerprint = fingerprint;
        return true;
    }

    private sealed class Table : IEntityTypeConfiguration<LastScrollRequest>
    {
        public void Configure(EntityTypeBuilder<LastScrollRequest> table) => table.HasKey(request => request.PlayerId);
    }
}
