namespace Morwick.Rules;

/// <summary>
/// The upgrade prices of an artifact over many levels at once. A step costs ceiling(costCoX × (level + 1)^costCoY), which never falls as
/// the level rises and stays the same over long runs of levels, so each run is priced in one multiplication: its end is read from the
/// inverse of the curve and then checked against the step price itself. The sum is therefore the same, to the fragment, as adding the
/// steps one by one, while its work grows with the number of different step prices rather than with the number of levels.
/// </summary>
public static class ArtifactCurves
{
    /// <summary>The price of the step from <paramref name="level"/> to the next.</summary>
    public static long GetStepPrice(long level, float costCoX, float costCoY) => (long)Math.Ceiling(Math.Pow(level + 1, costCoY) * costCoX);

    /// <summary>
    /// The price of <paramref name="amount"/> steps from <paramref name="level"/>. A price above <paramref name="most"/> is not worked
    /// out: the answer is then <see cref="long.MaxValue"/>, found by the curve's integral at once for a level far beyond it. Null when
    /// the sum would take more runs of equal steps than the budget has left.
    /// </summary>
    public static long? GetPrice(long level, long amount, float costCoX, float costCoY, long most, PriceBudget budget)
    {
        if (amount <= 0)
            return 0;
        if (GetLeastPrice(level, amount, costCoX, costCoY) > most)
            return long.MaxValue;

        var (end, total) = (level + amount, 0L);
        var price = GetStepPrice(level, costCoX, costCoY);
        while (level < end)
        {
            if (!budget.TryTake())
                return null;

            var last = LastAtPrice(level, end - 1, price, costCoX, costCoY);
            var next = last + 1 < end ? GetStepPrice(last + 1, costCoX, costCoY) : 0;
            while (next == price)
            {
                last++;
                next = last + 1 < end ? GetStepPrice(last + 1, costCoX, costCoY) : 0;
            }

            var run = last - level + 1;
            if (price > (most - total) / run)
                return long.MaxValue;

            total += price * run;
            (level, price) = (last + 1, next);
        }

        return total;
    }

    /// <summary>What the price is never below: a fragment for each step, and the area under the curve.</summary>
    public static double GetLeastPrice(long level, long amount, float costCoX, float costCoY)
    {
        var power = (double)costCoY + 1;
        var whole = costCoX * Math.Pow(level + amount, power) / power;
        var integral = whole - costCoX * Math.Pow(level, power) / power;

        // The difference of two large powers may be rounded by a few units of the larger one's last place, never more.
        return Math.Max(amount, integral - whole * 1e-12);
    }

    // The curve's inverse gives the last level whose step still costs the price; rounding may put it a level or two out.
    private static long LastAtPrice(long level, long last, long price, float costCoX, float costCoY)
    {
        if (costCoY <= 0)
            return last;

        var guess = Math.Pow(price / (double)costCoX, 1 / (double)costCoY) - 1;
        var at = double.IsFinite(guess) ? (long)Math.Clamp(Math.Floor(guess), level, last) : last;
        while (at > level && GetStepPrice(at, costCoX, costCoY) > price)
            at--;
        return at;
    }
}
