namespace Morwick.Rules;

/// <summary>How many runs of equal upgrade steps may still be added up, so that the work of one request has a bound of its own.</summary>
public sealed class PriceBudget(int runs)
{
    public int RunsLeft { get; private set; } = runs;

    /// <summary>For the device, which prices only its own artifacts.</summary>
    public static PriceBudget Unbounded => new(int.MaxValue);

    public bool TryTake()
    {
        if (RunsLeft <= 0)
            return false;
        RunsLeft--;
        return true;
    }
}
