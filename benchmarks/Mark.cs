namespace Morwick.Benchmarks;

/// <summary>What a figure has to reach: in its own unit, or as a multiple of its baseline if it has one.</summary>
internal sealed record Mark(string Wording, double Limit, Func<double, bool> IsReachedBy)
{
    public static Mark Under(double limit) => new("under", limit, value => value < limit);

    public static Mark AtMost(double limit) => new("at most", limit, value => value <= limit);

    public static Mark AtLeast(double limit) => new("at least", limit, value => value >= limit);
}
