namespace Morwick.ContentBuilder;

/// <summary>Measures how loud a sound seems: its strongest tenth of a second, without the bass that ears discount.</summary>
internal static class Loudness
{
    /// <summary>Decibels below full scale, low enough for several sounds to overlap.</summary>
    public const double Standard = -20;

    private const double WindowSeconds = 0.1;
    private const double BassFrequency = 120;

    public static double Of(float[] samples)
    {
        var heard = HighPass(samples, BassFrequency);
        var window = Signal.Count(WindowSeconds);
        var energy = 0.0;
        var strongest = 0.0;
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i >= window ? heard[i - window] : 0;
            energy += heard[i] * heard[i] - leaving * leaving;
            strongest = Math.Max(strongest, energy);
        }
        return 10 * Math.Log10(strongest / window);
    }

    public static float Peak(float[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());

    public static float[] HighPass(float[] samples, double frequency)
    {
        var result = new float[samples.Length];
        var share = (float)(Math.Tau * frequency / Signal.Rate);
        var bass = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * share;
            result[i] = samples[i] - bass;
        }
        return result;
    }
}
