/*
 * Checks the arithmetic that turns a moment into a numbered round and one of its phases. Rounds
 * follow each other without a gap from Epoch, and the three phases here last 120, 60 and 30
 * minutes, so a round takes 210. Most tests hand At a moment directly and the time provider plays
 * no part; one lets a fake clock drive Current instead.
 */
using Microsoft.Extensions.Time.Testing;

namespace Morwick.Server.Tests;

public sealed class RoundsTests
{
    private static readonly DateTime Epoch = new(2030, 1, 7, 10, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan[] Phases = [TimeSpan.FromHours(2), TimeSpan.FromHours(1), TimeSpan.FromMinutes(30)];

    [Theory]
    [InlineData(0, 1, 0, 0, 120)]
    [InlineData(119.99, 1, 0, 0, 120)]
    [InlineData(120, 1, 1, 0, 180)]
    [InlineData(209.99, 1, 2, 0, 210)]
    [InlineData(210, 2, 0, 210, 330)]
    [InlineData(210 * 1000 + 200, 1001, 2, 210 * 1000, 210 * 1000 + 210)]
    public void A_moment_falls_in_one_phase_of_one_round(double minutes, long id, int phase, double start, double end)
    {
        var round = new Rounds(TimeProvider.System, Epoch, Phases).At(Epoch.AddMinutes(minutes));

        Assert.Equal(new Round(id, phase, Epoch.AddMinutes(start), Epoch.AddMinutes(end)), round);
    }

    [Fact]
    public void Every_phase_of_a_round_has_its_end_whichever_phase_it_is_in()
    {
        var rounds = new Rounds(TimeProvider.System, Epoch, Phases);
        // Minute 410 lies in the last phase of round 2, which began at 210, so its phases end at
        // 330, 390 and 420.
        var round = rounds.At(Epoch.AddMinutes(210 + 200));

        Assert.Equal(
            [Epoch.AddMinutes(330), Epoch.AddMinutes(390), Epoch.AddMinutes(420)],
            Enumerable.Range(0, 3).Select(phase => rounds.EndOf(round, phase)));
    }

    [Fact]
    public void Before_the_epoch_there_is_no_round_until_the_epoch() =>
        Assert.Equal(new Round(0, 0, DateTime.MinValue, Epoch), new Rounds(TimeProvider.System, Epoch, Phases).At(Epoch.AddTicks(-1)));

    [Fact]
    public void The_clock_drives_the_rounds_through_every_phase_and_never_repeats_a_number()
    {
        var clock = new FakeTimeProvider(Epoch.AddMinutes(-1));
        var rounds = new Rounds(clock, Epoch, Phases);
        List<Round> seen = [];
        for (var i = 0; i < 12; i++)
        {
            seen.Add(rounds.Current);
            // The clock jumps to the very end of the phase, which has to count as the start of the
            // next, or it would stand still. Twelve steps give one wait before the epoch, three
            // full rounds and two phases of the fourth.
            clock.SetUtcNow(rounds.Current.PhaseEnds);
        }

        Assert.Equal([0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4], seen.Select(round => round.Id));
        Assert.Equal([0, 0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1], seen.Select(round => round.Phase));
        Assert.Equal(seen.Count, seen.Select(round => (round.Id, round.Phase)).Distinct().Count());
    }

    [Theory]
    [InlineData(new double[0])]
    [InlineData(new double[] { 60, 0 })]
    [InlineData(new double[] { -1 })]
    public void Phases_that_last_no_time_are_refused(double[] minutes) => Assert.Throws<ArgumentOutOfRangeException>(() =>
        new Rounds(TimeProvider.System, Epoch, [.. minutes.Select(TimeSpan.FromMinutes)]));
}
