/*
 * Turns the words of a line into a voice, using settings from the speaker's heading. Targets lists
 * a mouth shape and a relative pitch for each block of 32 samples. For each block, Render moves
 * the mouth and tune a little towards the target and retunes the filters, then runs buzz and noise
 * through them sample by sample. Phase and filter state carry over from block to block, which
 * keeps the sound continuous.
 */
using System.Text.RegularExpressions;

namespace Morwick.ContentBuilder;

/// <summary>Speaks nonsense syllables: a buzz through three moving resonances, with a tune set by the punctuation.</summary>
internal static partial class Voice
{
    private const int ControlInterval = 32;
    /// <summary>
    /// The share of the remaining distance covered in each block of 1 ms, so the mouth gets nearly
    /// two thirds of the way in 15 ms.
    /// </summary>
    private const double MouthAgility = 0.065;
    private const double PitchAgility = 0.03;

    /// <summary>
    /// The stops of these contours are multiples of the speaker's pitch, not frequencies.
    /// </summary>
    private static readonly Glide Exclamation = new([0.95, 1.15, 1.45, 1.35, 0.9]);
    private static readonly Glide Question = new([1.05, 0.92, 1, 1.55]);
    private static readonly Glide Continuation = new([1, 1.12, 1, 1.15]);
    private static readonly Glide Statement = new([1.1, 1.18, 1, 0.78]);

    public static Signal Render(RecipeLine speaker, RecipeLine line)
    {
        var targets = Targets(line, speaker.Number("pace", 1)).ToList();
        var basePitch = speaker.Number("pitch", 200);
        var brightness = speaker.Number("bright", 1);
        var quaver = speaker.Number("quaver", 0.008);
        var growl = speaker.Number("growl", 0);

        var samples = new float[targets.Count * ControlInterval];
        var random = new Random(samples.Length);
        var formants = new Filter[3];
        var softener = new Filter();
        softener.Tune(3200 * brightness, 0.6);
        var mouth = Phone.Rest;
        // Starting on the first target avoids a slide in pitch, while the mouth opens from rest.
        var tune = targets[0].Tune;
        var phase = 0.0;
        foreach (var (index, target) in targets.Index())
        {
            var start = index * ControlInterval;
            var time = (double)start / Signal.Rate;
            mouth = mouth.Towards(target.Phone, MouthAgility);
            tune = double.Lerp(tune, target.Tune, PitchAgility);
            formants[0].Tune(mouth.First * brightness, 4.5);
            formants[1].Tune(mouth.Second * brightness, 8);
            formants[2].Tune(mouth.Third * brightness, 11);
            // A pitch of 200 Hz advances the phase by 200 / 32000 = 0.00625 a sample, before a 6
            // Hz quaver and a random drift of up to 1.2 %.
            var step = basePitch * tune * (1 + quaver * Math.Sin(Math.Tau * 6 * time) + 0.012 * Waves.Noise(random)) / Signal.Rate;
            // A growl of 1 swings the voice between silence and full strength 34 times a second; 0
            // leaves it steady.
            var voicing = mouth.Voicing * (1 - growl * (1 + Math.Sin(Math.Tau * 34 * time)) / 2);
            for (var i = start; i < start + ControlInterval; i++)
            {
                phase = (phase + step) % 1;
                var air = Waves.Saw(phase, step) * voicing + Waves.Noise(random) * (mouth.Breath + 0.06 * voicing);

                // The middle resonance is inverted so that neighbours add up between their peaks.
                var voiced = formants[0].BandPass(air) - 0.9 * formants[1].BandPass(air) + 0.5 * formants[2].BandPass(air);
                samples[i] = (float)softener.LowPass(voiced);
            }
        }
        var signal = new Signal();
        signal.Mix(samples, 0);
        return signal;
    }

    private static IEnumerable<(Phone Phone, double Tune)> Targets(RecipeLine line, double pace)
    {
        // A clause is a run of text with at most one closing mark, and gets a contour of its own.
        foreach (var clause in Clause().Matches(string.Join(' ', line.Words)).Select(match => match.Value.Trim()))
        {
            var contour = clause[^1] switch { '!' => Exclamation, '?' => Question, ',' => Continuation, _ => Statement };
            foreach (var (index, letter) in clause.Index())
            {
                var phone = Phone.Of(char.ToLowerInvariant(letter)) ?? throw line.Error($"a voice can't say '{letter}'");
                // A capital letter is both longer and higher by a fifth.
                var stress = char.IsUpper(letter) ? 1.2 : 1;
                // At pace 1 an 'a' lasts 0.095 s, which is 3040 samples or 95 blocks.
                var steps = Signal.Count(phone.Seconds * stress / pace) / ControlInterval;
                for (var step = 0; step < steps; step++)
                    yield return (phone, stress * contour.At((index + (double)step / steps) / (clause.Length - 1)));
            }
        }
    }

    [GeneratedRegex("[^.,!?]+[.,!?]?")]
    private static partial Regex Clause();
}
