namespace Morwick.Server;

/// <summary>
/// Rounds that follow each other from an epoch without a gap, each made of the same phases. Nothing runs them: each answer is reckoned
/// from the clock as it is asked for, so a restart loses nothing, and a round's number never comes back, even on a new database, as long
/// as the epoch is never moved back.
/// </summary>
internal sealed class Rounds
{
    private readonly TimeProvider clock;
    private readonly DateTime epoch;
    private readonly TimeSpan[] phases;

    /// <param name="epoch">The start of round 1, in UTC.</param>
    /// <param name="phases">The length of each phase, in order.</param>
    public Rounds(TimeProvider clock, DateTime epoch, params TimeSpan[] phases)
    {
        ArgumentOutOfRangeException.ThrowIfZero(phases.Length, nameof(phases));
        if (phases.Any(phase => phase <= TimeSpan.Zero))
            throw new ArgumentOutOfRangeException(nameof(phases), "Every phase lasts a while.");
        (this.clock, this.epoch, this.phases) = (clock, DateTime.SpecifyKind(epoch, DateTimeKind.Utc), phases);
        Length = phases.Aggregate(TimeSpan.Zero, (sum, phase) => sum + phase);
    }

    public TimeSpan Length { get; }

    public Round Current => At(clock.GetUtcNow().UtcDateTime);

    /// <summary>The round at a moment, such as a request's own, which it reads once so as not to straddle two phases.</summary>
    /// <remarks>Before the epoch there is none: round 0, whose only phase ends at the epoch.</remarks>
    public Round At(DateTime moment)
    {
        if (moment < epoch)
            return new Round(0, 0, DateTime.MinValue, epoch);

        var number = (moment - epoch).Ticks / Length.Ticks;
        var start = epoch + (Length * number);
        var phase = 0;
        while (moment >= EndOf(start, phase))
            phase++;
        return new Round(number + 1, phase, start, EndOf(start, phase));
    }

    /// <summary>When a phase of the round ends, whichever phase the round is in: a siege's start is the end of its wait.</summary>
    public DateTime EndOf(Round round, int phase) => EndOf(round.Start, phase);

    private DateTime EndOf(DateTime start, int phase) => start + phases[..(phase + 1)].Aggregate(TimeSpan.Zero, (sum, each) => sum + each);
}

/// <summary>A round's number, counted from 1 at the epoch, its phase by index, and when they began and end.</summary>
internal readonly record struct Round(long Id, int Phase, DateTime Start, DateTime PhaseEnds);
