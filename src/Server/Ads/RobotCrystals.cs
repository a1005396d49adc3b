namespace Morwick.Server;

/// <summary>The crystals that a player has had from the robot in one run.</summary>
internal sealed class RobotCrystals : IOwned
{
    public int PlayerId { get; init; }

    public int Run { get; private set; }

    public int Given { get; private set; }

    /// <summary>Counts as much of the amount as the run's cap still allows, and returns that.</summary>
    public static int Take(SignedCall call, int amount)
    {
        var tally = call.OwnRow(id => new RobotCrystals { PlayerId = id });
        var given = tally.Run == call.Player.Run ? tally.Given : 0;
        var allowed = Math.Clamp(call.Config.robotRubiesPerPortal - given, 0, amount);
        tally.Run = call.Player.Run;
        tally.Given = given + allowed;
        return allowed;
    }

    private sealed class Table : IEntityTypeConfiguration<RobotCrystals>
    {
        public void Configure(EntityTypeBuilder<RobotCrystals> table) => table.HasKey(tally => tally.PlayerId);
    }
}
