namespace Morwick;

/// <summary>Clamping, weighted picks and plane geometry.</summary>
public static partial class Calculation
{
    /// <summary>A key drawn by its weight, or 0 from an empty set.</summary>
    public static int GetRandomIdInSet(Dictionary<int, float> source)
    {
        float sum = 0;
        foreach (var weight in source.Values)
            sum += weight;

        var roll = Chance.Range(0f, sum);
        float passed = 0;
        foreach ((var id, var weight) in source)
        {
            passed += weight;
            if (roll <= passed)
                return id;
        }

        return 0;
    }
}
