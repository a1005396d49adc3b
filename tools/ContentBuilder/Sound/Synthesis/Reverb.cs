/*
 * Adds a ringing tail to a sound, which comes back two seconds longer. Five feedback delays each
 * take the dry sound and are summed; three all-pass delays in turn then blur that sum before it
 * joins the dry sound.
 */
namespace Morwick.ContentBuilder;

/// <summary>A small warm hall: damped echoes side by side, smeared by all-pass delays.</summary>
internal static class Reverb
{
    private const double TailSeconds = 2;
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;

    /// <summary>
    /// The delays are all primes, so their echoes seldom coincide.
    /// </summary>
    private static readonly int[] EchoDelays = [887, 1013, 1151, 1277, 1409];
    private static readonly int[] SmearDelays = [401, 167, 59];

    public static float[] Apply(float[] dry, double amount)
    {
        var length = dry.Length + Signal.Count(TailSeconds);
        Array.Resize(ref dry, length);
        var wet = new float[length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var dull = 0f;
            for (var i = 0; i < length; i++)
            {
                // Before it is overwritten, the slot holds what was stored one full delay ago.
                var echo = line[i % delay];
                // Each round loses some treble here and a fifth of its level below, so the echoes
                // darken and die away.
                dull = echo + (dull - echo) * Damping;
                line[i % delay] = dry[i] + dull * Feedback;
                wet[i] += echo;
            }
        }
        foreach (var delay in SmearDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = wet[i] + delayed * 0.5f;
                wet[i] = delayed - line[i % delay] * 0.5f;
            }
        }
        var wetGain = (float)(amount / EchoDelays.Length);
        for (var i = 0; i < length; i++)
            wet[i] = dry[i] + wet[i] * wetGain;
        return wet;
    }
}
