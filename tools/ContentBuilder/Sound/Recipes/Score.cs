/*
 * Performs the section and play lines in order, mixing their notes into one signal. A section sets
 * the chords and moves the written end on by a bar for each; the play lines after it lay a phrase
 * over those chords. Phrases are gathered beforehand, so they may stand anywhere in the recipe.
 * The signal and the random touch carry over between calls, so each rendering needs a new score.
 */
namespace Morwick.ContentBuilder;

/// <summary>Performs a piece of music: sections of chords, over which instruments play named phrases.</summary>
internal sealed class Score(Recipe recipe, Orchestra orchestra)
{
    private const double Legato = 0.94;

    private readonly Signal signal = new();
    /// <summary>
    /// The fixed seed makes a recipe sound the same each time it is rendered.
    /// </summary>
    private readonly Random touch = new(1);
    private readonly double beatSeconds = recipe.Heading.Number("beat", 0.25);
    private readonly double beatsInBar = recipe.Heading.Number("bar", 4);
    private readonly ILookup<string, RecipeLine> phrases = recipe.Lines.Where(line => line.Verb == "phrase").ToLookup(line => line.Word(0));

    private double BarSeconds => beatSeconds * beatsInBar;

    public Signal Render()
    {
        var sectionStart = 0.0;
        string[] chords = [];
        foreach (var line in recipe.Lines.Where(line => line.Verb != "phrase"))
        {
            if (line.Verb == "section")
            {
                chords = line.Words;
                // A section starts where the written bars end, not where the last note fades. With
                // beats of 0.25 s and four to a bar, four chords take 4 s.
                sectionStart = signal.WrittenSeconds;
                signal.WrittenSeconds += chords.Length * BarSeconds;
                continue;
            }
            if (line.Verb != "play")
                throw line.Error("music is made of phrase, section and play lines");
            var bars = BarsOf(line);
            // A phrase shorter than the section repeats: two bars over four chords play as 0, 1,
            // 0, 1.
            foreach (var (index, chord) in chords.Index())
                PlayBar(line, bars[index % bars.Length], chord, sectionStart + index * BarSeconds);
        }
        return signal;
    }

    /// <summary>
    /// Phrase lines that share a name are joined, each adding its bars after the last.
    /// </summary>
    private string[] BarsOf(RecipeLine part) => phrases.Contains(part.Word(1))
        ? [.. phrases[part.Word(1)].SelectMany(line => string.Join(' ', line.Words[1..]).Split('|'))]
        : throw part.Error($"there is no phrase called '{part.Word(1)}'");

    private void PlayBar(RecipeLine part, string bar, string chord, double start)
    {
        var beat = 0.0;
        foreach (var token in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = token.Split(':');
            var beats = fields.Length > 1 ? part.ParseNumber(fields[1]) : 1;

            // A player leans on the first beat and never strikes twice alike.
            var gain = part.Number("gain", 1) * (beat == 0 ? 1 : 0.85) * (0.9 + 0.1 * touch.NextDouble());
            // The token 1+3+5:2 strikes three notes for two beats. A rest, written -, plays
            // nothing but still takes its beats.
            foreach (var (index, note) in fields[0].Split('+').Where(note => note != "-").Index())
            {
                var sound = orchestra.Play(part, FrequencyOf(note, chord, part), beats * beatSeconds * Legato);
                signal.Mix(sound, start + beat * beatSeconds + index * part.Number("strum", 0), gain);
            }
            beat += beats;
        }
        // The tolerance absorbs rounding when fractional beats are added up.
        if (Math.Abs(beat - beatsInBar) > 0.001)
            throw part.Error($"the bar '{bar.Trim()}' has {beat} beats in place of {beatsInBar}");
    }

    private static double FrequencyOf(string note, string chord, RecipeLine part)
    {
        // Layers multiply their frequencies by the note's, so 1 plays the instrument just as its
        // recipe is written.
        if (note == "x")
            return 1;
        var frequency = int.TryParse(note, out var degree) ? Pitch.OfChordTone(chord, degree, part) : Pitch.OfNote(note, part);
        return frequency * Math.Pow(2, part.Number("octave", 0));
    }
}
