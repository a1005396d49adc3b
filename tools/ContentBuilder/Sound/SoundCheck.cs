/*
 * Returns the first fault of a mastered sound, worded to follow the sound's name, or null if it
 * passes.
 */
namespace Morwick.ContentBuilder;

/// <summary>What a finished sound must pass before it goes into a bundle.</summary>
internal static class SoundCheck
{
    private const double Ceiling = 0.89;
    private const double MostAboveStandard = 3.1;
    private const double MostBelowStandard = 6.1;
    private const double InaudibleStep = 0.002;
    private const int SeamNeighbours = 64;

    public static string? FindFault(float[] samples, bool loops)
    {
        // Silent or empty samples measure as minus infinity, so they leave here and the checks
        // below can index the ends.
        var offset = Loudness.Of(samples) - Loudness.Standard;
        if (!double.IsFinite(offset))
            return "is silent";
        if (Loudness.Peak(samples) > Ceiling)
            return "clips: soften its attack or lower its level";
        if (offset is > MostAboveStandard or < -MostBelowStandard)
            return $"stands out, at {offset:+0.0;-0.0} dB from the other sounds";
        if (loops)
            return HasSeam(samples) ? "clicks where it loops" : null;
        return Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > InaudibleStep ? "clicks at an end" : null;
    }

    private static bool HasSeam(float[] samples)
    {
        // The jump from the last sample to the first is judged against the largest of the steps
        // just before the end: a step of 0.01 allows a jump of 0.022.
        var usualStep = Enumerable.Range(1, Math.Min(SeamNeighbours, samples.Length - 1))
            .Max(i => Math.Abs(samples[^i] - samples[^(i + 1)]));
        return Math.Abs(samples[0] - samples[^1]) > 2 * usualStep + InaudibleStep;
    }
}
