namespace Morwick;

/// <summary>Clamping, weighted picks and plane geometry.</summary>
public static partial class Calculation
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this accepts bounds in the wrong order.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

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
