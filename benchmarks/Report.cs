namespace Morwick.Benchmarks;

/// <summary>Prints each figure beside its baseline and its mark, and remembers whether any missed.</summary>
internal sealed class Report
{
    public int Misses { get; private set; }

    /// <summary>A figure that stands alone. Without a mark it is only reported.</summary>
    public void Figure(string name, double value, string unit, Mark? mark = null) =>
        Print(name, Amount(value, unit), "", mark is null ? "" : Judge(mark, value, Amount(mark.Limit, unit)));

    /// <summary>A figure whose mark is a multiple of a baseline from the same run.</summary>
    public void Ratio(string name, double value, string baselineName, double baseline, string unit, Mark? mark = null)
    {
        var comparison = $"{Amount(value / baseline, "x")} {baselineName} ({Amount(baseline, unit)})";
        Print(name, Amount(value, unit), comparison, mark is null ? "" : Judge(mark, value / baseline, Amount(mark.Limit, "x")));
    }

    private static string Amount(double value, string unit) =>
        double.IsFinite(value) ? $"{value.ToString(Math.Abs(value) < 100 ? "0.###" : "N0")} {unit}".Trim() : "not measured";

    private static void Print(string name, string amount, string comparison, string verdict) =>
        Console.WriteLine($"{name,-48} {amount,-14} {comparison,-44} {verdict}".TrimEnd());

    private string Judge(Mark mark, double value, string limit)
    {
        var isReached = double.IsFinite(value) && mark.IsReachedBy(value);
        if (!isReached)
            Misses++;
        return $"{(isReached ? "ok  " : "MISS")} {mark.Wording} {limit}";
    }
}
