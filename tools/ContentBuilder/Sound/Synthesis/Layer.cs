/*
 * Renders one recipe line to samples, for Effect directly and for Orchestra as part of a note.
 * Pitch, envelope and filters are set once per block of 16 samples, while the wave or noise is
 * made sample by sample. The noise is seeded from the length, so equal arguments give equal
 * samples.
 */
namespace Morwick.ContentBuilder;

/// <summary>One oscillator or band of noise under an envelope: what effects and instruments are stacked from.</summary>
internal static class Layer
{
    private const int ControlInterval = 16;
    /// <summary>
    /// After 5.5 decays the level has fallen to about 0.4 %, where a sound can end unnoticed.
    /// </summary>
    private const double AudibleDecays = 5.5;

    /// <summary>Renders a line with its frequencies multiplied by a note's. Without a length or decay it lasts while held.</summary>
    public static float[] Render(RecipeLine line, double note, double held)
    {
        var wave = line.Verb == "noise" ? null : Waves.Named(line.Verb) ?? throw line.Error($"there is no wave called '{line.Verb}'");
        var pitch = line.ParseGlide(line.Word(0));
        var cutoff = line.GlideSetting("low");
        var attack = line.Number("attack", 0.003);
        var decay = line.Number("decay", 0);
        var release = line.Number("release", 0.02);
        // An explicit length wins, then the decay: decay=0.1 with the default attack gives 0.553
        // s. Otherwise a note held for 0.1 s gets 0.12 s with its release.
        var length = line.Number("for", decay > 0 ? attack + decay * AudibleDecays : held + release);
        var q = line.Number("q", 1);
        var vibrato = line.Number("vibrato", 0);
        var tremolo = line.Number("tremolo", 0);
        var wobbleRate = line.Number("rate", 5.2);

        var samples = new float[Signal.Count(length)];
        var random = new Random(samples.Length);
        var band = new Filter();
        var low = new Filter();
        var phase = 0.0;
        var gain = 0.0;
        for (var start = 0; start < samples.Length; start += ControlInterval)
        {
            // Time is taken at the end of the block, because that is where the gain ramp arrives.
            var time = (double)(start + ControlInterval) / Signal.Rate;
            var wobble = Math.Sin(Math.Tau * wobbleRate * time);
            var frequency = note * pitch.At(time / length) * (1 + vibrato * wobble);
            var step = frequency / Signal.Rate;
            var envelope = Ease(time / attack) * Ease((length - time) / release) * (1 - tremolo * (1 + wobble) / 2);
            if (decay > 0)
                envelope *= Math.Exp(-Math.Max(0, time - attack) / decay);
            if (wave is null)
                band.Tune(frequency, q);
            // The cutoff follows the note, so an instrument keeps its colour across its range.
            if (cutoff is not null)
                low.Tune(note * cutoff.At(time / length), 0.8);

            // A narrow band lets little noise through: this makes it about as loud as an oscillator.
            var noiseGain = 0.4 * Math.Sqrt(q / step);
            // Spreading the change over the block avoids a step in loudness at each block edge.
            var gainStep = (envelope - gain) / ControlInterval;
            for (var i = start; i < start + ControlInterval && i < samples.Length; i++)
            {
                var value = wave is null ? band.BandPass(Waves.Noise(random)) * noiseGain : wave(phase, step);
                samples[i] = (float)(gain * (cutoff is null ? value : low.LowPass(value)));
                phase = (phase + step) % 1;
                gain += gainStep;
            }
        }
        return samples;
    }

    /// <summary>
    /// A curve that is flat at both ends: 0.25 gives 0.156 and 0.5 gives 0.5.
    /// </summary>
    private static double Ease(double progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);
}
