namespace Morwick.ContentBuilder;

/// <summary>Gives a raw mix its room, clean ends or a closed loop, and the common loudness.</summary>
internal static class Mastering
{
    private const double RumbleFrequency = 30;
    private const double Silence = 0.004;
    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.02;

    public static float[] Master(float[] samples, double room, double levelDecibels, double? loopSeconds)
    {
        if (room > 0)
            samples = Reverb.Apply(samples, room);
        samples = Loudness.HighPass(samples, RumbleFrequency);
        samples = loopSeconds is { } seconds ? WrapTail(samples, Signal.Count(seconds)) : TrimAndFade(samples);
        var gain = (float)Math.Pow(10, (Loudness.Standard + levelDecibels - Loudness.Of(samples)) / 20);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    // What still rings after the last bar sounds over the first, as it would if the band played on.
    private static float[] WrapTail(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    private static float[] TrimAndFade(float[] samples)
    {
        var floor = Loudness.Peak(samples) * Silence;
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        var fadeIn = Math.Min(Signal.Count(FadeInSeconds), samples.Length);
        var fadeOut = Math.Min(Signal.Count(FadeOutSeconds), samples.Length);
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= (float)i / fadeIn;
        for (var i = 0; i < fadeOut; i++)
            samples[^(i + 1)] *= (float)i / fadeOut;
        return samples;
    }
}
