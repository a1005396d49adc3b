namespace Morwick.Server;

/// <summary>What the store remembers of a player.</summary>
internal sealed class Customer : IOwned
{
    public int PlayerId { get; init; }

    public DateTime SubscriptionEnd { get; set; } = DateTime.UnixEpoch;

    public bool HasStarterPack { get; set; }

    /// <summary>The last day whose offer was bought.</summary>
    public DateOnly OfferTakenOn { get; set; }

    public int KillsRun { get; private set; }

    public int Kills { get; private set; }

    public DateTime VideosSince { get; private set; }

    public int Videos { get; private set; }

    public static Customer Of(SignedCall call) => call.OwnRow(id => new Customer { PlayerId = id });

    /// <summary>For a request that stores nothing.</summary>
    public static Customer Read(SignedCall call) => call.Owned<Customer>().SingleOrDefault() ?? new Customer();

    /// <summary>Counts an instant kill, and returns how many the run had before it.</summary>
    public int CountKill(int run)
    {
        var before = KillsRun == run ? Kills : 0;
        (KillsRun, Kills) = (run, before + 1);
        return before;
    }

    /// <summary>Counts a video watched for crystals, and returns how many its hour has had with it.</summary>
    public int CountVideo(DateTime now)
    {
        if (now >= VideosSince.AddHours(1))
            (VideosSince, Videos) = (now, 0);

        return ++Videos;
    }

    private sealed class Table : IEntityTypeConfiguration<Customer>
    {
        public void Configure(EntityTypeBuilder<Customer> table) => table.HasKey(customer => customer.PlayerId);
    }
}
