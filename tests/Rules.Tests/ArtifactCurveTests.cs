/*
 * Checks the fast artifact price sum against a plain loop that adds every step. GetPrice has three
 * outcomes that the tests keep apart: an exact sum, long.MaxValue when the price is above the
 * limit, and null when the run budget is spent. StepByStep is the reference for the exact sums and
 * for the lower bound that lets GetPrice refuse hopeless ranges early.
 */
using static Morwick.Rules.Tests.ShippedData;

namespace Morwick.Rules.Tests;

public sealed class ArtifactCurveTests
{
    // The shipped curves, and some steeper and flatter than any of them.
    private static readonly (float X, float Y)[] Curves =
    [
        .. Data.Artifacts.Concat(Data.SpecialArtifacts).Select(artifact => (artifact.costCoX, artifact.costCoY)).Distinct(),
        (1, 0), (0.3f, 0.05f), (7.7f, 0.999f), (1, 1), (2.5f, 1.5f), (0.01f, 4),
    ];

    [Fact]
    public void A_range_costs_what_its_steps_cost_one_by_one()
    {
        // The fixed seed makes a failing case repeatable. The query is lazy and draws new random
        // values as it runs, so enumerate it only once. The highest levels plus the larger amounts
        // pass int.MaxValue, hence long.
        var chance = new Random(5);
        var cases = from curve in Curves
                    from level in new long[] { 0, 1, 2, 9, 104, 1000, 65_537, 3_000_000, chance.Next(), int.MaxValue - 300 }
                    from amount in new long[] { 1, 2, 3, 104, 105, 257, 1000 + chance.Next(2000) }
                    select (curve.X, curve.Y, level, amount);

        foreach (var (x, y, level, amount) in cases)
        {
            var budget = PriceBudget.Unbounded;
            Assert.True(
                StepByStep(level, amount, x, y) == ArtifactCurves.GetPrice(level, amount, x, y, long.MaxValue, budget),
                $"{amount} steps from {level} at {x} × (level + 1)^{y}");
        }
    }

    [Theory]
    [InlineData(8, 0.3, 1, 300_000)]
    [InlineData(1.1, 0.75, 26, 200_000)]
    [InlineData(10, 0.3, 5_000_000, 1_000_000)]
    public void A_long_range_on_a_flat_curve_is_exact_and_takes_few_runs(float x, float y, long level, long amount)
    {
        var budget = new PriceBudget(int.MaxValue);
        Assert.Equal(StepByStep(level, amount, x, y), ArtifactCurves.GetPrice(level, amount, x, y, long.MaxValue, budget));
        // On a flat curve many neighbouring steps round up to the same price. In the last row it
        // climbs only from 1,023 to about 1,081 over a million steps, so using more than a tenth
        // as many runs means the grouping has failed.
        Assert.InRange(int.MaxValue - budget.RunsLeft, 1, amount / 10);
    }

    [Fact]
    public void Too_high_a_price_or_too_little_budget_stops_the_sum()
    {
        var exact = StepByStep(1, 5000, 1.1f, 0.75f)!.Value;
        // The limit is inclusive: a price equal to it is returned, and one less turns the result
        // into long.MaxValue.
        Assert.Equal(exact, ArtifactCurves.GetPrice(1, 5000, 1.1f, 0.75f, exact, PriceBudget.Unbounded));
        Assert.Equal(long.MaxValue, ArtifactCurves.GetPrice(1, 5000, 1.1f, 0.75f, exact - 1, PriceBudget.Unbounded));

        // The integral refuses a level far beyond the money without adding a single run.
        var untouched = new PriceBudget(10);
        Assert.Equal(long.MaxValue, ArtifactCurves.GetPrice(1, int.MaxValue - 1, 1.1f, 0.75f, 1_000_000, untouched));
        Assert.Equal(10, untouched.RunsLeft);

        Assert.Null(ArtifactCurves.GetPrice(1, 5000, 1.1f, 0.75f, long.MaxValue, new PriceBudget(3)));
        Assert.Equal(long.MaxValue, Config.GetArtifactUpgradePrice(1, int.MaxValue - 1, 50, 2));
    }

    [Fact]
    public void The_bound_by_the_integral_never_rises_above_the_price()
    {
        (long Level, long Amount)[] ranges = [(0, 1), (1, 1), (0, 500), (int.MaxValue - 2, 1), (1_000_000, 3), (77, 9_000)];
        foreach (var (x, y) in Curves)
        {
            foreach (var (level, amount) in ranges)
            {
                var price = StepByStep(level, amount, x, y);
                // A sum of long.MaxValue was cut off and is not the real price, so the bound is
                // not compared with it.
                Assert.True(ArtifactCurves.GetLeastPrice(level, amount, x, y) <= price || price == long.MaxValue, $"{x}, {y}, {level}");
            }
        }
    }

    // The price as the rules define it: every step rounded up on its own.
    private static long? StepByStep(long level, long amount, float x, float y)
    {
        long total = 0;
        for (var step = level; step < level + amount; step++)
        {
            // Rounding each step matters: at 2.5 × (level + 1)^1.5 the first two steps cost 3 + 8
            // = 11, while rounding their sum of 9.57 would give 10.
            var price = (long)Math.Ceiling(Math.Pow(step + 1, y) * x);
            // Compared by subtraction, because total + price could itself overflow.
            if (price > long.MaxValue - total)
                return long.MaxValue;
            total += price;
        }

        return total;
    }
}
